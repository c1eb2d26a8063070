/*
 * Draws food, drink and potions as meshes, mostly by turning a profile of radius and height pairs
 * about y. Flask, Decanter and Phial share Bottle, to which they give a liquid colour and the
 * outline of the filled part. Materials and tints hold until the next Use, so the order of the
 * chained calls decides what is coloured how.
 */
namespace Tarnwick.Content.Art.Items;

/// <summary>Food, drink and potions.</summary>
internal static class Provisions
{
    private static readonly Color Glass = Color.Hex(0xb9d3d6);

    /// <summary>
    /// Shade comes before the stalk and leaf, so that they keep their own colours. The blend grows
    /// with height and falls toward +x: at y = 0.12 it is 1.08 on the axis but 0.7 at x = 0.095,
    /// leaving that side yellower.
    /// </summary>
    public static MeshBuilder Apple() => new MeshBuilder(Materials.Plain)
        .Lathe(8, (0, 0.01f), (0.05f, 0), (0.09f, 0.06f), (0.095f, 0.12f), (0.055f, 0.17f), (0, 0.15f))
        .Shade((point, _) => Color.Hex(0xd6b13a).LerpTo(Color.Hex(0xb8261f), (point.Y * 9) - (point.X * 4)))
        .Use(Materials.Wood).Beam(new(0, 0.15f, 0), new(0.012f, 0.21f, 0), 0.012f)
        .Use(Materials.Plain, Color.Hex(0x4c8a34)).Ellipsoid(new(0.048f, 0.195f, 0), new(0.04f, 0.012f, 0.02f), 4, 2);

    public static MeshBuilder Bread()
    {
        var mesh = new MeshBuilder(Materials.Fur) { Tint = Color.Hex(0xc98a45) }.Ellipsoid(Vector3.Zero, new(0.24f, 0.1f, 0.13f), 10, 5);
        mesh.Use(Materials.Plain, Color.Hex(0xf0dba6));
        for (var cut = -1; cut <= 1; cut++)
        {
            // The outer cuts sit 0.01 lower than the middle one, following the curve of the loaf
            // so that they all stand just proud of the crust.
            using (mesh.At(new(cut * 0.1f, 0.07f - (cut * cut * 0.01f), 0), yaw: 25))
                mesh.Ellipsoid(Vector3.Zero, new(0.018f, 0.036f, 0.085f), 6, 3);
        }

        return mesh;
    }

    public static MeshBuilder Cheese()
    {
        var mesh = new MeshBuilder(Materials.Plain);
        using (mesh.At(Vector3.Zero, pitch: 90))
            mesh.Extrude([Vector2.Zero, .. Outline.Arc(Vector2.Zero, 0.2f, -30, 270, 10)], 0.13f, 0.012f);
        // The blend reaches 1 at the rim, where the radius is 0.2, so the rind is darkest.
        return mesh.Shade((point, _) => Color.Hex(0xf7df86).LerpTo(Color.Hex(0xe0a436), point.XZ.Length() * 5));
    }

    /// <summary>
    /// The bone starts at the origin, which puts it in the hand.
    /// </summary>
    public static MeshBuilder Roast() => new MeshBuilder(Materials.Fur) { Tint = Color.Hex(0xa8542a) }
        .Lathe(8, (0.025f, 0.12f), (0.06f, 0.2f), (0.115f, 0.31f), (0.1f, 0.41f), (0, 0.46f))
        .Use(Materials.Plain, Color.Hex(0xe9dfc4)).Cylinder(Vector3.Zero, new(0, 0.15f, 0), 0.02f)
        .Sphere(new(0, 0, 0.02f), 0.03f, 6, 3).Sphere(new(0, 0, -0.02f), 0.03f, 6, 3);

    /// <summary>
    /// The iron bands follow the tapering wall about 0.005 outside it, so changing the body's
    /// profile means changing them too.
    /// </summary>
    public static MeshBuilder Tankard() => new MeshBuilder(Materials.Wood)
        .Lathe(8, (0, 0), (0.1f, 0), (0.1f, 0), (0.085f, 0.25f))
        .Use(Materials.Iron).Lathe(8, (0.103f, 0.03f), (0.101f, 0.06f)).Lathe(8, (0.094f, 0.18f), (0.092f, 0.21f))
        .Tube([(new(0.08f, 0.2f, 0), 0.015f), (new(0.17f, 0.19f, 0), 0.015f), (new(0.17f, 0.08f, 0), 0.015f), (new(0.09f, 0.05f, 0), 0.015f)], 4)
        .Use(Materials.Plain, Color.Hex(0xf5ecd2)).Ellipsoid(new(0, 0.25f, 0), new(0.092f, 0.04f, 0.092f), 8, 4);

    public static MeshBuilder Flask(Color liquid) =>
        Bottle(liquid, 0.3f, (0, 0), (0.06f, 0), (0.11f, 0.06f), (0.11f, 0.13f), (0.075f, 0.19f));

    public static MeshBuilder Decanter(Color liquid) =>
        Bottle(liquid, 0.4f, (0, 0), (0.12f, 0), (0.125f, 0.03f), (0.05f, 0.26f)).Use(Materials.Brass).Lathe(8, (0.13f, 0), (0.125f, 0.05f));

    public static MeshBuilder Phial(Color liquid) =>
        Bottle(liquid, 0.32f, (0, 0), (0.06f, 0), (0.06f, 0), (0.065f, 0.2f))
            .Use(Materials.Cloth, Color.Hex(0xe6d7ae)).Lathe(8, (0.065f, 0.06f), (0.068f, 0.14f));

    /// <summary>
    /// The glass begins at the last filled point, so no gap opens above the liquid. filled needs at
    /// least one point, and its last height must stay below height - 0.07, where the neck begins;
    /// the flask has 0.19 against 0.23.
    /// </summary>
    private static MeshBuilder Bottle(Color liquid, float height, params (float Radius, float Height)[] filled) =>
        new MeshBuilder(Materials.Plain) { Tint = liquid }
            .Lathe(8, filled)
            .Use(Materials.Plain, Glass).Lathe(8, filled[^1], (0.03f, height - 0.07f), (0.03f, height - 0.02f), (0.042f, height), (0, height))
            .Use(Materials.Fur, Color.Hex(0xb98a55)).Lathe(6, (0.022f, height), (0.03f, height + 0.045f), (0, height + 0.048f));
}
