/*
 * Paints ground, water and plants as chains of Painter layers that end in ToTexture. Ground
 * textures tile, while Leaves, Needles, Plants and Wheat are single pictures with transparent
 * surroundings, meant to be cut out. Ragged works instead from a finished texture, whose colours
 * it copies under a new alpha. Random marks come from seeded Chance objects, so adding or
 * reordering draws changes the marks that follow.
 */
namespace Tarnwick.Content.Art.Textures;

/// <summary>Ground, water and what grows.</summary>
internal static class NatureTextures
{
    private const int Size = 64;
    private const float Pixel = 1f / Size;

    /// <summary>
    /// Both greens are shared by Grass and Plants, so tufts match the ground they stand on.
    /// </summary>
    private static readonly Color DarkGrass = Color.Hex(0x4a682b);
    private static readonly Color LightGrass = Color.Hex(0x8a9f45);

    /// <summary>
    /// Blades run 1 to 4 pixels upward, hence the minus, as Y grows downward. At 0.6 alpha they let
    /// the ground show through.
    /// </summary>
    public static Texture Grass() => new Painter(128)
        .Fill(uv => DarkGrass.LerpTo(LightGrass, 0.1f + (0.7f * new Noise(30).Clouds(uv, 5))))
        .Scatter(2200, 30, (paint, at, chance) => paint.Stroke(
            at,
            at + (new Vector2(chance.Within(1.5f), -chance.Between(1, 4)) * paint.Pixel),
            paint.Pixel,
            (DarkGrass * 0.85f).LerpTo(LightGrass * 1.1f, chance.Next()) with { A = 0.6f }))
        .ToTexture(nameof(Grass));

    public static Texture Dirt() => new Painter(128)
        .Fill(uv => Color.Hex(0x82643f).LerpTo(Color.Hex(0xb5976a), new Noise(31).Clouds(uv, 5)))
        .Emboss(uv => new Noise(32).Clouds(uv, 12), 0.4f)
        .Scatter(110, 31, (paint, at, chance) =>
        {
            var radius = chance.Between(0.7f, 1.9f) * paint.Pixel;
            // The dark dab goes first, 0.8 of a pixel down and right, and becomes the pebble's
            // shadow. That agrees with Emboss, which lights from the top left.
            paint.Dab(at + new Vector2(paint.Pixel * 0.8f), radius, Color.Hex(0x57422b, 0.6f))
                .Dab(at, radius, Color.Hex(0xbcab8e) * chance.Between(0.75f, 1.05f));
        })
        .Grain(0.045f)
        .ToTexture(nameof(Dirt));

    /// <summary>
    /// Slab feeds both colour and relief, so a slab's tone ends where its crack lies. The crack's
    /// slope levels out 1/30 from the edge, about two pixels.
    /// </summary>
    public static Texture Rock() => new Painter(Size)
        .Fill(uv =>
            Color.Hex(0x6f6d6b).LerpTo(Color.Hex(0xa69e90), (0.4f * Slab(uv).Tone) + (0.6f * new Noise(33).Clouds(uv, 4))))
        .Emboss(uv => (0.5f * MathF.Min(Slab(uv).Edge * 30, 1)) + (2 * new Noise(34).Clouds(uv, 6)), 0.5f)
        .Fill(uv => Color.Hex(0x8d9558, 0.45f * Maths.SmoothStep(0.62f, 0.72f, new Noise(35).Clouds(uv, 5))))
        .Grain(0.04f)
        .ToTexture(nameof(Rock));

    public static Texture Snow() => new Painter(32)
        .Fill(uv => Color.Hex(0xcfd8e8).LerpTo(Color.White, new Noise(36).Clouds(uv, 4) * 1.4f))
        .ToTexture(nameof(Snow));

    /// <summary>
    /// Noise is finer down than across, which draws ripples out sideways. Glints appear only where
    /// the second noise passes 0.78.
    /// </summary>
    public static Texture Water() => new Painter(Size)
        .Fill(uv => Color.Hex(0x3f6f80).LerpTo(Color.Hex(0x6496a2), new Noise(37).Tiled(uv, 4, 14)))
        .Fill(uv => Color.Hex(0xf2e6c4, 0.5f * Maths.SmoothStep(0.78f, 0.92f, new Noise(38).Tiled(uv, 9, 32))))
        .ToTexture(nameof(Water));

    /// <summary>
    /// Three noise cells across and one down give long vertical streaks.
    /// </summary>
    public static Texture FallingWater() => new Painter(32)
        .Fill(uv => Color.Hex(0x4c7c94).LerpTo(Color.Hex(0xb8d0d8), new Noise(48).Tiled(uv, 3, 1)))
        .ToTexture(nameof(FallingWater));

    /// <summary>Weathered rock without joints, which would show how a slope stretches them.</summary>
    public static Texture Cliff() => new Painter(128)
        .Fill(uv => Color.Hex(0x5c5a5c).LerpTo(Color.Hex(0x948a7c), new Noise(49).Clouds(uv, 4)))
        .Emboss(uv => MathF.Floor(new Noise(50).Clouds(uv, 6) * 9) / 3, 0.45f)
        .Fill(uv => Color.Hex(0x5e7038, 0.7f * Maths.SmoothStep(0.6f, 0.68f, new Noise(51).Clouds(uv, 7))))
        .Grain(0.05f)
        .ToTexture(nameof(Cliff));

    /// <summary>
    /// Colour and relief read the same noise, so the dark furrows are also the deep ones.
    /// </summary>
    public static Texture Bark() => new Painter(32)
        .Fill(uv => Color.Hex(0x3f3023).LerpTo(Color.Hex(0x7d654a), new Noise(39).Tiled(uv, 14, 3)))
        .Emboss(uv => new Noise(39).Tiled(uv, 14, 3), 0.5f)
        .Grain(0.06f)
        .ToTexture(nameof(Bark));

    /// <summary>
    /// Only noise above 0.74 turns dark, and its cells are four times as wide as high, which gives
    /// short level dashes.
    /// </summary>
    public static Texture BirchBark() => new Painter(32)
        .Fill(uv => new Noise(40).Tiled(uv, 5, 20) > 0.74f ? Color.Hex(0x3b3631) : Color.Hex(0xe0dccd))
        .Grain(0.06f)
        .ToTexture(nameof(BirchBark));

    /// <summary>A round spray of leaves, lighter toward its top.</summary>
    public static Texture Leaves(string name, int dark, int light)
    {
        // The clear background still carries the dark leaf colour, so filtering at a leaf's rim
        // blends toward green and not black.
        var (paint, chance) = (new Painter(Size, Size, tiles: false).Fill(Color.Hex(dark, 0)), new Chance(41));
        for (var i = 0; i < 330; i++)
        {
            var heading = chance.Between(0, MathF.Tau);
            var outward = new Vector2(MathF.Cos(heading), MathF.Sin(heading));
            // The square root spreads leaves evenly over the disc instead of crowding its middle.
            // The sine gives the outline five lobes, with a radius from 0.31 to 0.41.
            var at = new Vector2(0.5f) + (outward * MathF.Sqrt(chance.Next()) * (0.36f + (0.05f * MathF.Sin(heading * 5))));
            // Later leaves lie on top and are lighter, by up to 0.47 for the last, so the spray
            // gains depth.
            var color = Color.Hex(dark).LerpTo(Color.Hex(light), (i / 700f) + (0.4f * (1 - at.Y)) + chance.Within(0.2f));
            paint.Stroke(
                at, at + (outward * 0.04f) + new Vector2(chance.Within(0.03f), 0.02f), 3.8f * Pixel, color, 1.5f * Pixel);
        }
        return paint.ToTexture(name);
    }

    /// <summary>A bough that hangs from the middle of the top edge and spreads into a ragged fringe.</summary>
    public static Texture Needles() => new Painter(Size, Size, tiles: false)
        .Fill(uv =>
        {
            var noise = new Noise(42);
            // The lower limit of the bough at this column. Without noise it hangs to 0.99 at 1/6,
            // 1/2 and 5/6 of the width and to 0.84 between them; noise then shortens it by up to
            // 0.16.
            var fringe = 0.99f - (0.3f * MathF.Abs(Maths.Repeat(uv.X * 3, 1) - 0.5f)) - (0.16f * noise.Tiled(uv, 32, 1));
            // The squared term brightens the needles toward their tips.
            var light = (0.55f * uv.Y * uv.Y / fringe) + (0.3f * noise.Tiled(uv, 24, 7)) + (0.25f * noise.Tiled(uv, 9, 12));
            return Color.Hex(0x1a3324).LerpTo(Color.Hex(0x5d8247), light) with { A = uv.Y < fringe ? 1 : 0 };
        })
        .Grain(0.06f)
        .ToTexture(nameof(Needles));

    /// <summary>Four plants side by side: grass, daisies, heather and reeds.</summary>
    public static Texture Plants()
    {
        // All four clumps draw from this one sequence, so changing the stalk count of one alters
        // those after it.
        var (paint, chance) = (new Painter(128, 128, tiles: false).Fill(DarkGrass with { A = 0 }), new Chance(43));
        Clump(new(0, 0), 34, (_, _) => { });
        // The yellow eye must follow the petals, or they would cover it.
        Clump(new(0.5f, 0), 15, (_, tip) => paint.Dab(tip, 0.024f, Color.Hex(0xf6f1dc)).Dab(tip, 0.01f, Color.Hex(0xe8b430)));
        // Blossom covers the top 35% of the stalk and tapers to its tip.
        Clump(new(0, 0.5f), 18, (foot, tip) =>
            paint.Stroke(tip.LerpTo(foot, 0.35f), tip, 0.036f, Color.Hex(0x9a78b0) * chance.Between(0.75f, 1.15f), 0.014f));
        Clump(new(0.5f, 0.5f), 12, (foot, tip) => paint.Stroke(tip.LerpTo(foot, 0.16f), tip, 0.02f, Color.Hex(0x5e3d22)));
        return paint.ToTexture(nameof(Plants));

        // Paints one quarter of the picture, from its top left corner. The crown runs after its
        // stalk, so it lies over that stalk but under later ones.
        void Clump(Vector2 corner, int stalks, Action<Vector2, Vector2> crown)
        {
            for (var i = 0; i < stalks; i++)
            {
                var lean = chance.Within(1);
                // With lean from -1 to 1, feet stand 0.13 to 0.37 across the quarter, which leaves
                // room for tips and blossoms before the next plant.
                var foot = corner + new Vector2(0.25f + (0.12f * lean), 0.48f);
                // Upright stalks grow up to 0.44 high and fully leaning ones up to 0.34, so the
                // clump has a rounded top.
                var tip = foot + new Vector2(
                    (0.06f * lean) + chance.Within(0.035f), -chance.Between(0.2f, 0.44f - (0.1f * lean * lean)));
                paint.Stroke(foot, tip, 0.022f, DarkGrass.LerpTo(LightGrass * 1.2f, chance.Next()), 0.007f);
                crown(foot, tip);
            }
        }
    }

    public static Texture Wheat() => new Painter(Size, Size, tiles: false)
        .Fill(Color.Hex(0xc8a040, 0))
        .Scatter(46, 47, (paint, at, chance) =>
        {
            // The scattered point serves as two random numbers, not as a place: X spreads the feet
            // along the bottom edge and Y sets the height of the tip.
            var foot = new Vector2(0.08f + (0.84f * at.X), 1);
            var tip = new Vector2(foot.X + chance.Within(0.05f), 0.04f + (0.3f * at.Y));
            var gold = Color.Hex(0xb88c34).LerpTo(Color.Hex(0xf4d878), chance.Next());
            // A thin, darker stalk comes first, then the ear over its top 18%.
            paint.Stroke(foot, tip, 1.2f * Pixel, gold * 0.85f)
                .Stroke(tip.LerpTo(foot, 0.18f), tip, 3 * Pixel, gold, 1.5f * Pixel);
        })
        .ToTexture(nameof(Wheat));

    /// <summary>
    /// A copy whose alpha varies between a half and 1. Cut out against a mesh's fading alpha, it ends in a ragged edge
    /// instead of along the triangles.
    /// </summary>
    public static Texture Ragged(Texture source) => new Painter(source.Width, source.Height)
        .Change((uv, _) =>
        {
            var height =
                (0.65f * new Noise(44).Clouds(uv, 5)) + (0.35f * new Noise(45).Tiled(uv, source.Width / 2, source.Width / 2));
            // Points are pixel centres, so cutting off the fraction finds the same pixel in the
            // source.
            Color color = source[(int)(uv.X * source.Width), (int)(uv.Y * source.Height)];
            // Replaces the source's alpha. The scaling widens the noise's contrast around its
            // middle: a height of 0.5 gives 0.78.
            return color with { A = Maths.Lerp(0.56f, 1, (height * 1.6f) - 0.3f) };
        })
        .ToTexture($"Ragged {source.Name}");

    /// <summary>
    /// One noise shifts X and Y together, which bends the cracks out of their straight lines.
    /// </summary>
    private static Tile Slab(Vector2 uv) => Tile.InCells(uv + new Vector2(0.08f * new Noise(46).Tiled(uv, 6, 6)), 3, 5);
}
