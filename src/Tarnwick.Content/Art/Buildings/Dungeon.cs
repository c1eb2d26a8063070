/*
 * Builds the fittings of a gaol and its drains, and paints the cracked wall's material in degrees
 * of damage. CrackedWall and the two light materials are made once and kept, while the other
 * models are built anew at each call. CrackedMasonry looks a degree up in Cracks, whose recipe is
 * PaintCracks, and CrackedWall wears degree 0. Breach sizes both CrackedWall and BrokenWall, so
 * that either fits the same hole.
 */
namespace Tarnwick.Content.Art.Buildings;

/// <summary>What a gaol and its drains are fitted with. Wall pieces hang on their origin and face along z.</summary>
public static class Dungeon
{
    /// <summary>The size of the hole that the cracked wall fills.</summary>
    public static readonly Vector3 Breach = new(3.2f, 3.8f, 0.7f);

    private static readonly Color Bone = Color.Hex(0xd8ceb0);

    private static readonly RecipeBook<int, Material> Cracks = new(PaintCracks);

    /// <summary>
    /// The picture stands at z = 0.35, half the depth of Breach, and is mirrored to -0.35. That
    /// makes two faces with nothing between them, so the sides of the hole have to hide the gap.
    /// </summary>
    public static Model CrackedWall => Recipe.Once(ref field, () =>
    {
        var mesh = new MeshBuilder(CrackedMasonry(0));
        return mesh.Mirror(() => mesh.Picture(Breach with { X = 0 } / 2, Breach.X, Breach.Y), Vector3.UnitZ).Build(nameof(CrackedWall));
    });

    private static Material Daylight => Recipe.Once(ref field, () => new Material { IsLit = false });

    /// <summary>
    /// Additive blending adds its colour to what lies behind, so black leaves the view unchanged
    /// and a darker colour makes a fainter beam.
    /// </summary>
    private static Material Haze => Recipe.Once(
        ref field, () => new Material { IsLit = false, IsTwoSided = true, Blending = Blending.Additive });

    /// <param name="damage">From 0, as it is found, to 3, about to fall.</param>
    public static Material CrackedMasonry(int damage) => Cracks[damage];

    /// <summary>What is left of the cracked wall: a ragged rim, and stones on both sides.</summary>
    public static Model BrokenWall()
    {
        var (mesh, chance) = (new MeshBuilder(Materials.Stone) { Tint = Color.Grey(0.75f) }, new Chance(4));
        for (var course = 0; course < 8; course++)
        {
            var y = (course + 0.5f) * Breach.Y / 8;
            foreach (var side in (float[])[-1, 1])
            {
                var length = chance.Between(0.15f, 0.5f) + (course == 7 ? 0.7f : 0);
                // The outer end stays on the edge of the hole whatever the length: at 0.4 the
                // stone is centred at 1.4 and spans 1.2 to 1.6.
                mesh.Box(new(side * (Breach.X - length) / 2, y, 0), new(length, 0.44f, Breach.Z), 0.04f);
            }
        }

        for (var i = 0; i < 16; i++)
        {
            using (mesh.At(new(chance.Within(2), 0.04f, chance.Within(1.9f)), chance.Within(180), chance.Within(14)))
                mesh.Box(Vector3.Zero, new Vector3(0.6f, 0.3f, 0.36f) * chance.Between(0.4f, 1));
        }

        return mesh.Build(nameof(BrokenWall));
    }

    public static Model Shackles()
    {
        var mesh = new MeshBuilder(Materials.Iron);
        return mesh.Mirror(() =>
        {
            mesh.Box(new(0.45f, 0, 0.04f), new(0.24f, 0.24f, 0.08f));
            for (var link = 0; link < 6; link++)
            {
                // Links are 0.16 apart but 0.19 long, so they overlap, and every second one is
                // turned a quarter.
                using (mesh.At(new(0.45f, -0.1f - (link * 0.16f), 0.12f), yaw: link % 2 * 90))
                    mesh.Box(Vector3.Zero, new(0.11f, 0.19f, 0.03f));
            }

            using (mesh.At(new(0.45f, -1.1f, 0.06f), pitch: 90))
                mesh.Lathe(6, (0.09f, 0), (0.14f, 0), (0.14f, 0.12f), (0.09f, 0.12f), (0.09f, 0));
        }).Build(nameof(Shackles));
    }

    public static Model Bones()
    {
        var (mesh, chance) = (new MeshBuilder(Materials.Plain) { Tint = Bone }, new Chance(9));
        mesh.Ellipsoid(new(0, 0.2f, 0), new(0.16f, 0.17f, 0.19f), 7, 4).Box(new(0, 0.07f, 0.1f), new(0.17f, 0.14f, 0.16f));
        for (var i = 0; i < 6; i++)
        {
            using (mesh.At(new(chance.Within(0.7f), 0.04f, chance.Between(-1.1f, -0.2f)), chance.Within(180)))
                mesh.Tube([(new(-0.34f, 0, 0), 0.06f), (new(-0.24f, 0, 0), 0.028f), (new(0.24f, 0, 0), 0.028f), (new(0.34f, 0, 0), 0.055f)], 4, true);
        }

        return mesh.Use(Materials.Plain, Color.Black).Mirror(() => mesh.Sphere(new(0.065f, 0.21f, 0.15f), 0.045f, 5, 3)).Build(nameof(Bones));
    }

    /// <summary>A barred opening that daylight falls through, slanting down into the room.</summary>
    public static Model Grate(float width, float height, float reach, float drop)
    {
        var mesh = new MeshBuilder(Daylight) { Tint = Color.Hex(0xfff0cf) }.Panel(new Rect(-width / 2, 0, width, height), 0.03f);
        using (mesh.At(new(0, 0, 0.1f)))
            mesh.Add(Walls.Bars(width, height, -width / 2));
        mesh.Use(Materials.Stone).Mirror(() => mesh.Box(new((width / 2) + 0.12f, height / 2, 0.08f), new(0.3f, height + 0.5f, 0.2f)));
        mesh.Box(new(0, -0.12f, 0.1f), new(width, 0.26f, 0.3f)).Box(new(0, height + 0.12f, 0.08f), new(width, 0.26f, 0.2f));

        var slant = new Vector3(0, -drop, reach);
        Vector3[] frame = [new(-width / 2, 0, 0.2f), new(-width / 2, height, 0.2f), new(width / 2, height, 0.2f), new(width / 2, 0, 0.2f)];
        // The colour's strength falls from 0.12 at z = 0 to 0.06 at half the reach and nothing at
        // the full reach, so the beam fades out instead of ending at an edge.
        return mesh.Use(Haze).Altered(
            vertex => vertex with { Color = Color.Hex(0xffe2a8) * (0.12f * Maths.InverseLerp(reach, 0, vertex.Position.Z)) },
            () => mesh.Loft([frame, [.. frame.Select(corner => (corner * new Vector3(1.4f, 1, 1)) + slant)]])).Build(nameof(Grate));
    }

    /// <summary>Eight units of a stone gutter that runs along z.</summary>
    public static Model Gutter()
    {
        // The water is 2.6 wide and so meets the inner faces of the kerbs at 1.3; only its top is
        // drawn.
        var mesh = new MeshBuilder(Materials.Water) { Tint = Color.Hex(0x6f8a72), CellSize = 2 };
        mesh.Box(new(0, 0.06f, 0), new(2.6f, 0, 8), 0, Sides.Top).Use(Materials.Stone, Color.Grey(0.6f));
        return mesh.Mirror(() => mesh.Block(new(1.45f, 0, 0), new(0.3f, 0.16f, 8))).Build(nameof(Gutter));
    }

    /// <summary>A rib across a vault 7.4 wide.</summary>
    public static Model VaultRib() => new MeshBuilder(Materials.Masonry).Archway(7.6f, 5.6f, 0.7f, 6, 5.1f).ShadeFromGround(2).Build(nameof(VaultRib));

    // Paler than the walls round it, as later and poorer work, so that it is noticed.
    private static Material PaintCracks(int damage)
    {
        var stones = Materials.Rubble.Texture!;
        // 128 by 152 has the proportions of Breach, 3.2 by 3.8, so nothing is stretched when the
        // wall shows the whole texture.
        var (wall, chance) = (new Painter(128, 152, tiles: false), new Chance(12));
        // The stones repeat 1.2 times in height to keep their shape on the taller picture, hence
        // the remainder on that axis.
        wall.Fill(uv => (Color)stones[(int)(uv.X * stones.Width), (int)(uv.Y * 1.2f * stones.Height) % stones.Height] * 1.1f);
        // Chance starts from the same number at each degree, so the first cracks take the same
        // turns and only grow longer and wider, while their count goes from 4 to 6, 8 and 10. The
        // damage thus seems to spread from one degree to the next.
        for (var crack = 0; crack < 4 + (damage * 2); crack++)
        {
            var (point, heading) = (new Vector2(0.5f, 0.45f), crack * 2.4f);
            for (var step = 0; step < 6; step++)
            {
                heading += chance.Within(0.7f);
                var next = point + (new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * (0.055f + (damage * 0.012f)));
                // The width tapers from full at the first step to three eighths at the sixth.
                wall.Stroke(point, next, (0.016f + (damage * 0.007f)) * (1 - (step / 8f)), Color.Hex(0x16120e));
                point = next;
            }
        }

        // Painted last, to cover the point where the cracks meet; its size grows from 0.01 to
        // 0.115.
        wall.Dab(new(0.5f, 0.45f), 0.01f + (damage * 0.035f), Color.Hex(0x0c0a08));
        return new Material { Name = "Cracked masonry", Texture = wall.ToTexture("Cracked masonry") };
    }
}
