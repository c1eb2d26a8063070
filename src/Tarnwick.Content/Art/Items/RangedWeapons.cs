/*
 * Draws ranged weapons and their ammunition. Stave and StockAndProd make the bows without strings,
 * for BareBow and BareCrossbow, and Strung adds a string for the complete versions. The guns join
 * a profile from Stock to a tube from Barrel. Models offered as properties are made once and
 * shared, while the internal methods return a new mesh that the caller finishes.
 */
namespace Tarnwick.Content.Art.Items;

/// <summary>Bows, guns and what they shoot. Weapons aim along z; a shaft points along y from its nock.</summary>
public static class RangedWeapons
{
    /// <summary>How far above the grip a gun's barrel lies.</summary>
    public const float BoreHeight = 0.145f;

    /// <summary>
    /// Shared by the bowstrings and the grenade's fuse.
    /// </summary>
    private static readonly Color Sinew = Color.Hex(0xd9cfae);

    /// <summary>Where the string is tied.</summary>
    public static Vector3[] BowTips => [new(0, -0.83f, -0.28f), new(0, 0.83f, -0.28f)];

    /// <inheritdoc cref="BowTips"/>
    public static Vector3[] CrossbowTips => [new(-0.45f, 0.14f, 0.38f), new(0.45f, 0.14f, 0.38f)];

    /// <summary>A length of 1 of string, along z.</summary>
    public static Model Strand => Recipe.Once(ref field, () => Strung(new(Materials.Plain), [default, Vector3.Forward]).Build(nameof(Strand)));

    /// <summary>Without its string, which moves when the bow is held.</summary>
    public static Model BareBow => Recipe.Once(ref field, () => Stave().Build(nameof(BareBow)));

    /// <inheritdoc cref="BareBow"/>
    public static Model BareCrossbow => Recipe.Once(ref field, () => StockAndProd().Build(nameof(BareCrossbow)));

    /// <summary>
    /// The nock is at y = 0 and the point at 1.05.
    /// </summary>
    public static Model Arrow => Recipe.Once(ref field, () => Shaft(nameof(Arrow), 1.05f, 0.011f, Color.Hex(0xe8e2d0)));

    public static Model Bolt => Recipe.Once(ref field, () => Shaft(nameof(Bolt), 0.55f, 0.016f, Color.Hex(0xa33a2c)));

    /// <summary>
    /// The tips must match the ends of the stave: 0.83 and -0.28 here lie beside its point at 0.82,
    /// -0.27. Reshaping the stave means moving BowTips.
    /// </summary>
    internal static MeshBuilder Bow() => Strung(Stave(), BowTips);

    internal static MeshBuilder Crossbow() => Strung(StockAndProd(), CrossbowTips);

    /// <summary>
    /// The outline reads x toward the muzzle and y up. The barrel runs on to 0.52, past the wood's
    /// end at 0.34.
    /// </summary>
    internal static MeshBuilder Pistol()
    {
        var mesh = Stock([new(-0.1f, -0.12f), new(-0.05f, 0.07f), new(0.02f, 0.13f), new(0.34f, 0.12f), new(0.34f, 0.08f), new(0.06f, 0.04f), new(0, -0.13f)]);
        mesh.Use(Materials.Brass).Sphere(new(0, -0.13f, -0.05f), 0.052f, 6, 4).Cylinder(new(0, 0.13f, 0.05f), new(0, 0.13f, 0.17f), 0.052f);
        return Barrel(mesh, from: 0.1f, to: 0.52f);
    }

    internal static MeshBuilder Repeater()
    {
        var mesh = Stock([new(-0.48f, -0.13f), new(-0.48f, 0.07f), new(-0.1f, 0.08f), new(0, 0.13f), new(0.66f, 0.13f), new(0.66f, 0.07f), new(0.06f, 0.02f), new(0.01f, -0.1f), new(-0.07f, -0.1f), new(-0.08f, -0.01f)]);
        // The drum's axis runs along x, across the gun, so its round side shows in the side view.
        mesh.Use(Materials.Brass).Cylinder(new(-0.045f, -0.02f, 0.25f), new(0.045f, -0.02f, 0.25f), 0.11f, 10)
            .Box(new(0, 0.12f, 0.14f), new(0.08f, 0.09f, 0.26f), 0.012f)
            .Box(new(0, 0.12f, 0.6f), new(0.075f, 0.11f, 0.03f));
        return Barrel(mesh, from: 0.1f, to: 0.98f);
    }

    internal static MeshBuilder Grenade() => new MeshBuilder(Materials.Iron)
        .Sphere(Vector3.Zero, 0.11f, 10, 6)
        .Use(Materials.Brass).Cylinder(new(0, 0.09f, 0), new(0, 0.135f, 0), 0.035f).Lathe(10, (0.113f, -0.012f), (0.113f, 0.012f))
        .Use(Materials.Plain, Sinew).Tube([(new(0, 0.13f, 0), 0.01f), (new(0.01f, 0.19f, 0), 0.01f), (new(0.06f, 0.22f, 0), 0.009f)], 4);

    internal static MeshBuilder Cartridges()
    {
        var mesh = new MeshBuilder(Materials.Brass);
        // Around repeats the drawing at three even turns about y. At 0.055 from the axis the
        // centres are about 0.095 apart, which clears the rims of radius 0.036.
        return mesh.Around(3, _ =>
        {
            using (mesh.At(new(0.055f, 0, 0)))
            {
                // Brass is chosen again here because the previous round left steel in use.
                mesh.Use(Materials.Brass).Lathe(6, (0.036f, 0), (0.036f, 0.012f), (0.03f, 0.014f), (0.03f, 0.13f));
                mesh.Use(Materials.Steel, Color.Grey(0.7f)).Lathe(6, (0.03f, 0.13f), (0.022f, 0.17f), (0, 0.19f));
            }
        });
    }

    /// <summary>
    /// Adds the same finished model three times. Offset and tilt go the same way, so the nocks lie
    /// 0.04 apart and the shafts spread toward their points.
    /// </summary>
    internal static MeshBuilder Sheaf(Model shaft)
    {
        var mesh = new MeshBuilder(Materials.Wood);
        for (var i = -1; i <= 1; i++)
        {
            using (mesh.At(new(0, 0, i * 0.04f), pitch: i * 6))
                mesh.Add(shaft);
        }

        return mesh;
    }

    /// <summary>
    /// Takes exactly the first two tips. The string has no end caps, as its ends meet the bow.
    /// </summary>
    private static MeshBuilder Strung(MeshBuilder mesh, Vector3[] tips) =>
        mesh.Use(Materials.Plain, Sinew).Cylinder(tips[0], tips[1], 0.005f, 3, caps: false);

    private static MeshBuilder Stave()
    {
        var mesh = new MeshBuilder(Materials.Wood);
        // Just the upper limb is drawn; the mirror across y adds the lower one. The leather grip
        // then covers the joint at the origin.
        mesh.Mirror(
            () => mesh.Tube(
                [(Vector3.Zero, 0.034f), (new(0, 0.3f, -0.03f), 0.03f), (new(0, 0.6f, -0.14f), 0.024f), (new(0, 0.82f, -0.27f), 0.016f), (new(0, 0.92f, -0.26f), 0.008f)],
                5),
            Vector3.UnitY);
        return mesh.Use(Materials.Leather).Cylinder(new(0, -0.11f, 0), new(0, 0.11f, 0), 0.04f);
    }

    private static MeshBuilder StockAndProd()
    {
        var mesh = Stock([new(-0.42f, -0.08f), new(-0.42f, 0.08f), new(-0.1f, 0.13f), new(0.62f, 0.13f), new(0.62f, 0.06f), new(0.05f, 0.03f), new(0.02f, -0.1f), new(-0.06f, -0.1f), new(-0.08f, 0.02f)]);
        // Draws one half of the bow and of the stirrup in front. Both reach x = 0, where the
        // mirrored half meets them.
        mesh.Mirror(() => mesh
            .Use(Materials.Steel).Tube([(new(0, 0.12f, 0.56f), 0.028f), (new(0.24f, 0.125f, 0.52f), 0.022f), (new(0.46f, 0.135f, 0.38f), 0.012f)], 4)
            .Use(Materials.Iron).Tube([(new(0.02f, 0.1f, 0.6f), 0.012f), (new(0.08f, 0.1f, 0.7f), 0.012f), (new(0, 0.1f, 0.77f), 0.012f)], 4));
        return mesh.Use(Materials.Brass).Box(new(0, 0.125f, 0.1f), new(0.075f, 0.045f, 0.08f));
    }

    private static Model Shaft(string name, float length, float radius, Color fletching)
    {
        // The wood stops 0.08 short of the point, inside the head, which starts 0.13 short. For
        // the arrow that is 0.97 and 0.92.
        var mesh = new MeshBuilder(Materials.Wood).Cylinder(Vector3.Zero, new(0, length - 0.08f, 0), radius, 4);
        // The last Use sets the feather colour for the three vanes drawn below.
        mesh.Use(Materials.Steel).Lathe(4, (0, length - 0.13f), (0.032f, length - 0.1f), (0, length)).Use(Materials.Plain, fletching);
        return mesh.Around(3, _ => mesh.Extrude([new(0, 0.03f), new(0.05f, 0.01f), new(0.04f, 0.12f), new(0, 0.18f)], 0.004f)).Build(name);
    }

    /// <param name="side">As seen from the side, with x toward the muzzle.</param>
    private static MeshBuilder Stock(Vector2[] side)
    {
        var mesh = new MeshBuilder(Materials.Wood);
        // Turns the outline's x to +z, so the stock points the way the weapon aims.
        using (mesh.At(Vector3.Zero, yaw: -90))
            mesh.Extrude(side, 0.065f, 0.008f);
        // The trigger has fixed coordinates, so each outline must have its grip and underside near
        // z = 0.08 to suit it.
        return mesh.Use(Materials.Iron).Beam(new(0, 0.05f, 0.085f), new(0, -0.03f, 0.07f), 0.014f);
    }

    /// <summary>
    /// The bore widens from 0.023 to 0.033 over the last 0.05, forming the muzzle. The sight
    /// follows to, but its height of 0.18 is fixed to rest on a barrel at BoreHeight, so a change
    /// there means moving the sight and the hammer as well.
    /// </summary>
    private static MeshBuilder Barrel(MeshBuilder mesh, float from, float to) => mesh
        .Use(Materials.Steel, Color.Grey(0.72f))
        .Tube([(new(0, BoreHeight, from), 0.03f), (new(0, BoreHeight, to - 0.05f), 0.023f), (new(0, BoreHeight, to), 0.033f)], 6, caps: true)
        .Beam(new(0, 0.13f, 0.03f), new(0, 0.21f, -0.02f), 0.02f)
        .Box(new(0, 0.18f, to - 0.06f), new(0.01f, 0.03f, 0.025f));
}
