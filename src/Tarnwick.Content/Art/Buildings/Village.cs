/*
 * Makes the models that stand about a village, from the inn and open sheds down to carts, fences
 * and a boat. Smithy and Stable both start from Shed, which gives them walls, posts and a roof,
 * and then add their own fittings to the same mesh. Other pieces borrow from neighbouring classes,
 * such as the gable roof over the well and the bucket that hangs in it. Parts are placed through
 * nested transforms that last until their using scope ends, so a piece must be drawn inside the
 * scope that it belongs to.
 */
namespace Tarnwick.Content.Art.Buildings;

/// <summary>The buildings and fixtures of a village, other than its houses. Fronts look along z.</summary>
public static class Village
{
    /// <summary>
    /// Each read makes a new House with the same values, so the sizes used to place the porch and
    /// sign agree with the house that is drawn.
    /// </summary>
    public static House Inn => new(15, 9.5f) { Storeys = 2, Roof = Materials.Shingles, HasStoneGroundFloor = true, Seed = 4 };

    public static Model InnWithSign()
    {
        var mesh = Inn.Draw(new MeshBuilder(Materials.Plaster));
        // A quarter turn makes the porch's ridge run out from the front. Its half length of 1 +
        // 0.32 reaches back from z = 5.65 to 4.33, behind the front at 4.75, so no gap is left.
        using (mesh.At(new Vector3(0, 4.1f, (Inn.Depth / 2) + 0.9f), 90))
            mesh.GableRoof(Materials.Shingles, 2, 3.2f, 1.3f, 0.4f);
        using (mesh.At(new Vector3(4.4f, 5.9f, (Inn.Depth / 2) + 1.9f), 90))
            Sign(mesh);
        return mesh.Build(nameof(Inn));
    }

    /// <summary>An open workshop, 10 by 7, with the forge against its back wall.</summary>
    public static Model Smithy()
    {
        // The shed is complete when it returns, with its height offset already undone, so the
        // forge is placed from the ground.
        var mesh = Shed(Materials.Slates, Materials.Rubble, 10, 7);
        using (mesh.At(new Vector3(-2.6f, 0, -2)))
        {
            mesh.Use(Materials.Masonry).Block(Vector3.Zero, new(3.2f, 1.3f, 2.4f))
                .Use(Materials.Embers).Block(new(0, 1.3f, 0.1f), new(2.2f, 0.08f, 1.5f));
            // Turned off so the hood and chimney keep crisp edges. It stays off for the rest of
            // this mesh, so pieces that should look rounded must be added earlier.
            mesh.Smooth = false;
            mesh.Use(Materials.Rubble, Color.Grey(0.8f)).Loft(
                [
                    Rings.Rectangle(new(0, 3, 0), 3.2f, 2.4f),
                    Rings.Rectangle(new(0, 4.6f, -0.5f), 1.4f, 1.4f), Rings.Rectangle(new(0, 9.4f, -0.5f), 1.3f, 1.3f),
                ],
                caps: true);
        }
        return mesh.ShadeFromGround(2).Build(nameof(Smithy));
    }

    /// <summary>Three open stalls, 12 by 7 in all.</summary>
    public static Model Stable()
    {
        var mesh = Shed(Materials.Thatch, Materials.Planks, 12, 7);
        // Posts and partitions at x = 2 and -2 divide the 12 into three stalls of about 4. The
        // posts at z = 3.3 stand in line with the shed's front corners.
        mesh.Mirror(() =>
            mesh.Timber().Post(new(2, -1, 3.3f), 5.6f, 0.36f).Use(Materials.Planks).Block(new(2, 0, -0.5f), new(0.16f, 2, 5.6f)));
        mesh.Use(Materials.Straw).Block(new(0, -0.5f, -0.3f), new(11.4f, 0.58f, 6));
        return mesh.ShadeFromGround(2, 0.75f).Build(nameof(Stable));
    }

    public static Model Well()
    {
        // The outer wall is drawn upwards and the inner one downwards, so that one faces out and
        // the other into the shaft.
        var mesh = new MeshBuilder(Materials.Rubble)
            .Lathe(9, (1.5f, -0.6f), (1.45f, 1.15f)).Lathe(9, (1.05f, 1.2f), (1.05f, 0.4f))
            .Use(Materials.Stone).Lathe(9, (1.45f, 1.1f), (1.6f, 1.15f), (1.55f, 1.4f), (1, 1.4f), (1.05f, 1.15f))
            .Use(Materials.Water, Color.Grey(0.4f)).Lathe(9, (1.05f, 0.4f), (0, 0.4f));
        mesh.Timber().Mirror(() => mesh.Post(new(1.3f, 1.3f, 0), 3.2f, 0.26f))
            .Use(Materials.Wood).Cylinder(new(-1.7f, 2.8f, 0), new(1.7f, 2.8f, 0), 0.15f, 5)
            .Use(Materials.Straw).Cylinder(new(0, 2.1f, 0.14f), new(0, 2.8f, 0.14f), 0.035f, 3, caps: false);
        // The bucket is 0.55 high, so its rim comes to y = 2.1, where the rope ends.
        using (mesh.At(new Vector3(0, 1.55f, 0.14f)))
            mesh.Add(Stores.Bucket());
        using (mesh.At(new Vector3(0, 3.7f, 0)))
            mesh.GableRoof(Materials.Shingles, 2.8f, 2, 1, 0.5f);
        return mesh.ShadeFromGround(1.2f).Build(nameof(Well));
    }

    public static Model Stall()
    {
        var mesh = new MeshBuilder(Materials.Planks).Block(new(0, 0, 0.8f), new(4, 1.15f, 1.1f))
            .Use(Materials.Wood).Box(new(0, 1.22f, 0.8f), new(4.3f, 0.14f, 1.4f));
        // The back posts are 0.8 taller than the front ones, and the tops, at 3.6 and 4.4, meet
        // the slope of the awning.
        mesh.Timber().Mirror(() => mesh.Post(new(2.1f, -0.3f, 1.4f), 3.9f, 0.18f).Post(new(2.1f, -0.3f, -1.4f), 4.7f, 0.18f));
        Vector3[][] cloth = [Row(3.1f, 2), Row(3.5f, 1.95f), Row(3.85f, 0.2f), Row(4.5f, -1.6f)];
        // The same rows are lofted twice, the second time in reverse, so the thin cloth can be
        // seen from above and below.
        mesh.Use(Materials.Awning).Loft(cloth, closed: false).Loft([.. Enumerable.Reverse(cloth)], closed: false);
        foreach (var (x, color) in new[] { (-1.35f, 0xc8402c), (0, 0x8db04a), (1.35f, 0xe0a040) })
        {
            // The counter's top is at 1.22 + 0.07 = 1.29, where each tray stands. The placement
            // ends with the pass, before the next tray is set.
            using var tray = mesh.At(new Vector3(x, 1.29f, 0.85f));
            mesh.Use(Materials.Planks).Block(Vector3.Zero, new(1.1f, 0.18f, 0.9f)).Use(Materials.Cloth, Color.Hex(color));
            mesh.Around(4, _ => mesh.Sphere(new(0.2f, 0.28f, 0.18f), 0.21f, 5, 3));
        }
        return mesh.ShadeFromGround(1).Build(nameof(Stall));

        static Vector3[] Row(float y, float z) => [new(2.4f, y, z), new(0, y - 0.1f, z), new(-2.4f, y, z)];
    }

    public static Model Cart()
    {
        var mesh = new MeshBuilder(Materials.Planks);
        // The bed tips forward until the shafts rest on the ground: their tips, 4.6 ahead, sink by
        // 4.6 * sin 12° = 0.96 from a height of 1.05. The wheels are mounted outside this scope
        // and so stay upright.
        using (mesh.At(new Vector3(0, 1.05f, 0), pitch: 12))
        {
            mesh.Box(new(0, 0.15f, 0), new(2.3f, 0.14f, 3.8f)).Beam(new(-1.1f, 0.6f, -1.8f), new(1.1f, 0.6f, -1.8f), 0.8f, 0.1f);
            mesh.Mirror(() => mesh.Use(Materials.Planks).Beam(new(1.15f, 0.6f, -1.9f), new(1.15f, 0.6f, 1.9f), 0.1f, 0.8f)
                .Timber().Beam(new(0.9f, 0, -1.9f), new(0.7f, 0, 4.6f), 0.16f));
            mesh.Use(Materials.Straw).Ellipsoid(new(0, 0.7f, -0.1f), new(1.1f, 0.9f, 1.7f), 7, 4);
        }
        return mesh.Mirror(MountWheel).ShadeFromGround(1.2f).Build(nameof(Cart));

        void MountWheel()
        {
            // The roll sets the wheel on edge beside the bed. Mirror runs this for both sides, and
            // the placement is undone at the end of each run.
            using var hub = mesh.At(new Vector3(1.36f, 1.02f, 0), roll: 90);
            mesh.Wheel();
        }
    }

    /// <summary>A length of 4 along x, with a post at its left end.</summary>
    public static Model Fence() => new MeshBuilder(Materials.Wood).Use(Materials.Wood, Color.Hex(0xc4bcb4))
        .Beam(new(-2, -0.6f, 0), new(-1.96f, 1.75f, 0.04f), 0.24f)
        .Beam(new(-2.2f, 1.4f, 0.14f), new(2.2f, 1.3f, 0.14f), 0.2f, 0.09f)
        .Beam(new(-2.2f, 0.62f, 0.14f), new(2.2f, 0.72f, 0.14f), 0.2f, 0.09f)
        .ShadeFromGround(1).Build(nameof(Fence));

    public static Model Signpost()
    {
        var mesh = new MeshBuilder(Materials.Wood).Timber().Post(new(0, -0.5f, 0), 4, 0.24f).Use(Materials.Wood);
        foreach (var (y, yaw) in new[] { (3f, 0), (2.4f, 160) })
        {
            // The boards are 0.3 thick against a post of 0.24, so they enclose it and show on both
            // sides. The second is turned by 160 degrees and points almost the opposite way.
            using (mesh.At(new Vector3(0, y, 0), yaw))
                mesh.Extrude([new(-0.3f, -0.2f), new(1.2f, -0.2f), new(1.5f, 0), new(1.2f, 0.2f), new(-0.3f, 0.2f)], 0.3f);
        }
        return mesh.ShadeFromGround(1).Build(nameof(Signpost));
    }

    public static Model Haystack() => new MeshBuilder(Materials.Straw)
        .Lathe(8, (1.8f, -0.4f), (2.1f, 0.9f), (1.7f, 2.2f), (0.8f, 3.3f), (0, 3.7f))
        .Timber().Post(new(0, 3.4f, 0), 1.2f, 0.12f)
        .ShadeFromGround(2).Build(nameof(Haystack));

    /// <summary>A walk of boards on piles, 3 wide and 10 along z, with its deck at y = 0.</summary>
    public static Model Jetty()
    {
        var mesh = new MeshBuilder(Materials.Planks).Use(Materials.Planks, Color.Hex(0xd8d4d0));
        // The deck is laid out along x and then turned to run along z. Its centre lies half its
        // thickness down, which puts the top at y = 0.
        using (mesh.At(Vector3.Zero, 90))
            mesh.Box(new(0, -0.1f, 0), new(10, 0.2f, 3));
        // The piles stand 0.05 outside the deck's edge with a radius of 0.2, so they bite into it,
        // and they rise 0.9 above it.
        foreach (var z in new[] { -4.6f, 0, 4.6f })
            mesh.Mirror(() => mesh.Log(new(1.55f, -3, z), new(1.55f, 0.9f, z), 0.2f, 5));
        return mesh.Build(nameof(Jetty));
    }

    /// <summary>A rowing boat that floats at y = 0.</summary>
    public static Model Boat()
    {
        var mesh = new MeshBuilder(Materials.Planks);
        (float Z, float Beam, float Sheer)[] stations =
            [(-2.6f, 0, 0.9f), (-1.9f, 0.75f, 0.7f), (0, 1.1f, 0.6f), (1.8f, 0.75f, 0.75f), (2.9f, 0, 1.1f)];
        // Each station gives four points across the hull. A beam of 0 brings them all to x = 0,
        // which closes bow and stern, and the factor 0.88 draws the bottom in so that both ends
        // rake.
        Vector3[][] hull = [.. stations.Select(at => new Vector3[]
        {
            new(-at.Beam, at.Sheer, at.Z), new(-at.Beam * 0.7f, 0.02f, at.Z * 0.88f),
            new(at.Beam * 0.7f, 0.02f, at.Z * 0.88f), new(at.Beam, at.Sheer, at.Z),
        })];
        // The reversed loft gives the open hull an inside.
        return mesh.Loft(hull, closed: false).Timber().Loft([.. Enumerable.Reverse(hull)], closed: false)
            .Use(Materials.Wood).Mirror(() => mesh.Box(new(0, 0.48f, 0.8f), new(1.8f, 0.08f, 0.45f)), Vector3.UnitZ)
            .Build(nameof(Boat));
    }

    /// <summary>
    /// Draws the shell that the open sheds share: a back wall, two low sides, corner posts and a
    /// gable roof, with the front left open. Everything that meets the ground starts at y = -1, so
    /// uneven ground leaves no gap beneath. The returned mesh is back at the caller's placement.
    /// </summary>
    private static MeshBuilder Shed(Material roof, Material walls, float width, float depth)
    {
        // Walls and posts are set 0.2 inside the given size; 10 by 7 puts the posts at x = 4.8 and
        // z = 3.3.
        var (mesh, x, z) = (new MeshBuilder(walls), (width / 2) - 0.2f, (depth / 2) - 0.2f);
        const float Height = House.StoreyHeight;
        mesh.Block(new(0, -1, -z), new(width - 0.5f, Height + 1, 0.36f));
        // Side walls are 3 high from -1, so they stop 2 above the ground, while the back wall
        // reaches the full storey.
        mesh.Mirror(() => mesh.Use(walls).Block(new(x, -1, 0), new(0.36f, 3, depth - 0.5f)));
        mesh.Timber().Quarters(() => mesh.Post(new(x, -1, z), Height + 1, 0.46f)
            .Beam(new(x, Height - 1.5f, z), new(x - 1.3f, Height - 0.2f, z), 0.22f, sides: Sides.Around)
            .Beam(new(x, Height - 1.5f, z), new(x, Height - 0.1f, z - 1.3f), 0.22f, sides: Sides.Around));
        mesh.Beam(new(-x, Height - 0.2f, z), new(x, Height - 0.2f, z), 0.36f);
        // Holds until the method returns, so the gables and the roof are both drawn from the top
        // of the walls. The roof needs this, as it rests on y = 0.
        using var eaves = mesh.At(new Vector3(0, Height, 0));
        mesh.Use(Materials.Planks, Color.Grey(0.8f)).Mirror(() =>
        {
            // The gable's peak uses the same depth * 0.42 as the roof's rise, 2.94 for a depth of
            // 7. Change both together, or the boards will poke through or fall short.
            using (mesh.At(new Vector3(x, 0, 0), 90))
                mesh.Extrude([new(-z, -0.2f), new(-z, 0), new(0, depth * 0.42f), new(z, 0), new(z, -0.2f)], 0.2f);
        });
        return mesh.GableRoof(roof, width, depth, depth * 0.42f);
    }

    // A tankard on a board, hung from an iron arm.
    private static void Sign(MeshBuilder mesh) => mesh
        .Use(Materials.Iron).Beam(new(-1, 0, 0), new(1.6f, 0, 0), 0.1f).Beam(new(1.5f, 0.9f, 0), new(0, 0, 0), 0.07f)
        .Use(Materials.Planks, Color.Hex(0x88b898)).Box(new(0, -0.85f, 0), new(1.6f, 1.5f, 0.12f))
        .Use(Materials.Brass).Box(new(-0.1f, -0.95f, 0), new(0.62f, 0.75f, 0.18f))
        .Box(new(0.36f, -0.95f, 0), new(0.2f, 0.42f, 0.16f))
        .Use(Materials.Plaster).Box(new(-0.1f, -0.5f, 0), new(0.74f, 0.2f, 0.2f));
}
