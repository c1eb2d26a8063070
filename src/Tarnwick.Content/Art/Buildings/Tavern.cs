/*
 * Makes the furnishings of a taproom, each as a separate model built from scratch. The keg stands
 * on the ground, while the candle wheel, antlers and larder are fixed at their origins, so the
 * wheel and the larder extend downwards from there. Repeated parts are drawn once and then
 * mirrored, turned about the axis or looped over, with placements that are undone as soon as their
 * block ends.
 */
namespace Tarnwick.Content.Art.Buildings;

/// <summary>What makes a room an inn's.</summary>
public static class Tavern
{
    public static Model Keg()
    {
        var mesh = new MeshBuilder(Materials.Wood).Timber();
        mesh.Mirror(() => mesh.Block(new(0, 0, 0.55f), new(1.5f, 0.75f, 0.22f)), Vector3.UnitZ);
        // A lathe turns about the upright axis, so the barrel is pitched over to lie along z.
        // Starting at -0.95 with a length of 1.9, it ends at 0.95 and is centred on its cradle.
        using (mesh.At(new(0, 1.35f, -0.95f), pitch: 90))
        {
            // Points given twice keep a hard edge where the flat heads meet the staves.
            mesh.Use(Materials.Planks).Lathe(10, (0, 0), (0.68f, 0), (0.68f, 0), (0.84f, 0.95f), (0.68f, 1.9f), (0.68f, 1.9f), (0, 1.9f));
            mesh.Use(Materials.Iron).Lathe(10, (0.74f, 0.25f), (0.77f, 0.4f)).Lathe(10, (0.77f, 1.5f), (0.74f, 1.65f));
        }

        // The tap starts at z = 0.9, just inside the head at 0.95, so no gap shows.
        return mesh.Use(Materials.Brass).Tube([(new(0, 1.05f, 0.9f), 0.05f), (new(0, 1.05f, 1.2f), 0.05f), (new(0, 0.88f, 1.24f), 0.04f)], 5).Build(nameof(Keg));
    }

    /// <summary>A wheel of candles that hangs from its origin.</summary>
    public static Model CandleWheel()
    {
        const float Drop = -1.3f;
        var mesh = new MeshBuilder(Materials.Wood).Timber();
        // The profile returns to its first point, which closes the ring's section, 0.2 wide and
        // 0.12 high.
        mesh.Lathe(12, (0.9f, Drop), (1.1f, Drop), (1.1f, Drop + 0.12f), (0.9f, Drop + 0.12f), (0.9f, Drop));
        return mesh.Around(6, _ => mesh
            .Use(Materials.Iron).Cylinder(new(0, Drop, 0.92f), Vector3.Zero, 0.02f, 3, caps: false)
            .Use(Materials.Plain, Color.Hex(0xf1e6c4)).Cylinder(new(0, Drop, 1), new(0, Drop + 0.42f, 1), 0.05f, 5)).Build(nameof(CandleWheel));
    }

    /// <summary>Hangs on its origin and faces along z.</summary>
    public static Model Antlers()
    {
        var mesh = new MeshBuilder(Materials.Wood).Extrude(Outline.Mirrored(new(0, 0.4f), new(0.34f, 0.3f), new(0.3f, -0.15f), new(0, -0.45f)), 0.16f);
        mesh.Use(Materials.Plain, Color.Hex(0xd8ceb0)).Ellipsoid(new(0, -0.04f, 0.16f), new(0.14f, 0.28f, 0.14f), 6, 3);
        return mesh.Mirror(() =>
        {
            Vector3[] beam = [new(0.08f, 0.15f, 0.18f), new(0.5f, 0.35f, 0.35f), new(0.8f, 0.7f, 0.45f), new(0.75f, 1.15f, 0.6f)];
            // The antler thins from 0.055 at the skull to 0.01 at the tip, by 0.015 a point.
            mesh.Tube([.. beam.Select((point, i) => (point, 0.055f - (i * 0.015f)))], 4);
            // Tines grow from the two middle points only, not from the root or the tip.
            foreach (var fork in beam[1..3])
                mesh.Tube([(fork, 0.035f), (fork + new Vector3(-0.2f, 0.36f, 0.18f), 0.005f)], 4);
        }).Build(nameof(Antlers));
    }

    /// <summary>Hams and herbs on a pole that hangs from its origin, along x.</summary>
    public static Model Larder()
    {
        var mesh = new MeshBuilder(Materials.Wood).Timber().Cylinder(new(-1.8f, -0.5f, 0), new(1.8f, -0.5f, 0), 0.05f, 4);
        mesh.Mirror(() => mesh.Beam(new(1.6f, 0, 0), new(1.6f, -0.5f, 0), 0.04f));
        for (var i = 0; i < 5; i++)
        {
            // The placement is undone at the end of each pass. Otherwise the offsets, which run
            // from -1.36 to 1.36, would add up.
            using var hung = mesh.At(new((i - 2) * 0.68f, -0.5f, 0));
            if (i % 2 == 0)
                mesh.Use(Materials.Fur, Color.Hex(0xa8542a)).Lathe(6, (0, -1), (0.22f, -0.85f), (0.2f, -0.55f), (0.04f, -0.2f), (0.02f, 0));
            else
                mesh.Use(Materials.Straw, Color.Hex(0x7f9a58)).Lathe(6, (0, -0.7f), (0.22f, -0.72f), (0.03f, -0.15f), (0.02f, 0));
        }

        return mesh.Build(nameof(Larder));
    }
}
