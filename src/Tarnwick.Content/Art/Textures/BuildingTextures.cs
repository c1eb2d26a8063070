/*
 * Paints the textures of buildings, each as a chain of Painter layers that ends in ToTexture. The
 * order of a chain matters, because a fill covers what lies under it while shading and grain
 * multiply what is already there. Stonework holds the layers that the jointed stone surfaces
 * share, and Boards those of planks and doors. Noise and scatter seeds are fixed numbers, and
 * nothing is kept between calls, so a call paints its picture anew; Materials wraps the results.
 */
namespace Tarnwick.Content.Art.Textures;

/// <summary>Walls, floors and roofs.</summary>
internal static class BuildingTextures
{
    private const int Size = 64;
    private const float Pixel = 1f / Size;

    private static readonly Color Moss = Color.Hex(0x66733a);
    private static readonly Color Frame = Color.Hex(0x3f2b1b);

    /// <summary>
    /// Wavy bends the point before the courses are looked up, so the joints waver while the pattern
    /// itself stays regular.
    /// </summary>
    public static Texture Masonry() =>
        Stonework(uv => Tile.InCourses(Wavy(uv), 3, 6, 0.6f, 3 * Pixel), 0x7f7b74, 0xb3a78f, 0x57514a).ToTexture(nameof(Masonry));

    public static Texture Rubble() =>
        Stonework(uv => Tile.InCells(uv, 5, 8), 0x75736e, 0xaca08a, 0x4f4a42).ToTexture(nameof(Rubble));

    public static Texture Cobbles() =>
        Stonework(uv => Tile.InCells(uv, 7, 7), 0x787169, 0xa89a83, 0x594b39).ToTexture(nameof(Cobbles));

    public static Texture Flagstones() =>
        Stonework(uv => Tile.InCourses(Wavy(uv), 3, 3, 0.6f, 2 * Pixel), 0x726e68, 0x968c7b, 0x45403a)
            .ToTexture(nameof(Flagstones));

    /// <summary>One dressed face without joints, for sills, steps and arch stones.</summary>
    public static Texture Stone() => new Painter(32)
        .Fill(uv => Color.Hex(0x8f897e).LerpTo(Color.Hex(0xbdb29c), new Noise(11).Clouds(uv, 3)))
        .Emboss(uv => new Noise(12).Clouds(uv, 4), 0.9f)
        .Grain(0.04f)
        .ToTexture(nameof(Stone));

    /// <summary>
    /// The relief is capped at 0.3, so higher ground is one flat face and only the low patches show
    /// as dents.
    /// </summary>
    public static Texture Plaster() => new Painter(Size)
        .Fill(uv => Color.Hex(0xd2c1a0).LerpTo(Color.Hex(0xf5ecd6), new Noise(13).Clouds(uv, 3) * 1.3f))
        .Shade(uv => 0.95f + (0.07f * new Noise(14).Tiled(uv, 14, 2)))
        .Emboss(uv => MathF.Min(new Noise(15).Clouds(uv, 4), 0.3f), 3)
        .Grain(0.02f)
        .ToTexture(nameof(Plaster));

    /// <summary>Boards that run along the texture's height.</summary>
    public static Texture Planks() => Boards().ToTexture(nameof(Planks));

    /// <summary>
    /// Four layers of straw lie down the texture. Four is a whole number, so the bottom edge meets
    /// the top.
    /// </summary>
    public static Texture Thatch() => new Painter(Size)
        .Fill(uv =>
        {
            var noise = new Noise(16);
            // Runs from 0 to 1 down each layer. The two noises shift it sideways along the roof,
            // so the layer's lower edge is ragged.
            var down = Maths.Repeat((uv.Y * 4) + (0.3f * noise.Tiled(uv, 32, 4)) + (0.2f * noise.Tiled(uv, 5, 4)), 1);
            var stalk = (0.6f * noise.Tiled(uv, Size, 6)) + (0.4f * noise.Clouds(uv, 3));
            // Brightness climbs from 0.72 at a layer's top to 1.06 at its foot, then drops back,
            // which reads as the shadow of the layer above.
            return Color.Hex(0x786238).LerpTo(Color.Hex(0xcbb27a), stalk) * (0.72f + (0.34f * MathF.Sqrt(down)));
        })
        .Grain(0.04f)
        .ToTexture(nameof(Thatch));

    /// <summary>
    /// The caller gives the name because one pattern serves several roofs that differ only in their
    /// two colours.
    /// </summary>
    public static Texture Shingles(string name, int dark, int light) => new Painter(Size)
        .Fill(uv =>
        {
            var tile = Tile.InCourses(uv, 8, 8, 0.3f);
            var color = Color.Hex(dark).LerpTo(Color.Hex(light), tile.Tone);
            // A strip at the side parts neighbours. Tiles with a tone under 0.4 also lose their
            // lowest 13%, so the course ends unevenly: at 0.9 down, tone 0.3 is gap and tone 0.5
            // is tile.
            var isGap = tile.Inside.X < 0.12f || (tile.Inside.Y > 0.87f && tile.Tone < 0.4f);
            // The gap's 0.62 equals the brightness at a tile's top, so gaps merge with the shadow
            // there. The foot reaches 1.1.
            return color * (isGap ? 0.62f : 0.62f + (0.48f * MathF.Sqrt(tile.Inside.Y)));
        })
        .Fill(uv => Moss with { A = 0.5f * Maths.SmoothStep(0.6f, 0.8f, new Noise(17).Clouds(uv, 3)) })
        .Grain(0.04f)
        .ToTexture(name);

    /// <summary>
    /// Later stalks cover earlier ones. Those that cross an edge come in at the other side, since
    /// this painter tiles.
    /// </summary>
    public static Texture Straw() => new Painter(Size)
        .Fill(Color.Hex(0x8a6c30))
        .Scatter(520, 18, (paint, at, chance) => paint.Stroke(
            at,
            at + new Vector2(chance.Within(0.1f), chance.Between(0.04f, 0.16f)),
            Pixel,
            Color.Hex(0xa8863c).LerpTo(Color.Hex(0xe8cc78), chance.Next())))
        .ToTexture(nameof(Straw));

    public static Texture Door()
    {
        // Darkens the top and both sides but not the foot. The factor is about 0.47 at the edge
        // and reaches 0.85 a ninth of the way in. It runs before the ironwork, which therefore
        // keeps its full colour.
        var paint = Boards().Shade(uv => 0.85f * Maths.Lerp(0.55f, 1, 9 * MathF.Min(uv.Y, MathF.Min(uv.X, 1 - uv.X))));
        foreach (var y in new[] { 0.2f, 0.78f })
        {
            paint.Rectangle(new Rect(0, y, 0.9f, 3 * Pixel), Color.Hex(0x2b2b30));
            // Places five nails, at 0.1, 0.28, 0.46, 0.64 and 0.82, in the middle row of the
            // three-pixel band.
            for (var x = 0.1f; x < 0.9f; x += 0.18f)
                paint.Rectangle(new Rect(x, y + Pixel, 2 * Pixel, Pixel), Color.Hex(0x85858c));
        }
        // The ring is a dark ellipse with a wood-coloured one laid over it. The inner one sits
        // 0.005 lower, which leaves the ring thicker at the top.
        return paint.Ellipse(new(0.82f, 0.55f), new(0.08f, 0.045f), Color.Hex(0x232326))
            .Ellipse(new(0.82f, 0.555f), new(0.04f, 0.022f), Color.Hex(0x6a4a2c))
            .ToTexture(nameof(Door));
    }

    /// <summary>Four leaded panes in a frame.</summary>
    public static Texture Window(string name, int top, int bottom) => new Painter(24, 24, tiles: false)
        .Fill(uv => Color.Hex(top).LerpTo(Color.Hex(bottom), uv.Y) * (0.85f + (0.3f * new Noise(19).Tiled(uv, 6, 6))))
        .Shade(uv => Maths.Repeat((uv.X + uv.Y) * 4, 1) < 0.1f || Maths.Repeat(((uv.X - uv.Y) * 4) + 0.05f, 1) < 0.1f ? 0.7f : 1)
        .Fill(uv =>
            Vector2.Abs(uv - new Vector2(0.5f)) is { X: < 0.04f or > 0.42f } or { Y: < 0.04f or > 0.42f } ? Frame : Color.Clear)
        .ToTexture(name);

    /// <summary>
    /// The two small rectangles repeat the field's red to cut three teeth into the gold block, so
    /// change both reds together. The swallowtail is cut after the opaque fills, which would
    /// otherwise make it solid again: cloth ends at 0.82 in the middle and 1 at the sides.
    /// </summary>
    public static Texture Banner() => new Painter(32, 64, tiles: false)
        .Fill(uv => MathF.Abs(uv.X - 0.5f) > 0.4f || uv.Y < 0.05f ? Color.Hex(0xd6ae4e) : Color.Hex(0x962a24))
        .Rectangle(new Rect(0.37f, 0.26f, 0.26f, 0.26f), Color.Hex(0xe6c468))
        .Rectangle(new Rect(0.28f, 0.19f, 0.44f, 0.08f), Color.Hex(0xe6c468))
        .Rectangle(new Rect(0.38f, 0.19f, 0.07f, 0.035f), Color.Hex(0x962a24))
        .Rectangle(new Rect(0.55f, 0.19f, 0.07f, 0.035f), Color.Hex(0x962a24))
        .Fill(uv => MathF.Abs(uv.Y - 0.58f - (0.012f * MathF.Sin(uv.X * 22))) < 0.018f ? Color.Hex(0xdfe3e6) : Color.Clear)
        .Shade(uv => 0.9f + (0.12f * MathF.Sin((uv.X * 14) + (uv.Y * 2))))
        .Change((uv, color) => color with { A = uv.Y < 0.82f + (0.36f * MathF.Abs(uv.X - 0.5f)) ? 1 : 0 })
        .Grain(0.03f)
        .ToTexture(nameof(Banner));

    /// <summary>
    /// One red and one cream half make a single pair of stripes per repeat.
    /// </summary>
    public static Texture Awning() => new Painter(32)
        .Fill(uv => Color.Hex(uv.X < 0.5f ? 0xa83c2e : 0xe8dcbc) * (0.88f + (0.16f * new Noise(20).Clouds(uv, 2))))
        .Grain(0.03f)
        .ToTexture(nameof(Awning));

    public static Texture Flame() => new Painter(16, 32, tiles: false)
        .Fill(uv =>
        {
            // Half the flame's width: nearly nothing at the tip and foot, and 0.5 about 0.69 of
            // the way down. Points are pixel centres, from 1/64 to 63/64, so the division below
            // never meets zero.
            var width = 0.5f * MathF.Sin(MathF.PI * MathF.Pow(uv.Y, 1.9f));
            // Is 1 on the centre line and 0 at the rim. The line sways less toward the foot, which
            // keeps the flame rooted.
            var heat = Maths.Clamp01(1 - (MathF.Abs(uv.X - 0.5f - (0.1f * (1 - uv.Y) * MathF.Sin(uv.Y * 11))) / width));
            // Opaque from a heat of 0.4 upward and fading outside that. The palest colour gathers
            // low in the middle.
            return Color.Hex(0xf0500c).LerpTo(Color.Hex(0xffe9a0), heat * uv.Y * 1.5f) with { A = Maths.Clamp01(heat * 2.5f) };
        })
        .ToTexture(nameof(Flame), smooth: true);

    /// <summary>
    /// Cracks between cells glow, and the colour is fully dark once the edge is 1/26 away.
    /// </summary>
    public static Texture Embers() => new Painter(32)
        .Fill(uv => Color.Hex(0xffa030).LerpTo(Color.Hex(0x3a120a), Tile.InCells(uv, 5, 5).Edge * 26))
        .ToTexture(nameof(Embers));

    /// <summary>
    /// With noise from 0 to 1, a point moves at most 0.8 of a pixel on each axis. Separate seeds
    /// keep the axes independent.
    /// </summary>
    private static Vector2 Wavy(Vector2 uv) =>
        uv + (new Vector2(new Noise(21).Tiled(uv, 9, 9) - 0.5f, new Noise(22).Tiled(uv, 7, 7) - 0.5f) * 1.6f * Pixel);

    /// <summary>
    /// Returns the painter unfinished so that Door can add layers before ToTexture.
    /// </summary>
    private static Painter Boards() => new Painter(Size)
        .Fill(uv =>
        {
            // X and Y are swapped to turn the courses on their side, so Inside.Y runs across a
            // board and Inside.X along it.
            var board = Tile.InCourses(new Vector2(uv.Y, uv.X), 1, 8, 0.9f);
            // The tone slides the grain along each board, so that it does not run on unbroken into
            // the next.
            var grain = GoodsTextures.WoodGrain(uv with { Y = uv.Y + board.Tone }) * (0.82f + (0.3f * board.Tone));
            // A board is eight pixels wide, so this gives one dark pixel for the joint and one
            // light pixel for the edge beside it.
            return grain * (board.Inside.Y < 0.12f || board.Inside.X < Pixel ? 0.5f : board.Inside.Y < 0.25f ? 1.1f : 1);
        })
        .Grain(0.03f);

    /// <summary>
    /// The pattern is asked again for colour and for relief, so it must give the same tile for the
    /// same point or the two drift apart. Within 0.55 of a pixel of the edge lies mortar, and the
    /// relief rises until 2.2 pixels in. Moss comes after the relief and so lies flat over stone
    /// and joint alike.
    /// </summary>
    private static Painter Stonework(Func<Vector2, Tile> pattern, int dark, int light, int mortar) => new Painter(Size)
        .Fill(uv => pattern(uv) is { Edge: > 0.55f * Pixel } stone
            ? Color.Hex(dark).LerpTo(Color.Hex(light), stone.Tone)
            : Color.Hex(mortar))
        .Emboss(uv => MathF.Min(pattern(uv).Edge / (2.2f * Pixel), 1) + (1.4f * new Noise(23).Clouds(uv, 8)), 0.32f)
        .Shade(uv => 0.88f + (0.24f * new Noise(24).Clouds(uv, 4)))
        .Fill(uv => Moss with { A = 0.35f * Maths.SmoothStep(0.6f, 0.8f, new Noise(25).Clouds(uv, 3)) })
        .Grain(0.035f);
}
