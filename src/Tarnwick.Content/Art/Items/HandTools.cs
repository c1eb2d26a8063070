/*
 * Builds work tools from a few primitives, most of them by fixing a head to the shaft that Handle
 * returns. Nothing here keeps a result, so a caller that needs a tool repeatedly should hold on to
 * its model.
 */
namespace Tarnwick.Content.Art.Items;

/// <summary>What people hold while they work. The origin is in the fist, the handle along +y and the working edge toward +z.</summary>
public static class HandTools
{
    public static Model Hammer() => Handle(0.55f).Use(Materials.Iron).Box(new(0, 0.52f, 0), new(0.13f, 0.13f, 0.28f), 0.02f)
        .Build(nameof(Hammer));

    public static Model Axe() => Handle(1.1f).Use(Materials.Steel)
        .Box(new(0, 1.02f, 0.03f), new(0.08f, 0.14f, 0.2f)).Box(new(0, 1.01f, 0.2f), new(0.03f, 0.24f, 0.16f)).Build(nameof(Axe));

    public static Model Hoe() => Handle(1.8f).Use(Materials.Iron).Box(new(0, 1.78f, 0.14f), new(0.26f, 0.03f, 0.3f))
        .Build(nameof(Hoe));

    public static Model Broom() => Handle(1.45f).Use(Materials.Straw)
        .Tube([(new(0, 1.35f, 0), 0.05f), (new(0, 1.55f, 0), 0.1f), (new(0, 2, 0), 0.2f)], 6).Build(nameof(Broom));

    /// <summary>
    /// The line starts at the rod's last point, (0, 3.2, 0.25), so the two must be moved together.
    /// </summary>
    public static Model Rod() => new MeshBuilder(Materials.Wood)
        .Tube([(new(0, -0.2f, 0), 0.03f), (new(0, 1.8f, 0.03f), 0.022f), (new(0, 3.2f, 0.25f), 0.012f)], 4)
        .Use(Materials.Plain).Cylinder(new(0, 3.2f, 0.25f), new(0, 1.1f, 3.9f), 0.008f, 3).Build(nameof(Rod));

    public static Model Mug() => new MeshBuilder(Materials.Wood).Cylinder(new(-0.1f, -0.1f, 0), new(-0.1f, 0.14f, 0), 0.09f, 7)
        .Use(Materials.Plain).Cylinder(new(-0.1f, 0.14f, 0), new(-0.1f, 0.16f, 0), 0.08f, 7).Build(nameof(Mug));

    /// <summary>
    /// The shaft runs 0.14 below the fist and up to length. Heads are placed by their own numbers,
    /// so a new length means moving the head too.
    /// </summary>
    private static MeshBuilder Handle(float length) =>
        new MeshBuilder(Materials.Wood).Cylinder(new(0, -0.14f, 0), new(0, length, 0), 0.032f, 5);
}
