/*
 * Builds the fittings of a mine as separate models whose sizes fit one another: wheels to rails,
 * deck to shaft, lever to stand. Origins are put where a piece is laid, hung or turned, such as
 * the deck's top, the rope's upper end and the lever's pivot. Hemp and Crystal are materials kept
 * through Recipe.Once, and Hemp serves the rope as well as the parts tied or wound with it. Pieces
 * that vary use a Chance with a fixed seed, so they come out alike in each build.
 */
namespace Tarnwick.Content.Art.Buildings;

/// <summary>The works of a mine.</summary>
public static class Mining
{
    /// <summary>
    /// The windlass spans a shaft 6 wide, so a deck of 5.6 in the middle clears it by 0.2 on each
    /// side.
    /// </summary>
    public const float PlatformWidth = 5.6f;
    public const float PlatformThickness = 0.3f;

    /// <summary>How high above its deck the platform's rope is made fast.</summary>
    public const float PlatformHitch = 5;

    public const float BridgeLength = 12.6f;
    public const float BridgeWidth = 3.6f;

    public static Color Glimmer => Color.Hex(0x4fd6cf);

    public static Material Hemp => Recipe.Once(ref field, () => new Material { Name = nameof(Hemp), Color = Color.Hex(0xa88d5c) });

    private static Material Crystal => Recipe.Once(ref field, () => new Material { Color = Glimmer * 0.6f, Glow = Glimmer * 0.42f });

    /// <summary>Eight units of track along z.</summary>
    public static Model Rails()
    {
        var mesh = new MeshBuilder(Materials.Wood).Timber();
        // Eight sleepers lie from -3.5 to 3.5, half a step from either end, so lengths laid end to
        // end keep even spacing.
        for (var z = -3.5f; z < 4; z++)
            mesh.Block(new(0, 0, z), new(2, 0.07f, 0.3f));
        return mesh.Use(Materials.Iron).Mirror(() => mesh.Block(new(0.62f, 0.07f, 0), new(0.09f, 0.08f, 8))).Build(nameof(Rails));
    }

    public static Model OreCart()
    {
        var mesh = new MeshBuilder(Materials.Planks) { Smooth = false };
        mesh.Loft([Rings.Rectangle(new(0, 0.45f, 0), 1.1f, 1.7f), Rings.Rectangle(new(0, 1.5f, 0), 1.5f, 2.2f)], caps: true);
        // The heap is centred on the rim, so its lower half is hidden in the cart.
        mesh.Use(Materials.Rock).Ellipsoid(new(0, 1.5f, 0), new(0.68f, 0.4f, 1), 6, 3);
        mesh.Use(Materials.Iron).Loft([Rings.Rectangle(new(0, 1.34f, 0), 1.5f, 2.2f), Rings.Rectangle(new(0, 1.52f, 0), 1.58f, 2.28f)]);
        // The wheels reach down to 0.13 and cover x 0.56 to 0.7, which sets them on the rails,
        // whose tops are at 0.15 around x 0.62. Cart and track therefore share one ground level.
        return mesh.Quarters(() => mesh.Cylinder(new(0.56f, 0.45f, 0.55f), new(0.7f, 0.45f, 0.55f), 0.32f, 8)).Build(nameof(OreCart));
    }

    public static Model Crystals()
    {
        var (mesh, chance) = (new MeshBuilder(Materials.Rock) { Smooth = false }, new Chance(6));
        mesh.Ellipsoid(Vector3.Zero, new(0.9f, 0.4f, 0.8f), 6, 3).Use(Crystal);
        return mesh.Around(7, i =>
        {
            // The first crystal stands nearly upright in the middle at 1.3 times the size and
            // takes no draws. The other six lean out by 18 to 48 degrees, and each draws its lean
            // before its size.
            using (mesh.At(new(0, 0, i == 0 ? 0 : 0.25f), pitch: i == 0 ? 4 : chance.Between(18, 48), scale: i == 0 ? 1.3f : chance.Between(0.5f, 1)))
                mesh.Lathe(5, (0.13f, 0), (0.19f, 1.1f), (0, 1.45f));
        }).Build(nameof(Crystals));
    }

    public static Model Stalagmites()
    {
        var (mesh, chance) = (new MeshBuilder(Materials.Rock), new Chance(2));
        return mesh.Around(4, i =>
        {
            // The first spike keeps its full height of 4 in the middle; the three around it come
            // to between 1.4 and 2.6.
            using (mesh.At(new(0, -0.1f, i == 0 ? 0 : 0.8f), scale: i == 0 ? 1 : chance.Between(0.35f, 0.65f)))
                mesh.Lathe(6, (0.9f, 0), (0.5f, 0.9f), (0.3f, 2.4f), (0, 4));
        }).ShadeFromGround(2).Build(nameof(Stalagmites));
    }

    /// <summary>A plank walk along z, level with its origin. Half of one handrail has fallen away.</summary>
    public static Model PlankBridge()
    {
        const float Edge = (BridgeWidth / 2) - 0.1f;
        var (mesh, chance) = (new MeshBuilder(Materials.Wood), new Chance(7));
        // The planks run from z -6 to 6, 21 in all. The next would be at 6.6, well past the limit
        // of 6.3, so rounding in the sums can't change the count. At 0.55 wide they leave gaps of
        // 0.05.
        for (var z = 0.3f - (BridgeLength / 2); z < BridgeLength / 2; z += 0.6f)
            mesh.Use(Materials.Wood, Color.Grey(chance.Between(0.7f, 1))).Box(new(chance.Within(0.1f), -0.07f, z), new(BridgeWidth, 0.14f, 0.55f));
        mesh.Timber().Mirror(() => mesh.Beam(new(1.3f, -0.35f, -BridgeLength / 2), new(1.3f, -0.35f, BridgeLength / 2), 0.4f));
        Handrail(-Edge, [-5.8f, -2, 2, 5.8f]);
        Handrail(Edge, [-5.8f, -2]);
        return mesh.Build(nameof(PlankBridge));

        void Handrail(float x, float[] posts)
        {
            foreach (var z in posts)
                mesh.Timber().Post(new(x, -0.3f, z), 1.9f, 0.18f);
            // Pairs each post with the next, so four posts carry three ropes and two carry one.
            // The rope hangs from 1.45 to 1.2 in the middle of a span.
            foreach (var (from, to) in posts.Zip(posts.Skip(1)))
                mesh.Use(Hemp).Tube([(new(x, 1.45f, from), 0.04f), (new(x, 1.2f, (from + to) / 2), 0.04f), (new(x, 1.45f, to), 0.04f)], 4);
        }
    }

    /// <summary>The lift's deck, whose top is its origin, with the slings that carry it.</summary>
    public static Model Platform()
    {
        const float Corner = (PlatformWidth / 2) - 0.2f;
        var mesh = new MeshBuilder(Materials.Planks) { CellSize = 2 };
        mesh.Box(new(0, -PlatformThickness / 2, 0), new(PlatformWidth, PlatformThickness, PlatformWidth));
        // Mirroring puts rails on the left and right only, so the deck stays open at both ends
        // along z.
        mesh.Timber().Mirror(() => mesh.Beam(new(Corner, 1.4f, -Corner), new(Corner, 1.4f, Corner), 0.16f));
        // Timber is chosen again inside the repeated part, since the sling before it has left Hemp
        // as the material.
        mesh.Quarters(() => mesh.Timber().Post(new(Corner, 0, Corner), 3.2f, 0.26f)
            .Use(Hemp).Cylinder(new(Corner, 3.1f, Corner), new(0, PlatformHitch, 0), 0.05f, 4, caps: false));
        return mesh.Use(Materials.Iron).Sphere(new(0, PlatformHitch, 0), 0.22f, 6, 3).Build(nameof(Platform));
    }

    /// <summary>The drum that the rope winds on, across a shaft 6 wide.</summary>
    public static Model Windlass()
    {
        // The axle is 6.2 long, so its ends sit 0.1 deep in the shaft's walls.
        var mesh = new MeshBuilder(Materials.Wood).Timber().Cylinder(new(-3.1f, 0, 0), new(3.1f, 0, 0), 0.22f);
        mesh.Mirror(() => mesh.Cylinder(new(0.8f, 0, 0), new(0.95f, 0, 0), 0.85f, 10));
        // The coil fills the space between the two discs, which hide its open ends.
        return mesh.Use(Hemp).Cylinder(new(-0.8f, 0, 0), new(0.8f, 0, 0), 0.5f, 8, caps: false).Build(nameof(Windlass));
    }

    /// <summary>One unit of rope that hangs from its origin.</summary>
    public static Model Rope() => new MeshBuilder(Hemp).Cylinder(new(0, -1, 0), Vector3.Zero, 0.07f, 5, caps: false).Build(nameof(Rope));

    /// <summary>The stand of a lever, whose pivot is its origin, 1.2 above the ground.</summary>
    public static Model LeverStand()
    {
        var mesh = new MeshBuilder(Materials.Wood).Timber().Block(new(0, -1.2f, 0), new(0.5f, 1.1f, 0.6f), 0.04f);
        // The two discs leave a slot 0.14 wide, in which the arm, 0.08 thick, can swing about the
        // shared pivot.
        return mesh.Use(Materials.Iron).Mirror(() => mesh.Cylinder(new(0.07f, 0, 0), new(0.14f, 0, 0), 0.3f, 8)).Build(nameof(LeverStand));
    }

    /// <summary>
    /// The arm starts at the pivot, so turning the model about its origin swings it, and the grip
    /// overlaps the shaft by 0.05.
    /// </summary>
    public static Model LeverArm() => new MeshBuilder(Materials.Steel).Cylinder(Vector3.Zero, new(0, 0.75f, 0), 0.04f, 5)
        .Use(Materials.Cloth, Color.Hex(0xb03a2a)).Cylinder(new(0, 0.7f, 0), new(0, 1.05f, 0), 0.07f).Build(nameof(LeverArm));
}
