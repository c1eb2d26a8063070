/*
 * Builds furniture from boxes, posts and beams, with fixed dimensions. Table and Bench differ only
 * in the size they give Trestle, which returns an unbuilt mesh so that they can name it; the other
 * pieces are built on their own. Mirror and Quarters repeat a leg or rail on the opposite sides,
 * so coordinates are given for one side only. Parts overlap by a little where they join, and a
 * changed height has to keep that overlap.
 */
namespace Tarnwick.Content.Art.Buildings;

/// <summary>Furniture for people 2.6 tall. Each piece stands on its origin and faces along z.</summary>
public static class Furniture
{
    /// <summary>
    /// This is the height of the upper surface that people sit on; the pieces subtract their own
    /// thickness from it.
    /// </summary>
    public const float SeatHeight = 0.7f;
    public const float TableHeight = 1.2f;

    public static Model Table() => Trestle(new Vector3(3.6f, TableHeight, 1.7f)).Build(nameof(Table));

    public static Model Bench() => Trestle(new Vector3(3.2f, SeatHeight, 0.65f)).Build(nameof(Bench));

    public static Model Stool()
    {
        var mesh = new MeshBuilder(Materials.Wood)
            .Cylinder(new(0, SeatHeight - 0.12f, 0), new(0, SeatHeight, 0), 0.42f, 8).Timber();
        // The legs end at 0.6, inside a seat that spans 0.58 to 0.7.
        return mesh.Around(3, _ => mesh.Beam(new(0, 0, 0.38f), new(0, SeatHeight - 0.1f, 0.2f), 0.1f, sides: Sides.Around))
            .ShadeFromGround(SeatHeight).Build(nameof(Stool));
    }

    public static Model Chair()
    {
        var mesh = new MeshBuilder(Materials.Wood).Box(new(0, SeatHeight - 0.05f, 0), new(0.9f, 0.1f, 0.85f))
            .Box(new(0, 1.55f, -0.38f), new(0.8f, 0.3f, 0.07f)).Box(new(0, 1.12f, -0.38f), new(0.8f, 0.16f, 0.07f)).Timber();
        // The front posts stop at the seat's underside, 0.6, while the rear ones go on to 1.8 and
        // hold the two back rails, whose ends at x 0.4 lie inside the posts.
        return mesh.Mirror(() =>
            mesh.Post(new(0.37f, 0, 0.34f), SeatHeight - 0.1f, 0.11f).Post(new(0.38f, 0, -0.38f), 1.8f, 0.12f))
            .ShadeFromGround(SeatHeight).Build(nameof(Chair));
    }

    /// <summary>Its head is at the back.</summary>
    public static Model Bed()
    {
        var mesh = new MeshBuilder(Materials.Planks)
            .Box(new(0, 0.42f, 0), new(1.8f, 0.3f, 3.3f))
            .Box(new(0, 1, -1.62f), new(1.7f, 0.9f, 0.1f)).Box(new(0, 0.72f, 1.62f), new(1.7f, 0.5f, 0.1f)).Timber();
        // The blanket starts at z -0.705 and the sheet ends at -0.625, so they overlap and no bare
        // boards show between them.
        return mesh.Mirror(() => mesh.Post(new(0.88f, 0, -1.62f), 1.65f, 0.18f).Post(new(0.88f, 0, 1.62f), 1.15f, 0.18f))
            .Use(Materials.Cloth, Color.Hex(0xe8dfc8)).Block(new(0, 0.55f, -1.1f), new(1.62f, 0.22f, 0.95f))
            .Ellipsoid(new(0, 0.86f, -1.18f), new(0.62f, 0.17f, 0.36f), 6, 4)
            .Use(Materials.Cloth, Color.Hex(0x94392f)).Box(new(0, 0.68f, 0.42f), new(1.86f, 0.4f, 2.25f), 0.12f)
            .ShadeFromGround(0.7f).Build(nameof(Bed));
    }

    /// <summary>
    /// The heap is centred on the ground, so only its upper half shows. Noise is made with the same
    /// argument on every call, so the ragged outline is the same in each build.
    /// </summary>
    public static Model StrawBed() => new MeshBuilder(Materials.Straw)
        .Ellipsoid(Vector3.Zero, new(1.15f, 0.3f, 1.9f), 9, 4, direction => 0.85f + (0.3f * new Noise(2).At(direction * 3)))
        .Use(Materials.Cloth, Color.Hex(0x77705c)).Ellipsoid(new(0.05f, 0.16f, 0.35f), new(0.85f, 0.2f, 1.1f), 6, 4)
        .Build("Straw bed");

    /// <summary>Stocked with books and crockery.</summary>
    public static Model Shelves()
    {
        // One generator serves colour and height for book after book and then the jugs' sizes, so
        // a change to the number of draws alters what comes later.
        var (mesh, chance) = (new MeshBuilder(Materials.Planks), new Chance(3));
        mesh.Use(Materials.Planks, Color.Grey(0.55f)).Block(new(0, 0, -0.36f), new(2.7f, 3.3f, 0.06f));
        mesh.Timber().Mirror(() => mesh.Block(new(1.38f, 0, 0), new(0.12f, 3.4f, 0.8f)));
        foreach (var y in new[] { 0.3f, 1.25f, 2.2f, 3.2f })
            mesh.Use(Materials.Wood).Box(new(0, y, 0), new(2.7f, 0.1f, 0.76f), 0, Sides.Front | Sides.Top | Sides.Bottom);
        for (var i = 0; i < 8; i++)
        {
            // Books are 0.17 wide at steps of 0.19, from x -1.15 to 0.18, which leaves the right
            // of that shelf to a jug. They stand on the board's top at 2.25, and the tallest ends
            // at 2.95, below the next board at 3.15.
            mesh.Use(Materials.Cloth, Color.Hex(chance.Pick(0x8a3028, 0x35506e, 0x486238, 0x86622e)))
                .Block(new(-1.15f + (0.19f * i), 2.25f, 0.05f), new(0.17f, chance.Between(0.48f, 0.7f), 0.45f));
        }
        foreach (
            var place in new Vector3[] { new(0.9f, 2.25f, 0), new(-0.8f, 1.3f, 0), new(0.2f, 1.3f, 0.05f), new(0.6f, 0.35f, 0) })
        {
            using (mesh.At(place, scale: chance.Between(0.85f, 1.15f)))
                mesh.Add(Stores.Jug());
        }
        return mesh.ShadeFromGround(1.2f).Build(nameof(Shelves));
    }

    public static Model Counter() => new MeshBuilder(Materials.Planks).Use(Materials.Planks, Color.Grey(0.8f))
        .Block(Vector3.Zero, new(4.8f, 1.35f, 1))
        .Use(Materials.Wood).Box(new(0, 1.43f, 0), new(5.1f, 0.18f, 1.35f), 0.04f)
        .ShadeFromGround(1.2f).Build(nameof(Counter));

    /// <summary>
    /// The layers are flat and show only their tops. Each lies 0.01 above the last, because
    /// surfaces at one height would flicker through each other.
    /// </summary>
    public static Model Rug() => new MeshBuilder(Materials.Cloth)
        .Use(Materials.Cloth, Color.Hex(0x7c2c26)).Box(new(0, 0.02f, 0), new(4.4f, 0, 3), 0, Sides.Top)
        .Use(Materials.Cloth, Color.Hex(0xb8944c)).Box(new(0, 0.03f, 0), new(3.9f, 0, 2.5f), 0, Sides.Top)
        .Use(Materials.Cloth, Color.Hex(0x7c2c26)).Box(new(0, 0.04f, 0), new(3.6f, 0, 2.2f), 0, Sides.Top)
        .Use(Materials.Cloth, Color.Hex(0x34485c))
        .Polygon(new(-1.4f, 0.05f, 0), new(0, 0.05f, 0.85f), new(1.4f, 0.05f, 0), new(0, 0.05f, -0.85f))
        .Build(nameof(Rug));

    public static Model Anvil()
    {
        var mesh = new MeshBuilder(Materials.Bark).Log(new(0, -0.1f, 0), new(0, 0.75f, 0), 0.58f, 7).Use(Materials.Iron);
        Vector2[] profile =
        [
            new(-0.42f, 0.75f), new(-0.18f, 0.98f), new(-0.3f, 1.14f), new(-0.6f, 1.2f), new(-0.6f, 1.38f),
            new(0.4f, 1.38f), new(0.4f, 1.12f), new(0.18f, 0.98f), new(0.42f, 0.75f),
        ];
        // The horn starts at x 0.38, just inside the body's edge at 0.4, and shrinks to radius 0
        // for its point.
        return mesh.Extrude(profile, 0.42f, 0.03f).Tube([(new(0.38f, 1.24f, 0), 0.15f), (new(0.98f, 1.33f, 0), 0)], 5)
            .ShadeFromGround(0.7f).Build(nameof(Anvil));
    }

    /// <summary>
    /// Size is the outer size, with Y at the top surface. X must be over 0.9, since the legs stand
    /// 0.45 in from each end; for the table that puts them at x 1.35.
    /// </summary>
    private static MeshBuilder Trestle(Vector3 size)
    {
        var (mesh, x, z) = (new MeshBuilder(Materials.Planks), (size.X / 2) - 0.45f, size.Z / 2);
        // The top is drawn in a frame turned by a quarter, so X and Z are swapped to keep its
        // outline: the table's is still 3.6 along x.
        using (mesh.At(new Vector3(0, size.Y - 0.07f, 0), 90))
            mesh.Box(Vector3.Zero, new Vector3(size.Z, 0.14f, size.X));
        return mesh.Timber()
            .Quarters(() => mesh.Beam(new(x, 0, z * 0.85f), new(x, size.Y - 0.1f, z * 0.45f), 0.17f, sides: Sides.Around))
            .Mirror(() =>
                mesh.Beam(new(x, size.Y * 0.4f, -z * 0.7f), new(x, size.Y * 0.4f, z * 0.7f), 0.12f, sides: Sides.Around))
            .Beam(new(-x, size.Y * 0.4f, 0), new(x, size.Y * 0.4f, 0), 0.12f, sides: Sides.Around)
            .ShadeFromGround(size.Y * 0.8f);
    }
}
