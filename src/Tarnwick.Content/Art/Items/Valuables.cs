/*
 * Each public method starts a fresh MeshBuilder, writes its shapes and returns it unbuilt, so the
 * caller still has to call Build. Hoop and Jewel are shared steps that draw into the builder they
 * are given. Jewel leaves its material, tint and flat shading switched on, so it comes last in
 * each model that uses it.
 */
namespace Tarnwick.Content.Art.Items;

/// <summary>Keys, jewels and things worth stealing.</summary>
internal static class Valuables
{
    public static MeshBuilder Key(Material metal, int teeth)
    {
        var mesh = new MeshBuilder(metal).Cylinder(Vector3.Zero, new(0, 0.3f, 0), 0.015f).Sphere(new(0, 0.03f, 0), 0.026f, 6, 3);
        // Teeth step down the shaft from 0.27, so three sit at 0.27, 0.225 and 0.18; a seventh
        // would land on the foot at 0.
        for (var tooth = 0; tooth < teeth; tooth++)
            mesh.Box(new(0, 0.27f - (tooth * 0.045f), 0.04f), new(0.016f, 0.028f, 0.07f));
        // Centred one radius down, the hoop touches the shaft's foot at y = 0, and the yaw turns
        // it into the y-z plane of the teeth.
        using (mesh.At(new(0, -0.06f, 0), yaw: 90))
            return Hoop(mesh, 0.06f, 0.015f);
    }

    public static MeshBuilder Ring(Material metal, Color jewel) =>
        Jewel(Hoop(new MeshBuilder(metal), 0.05f, 0.011f).Box(new(0, 0.058f, 0), new(0.045f, 0.018f, 0.04f), 0.005f), new(0, 0.076f, 0), 0.024f, jewel);

    public static MeshBuilder Amulet()
    {
        var mesh = new MeshBuilder(Materials.Leather);
        // The cord's lowest point is 0.17 - 0.11 = 0.06, below the pendant's top at 0.075, so the
        // two meet.
        using (mesh.At(new(0, 0.17f, 0)))
            Hoop(mesh, 0.11f, 0.007f);
        mesh.Use(Materials.Brass).Extrude(Outline.Mirrored(new(0, 0.075f), new(0.05f, 0.045f), new(0.065f, -0.01f), new(0, -0.1f)), 0.02f, 0.006f);
        return Jewel(mesh, new(0, 0, 0.008f), 0.036f, Vitals.Stamina);
    }

    public static MeshBuilder Coins()
    {
        var (mesh, chance) = (new MeshBuilder(Materials.Brass), new Chance(3));
        return mesh.Around(3, stack =>
        {
            // Stacks 0, 1 and 2 get 2, 4 and 6 coins.
            for (var coin = 0; coin <= 1 + (stack * 2); coin++)
            {
                var foot = new Vector3(0.07f + chance.Between(-0.008f, 0.008f), coin * 0.018f, chance.Between(-0.008f, 0.008f));
                mesh.Use(Materials.Brass, Color.Grey(coin % 2 == 0 ? 0.8f : 1)).Cylinder(foot, foot + new Vector3(0, 0.016f, 0), 0.055f, 8);
            }
        });
    }

    /// <summary>
    /// The profile climbs the outside, crosses the rim at 0.28 and drops to radius 0 at 0.16, which
    /// turns the bowl's inner wall to face the axis.
    /// </summary>
    public static MeshBuilder Goblet() => new MeshBuilder(Materials.Steel)
        .Lathe(8, (0.075f, 0), (0.02f, 0.03f), (0.015f, 0.08f), (0.03f, 0.1f), (0.016f, 0.125f), (0.07f, 0.17f), (0.085f, 0.28f), (0.075f, 0.28f), (0, 0.16f))
        .Use(Materials.Brass).Lathe(8, (0.085f, 0.25f), (0.089f, 0.282f));

    public static MeshBuilder Ingot() => new MeshBuilder(Materials.Steel) { Smooth = false }
        .Loft([Rings.Rectangle(Vector3.Zero, 0.36f, 0.16f), Rings.Rectangle(new(0, 0.09f, 0), 0.3f, 0.11f)], caps: true);

    public static MeshBuilder Gem() => Jewel(new MeshBuilder(Materials.Plain), Vector3.Zero, 0.08f, Color.Hex(0x35c2b0));

    public static MeshBuilder Candlestick() => new MeshBuilder(Materials.Brass)
        .Lathe(8, (0.09f, 0), (0.07f, 0.025f), (0.018f, 0.05f), (0.035f, 0.12f), (0.016f, 0.17f), (0.06f, 0.23f), (0, 0.23f))
        .Use(Materials.Plain, Color.Hex(0xf1e6c4)).Cylinder(new(0, 0.23f, 0), new(0, 0.4f, 0), 0.024f)
        .Use(Materials.Iron).Beam(new(0, 0.4f, 0), new(0.004f, 0.43f, 0), 0.007f);

    /// <summary>
    /// Shade recolours only vertices already written, so it must follow Extrude; the blend runs
    /// from 0 at the spine to 0.988 at x = 0.38.
    /// </summary>
    public static MeshBuilder Pelt() => new MeshBuilder(Materials.Fur)
        .Extrude(
            Outline.Mirrored(
                new(0, 0.5f), new(0.1f, 0.42f), new(0.13f, 0.3f), new(0.36f, 0.34f), new(0.38f, 0.24f), new(0.22f, 0.1f), new(0.23f, -0.14f),
                new(0.38f, -0.32f), new(0.3f, -0.4f), new(0.06f, -0.33f), new(0, -0.58f)),
            0.04f,
            0.012f)
        .Shade((point, _) => Color.Hex(0x6b5138).LerpTo(Color.Hex(0xcdb48c), MathF.Abs(point.X) * 2.6f));

    /// <summary>
    /// Ten segments give eleven points, the last on top of the first, so the tube closes without
    /// caps.
    /// </summary>
    private static MeshBuilder Hoop(MeshBuilder mesh, float radius, float thickness) =>
        mesh.Tube([.. Outline.Arc(Vector2.Zero, radius, -90, 270, 10).Select(point => (new Vector3(point, 0), thickness))], 4);

    private static MeshBuilder Jewel(MeshBuilder mesh, Vector3 center, float radius, Color color)
    {
        // Smooth is read as triangles are written, so metal drawn earlier keeps its blended
        // normals.
        mesh.Use(Materials.Plain, color).Smooth = false;
        // The unit profile spans -1 to 0.65, so a radius of 0.08 reaches from 0.08 below the
        // centre to 0.052 above.
        using (mesh.At(center, scale: radius))
            return mesh.Lathe(6, (0, -1), (1, 0.15f), (0.6f, 0.65f), (0, 0.65f));
    }
}
