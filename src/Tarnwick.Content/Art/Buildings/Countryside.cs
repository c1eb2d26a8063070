/*
 * Builds the meshes of a mill, a mine mouth, a wrecked cart and other roadside and farm pieces.
 * Each model method starts a MeshBuilder of its own, adds pieces and ends in Build, so the models
 * can be made in any order. Within a method order does matter: a material chosen by Use or Timber
 * holds for the pieces after it, and a frame opened by At holds until it is disposed.
 */
namespace Tarnwick.Content.Art.Buildings;

/// <summary>What stands by the roads and in the fields. Fronts look along z.</summary>
public static class Countryside
{
    /// <summary>
    /// Sails is built about its own origin, so it has to be placed here to sit on the shaft, which
    /// Windmill runs through this point from z = 1 to z = 4.4.
    /// </summary>
    public static readonly Vector3 MillHub = new(0, 12.2f, 3.9f);

    private static readonly Color Darkness = Color.Hex(0x050507);

    public static Model Windmill()
    {
        var mesh = new MeshBuilder(Materials.Rubble) { Smooth = false };
        // Half of an eighth of a turn, so that a flat side of the tower faces z instead of a
        // corner. That side lies at 4.1 times the cosine of 22.5 degrees, about 3.79, which is why
        // the door goes at 3.8.
        using (mesh.At(Vector3.Zero, 22.5f))
        {
            mesh.Lathe(8, (4.1f, -2), (4.1f, 4.2f)).Timber().Lathe(8, (4.1f, 4.1f), (4.3f, 4.2f), (4.3f, 4.6f), (3.9f, 4.7f))
                .Use(Materials.Plaster).Lathe(8, (3.9f, 4.6f), (2.8f, 11.4f));
            using (mesh.At(new Vector3(0, 11.4f, 0)))
                mesh.ConeRoof(Materials.Thatch, 3.7f, 4.4f, 8);
            // The beams follow the radii of the plaster, 3.9 at the foot and 2.8 at the top, so
            // they cover its eight corners; change one and the other must follow.
            mesh.Timber().Around(8, _ => mesh.Beam(new(0, 4.6f, 3.9f), new(0, 11.4f, 2.8f), 0.3f, sides: Sides.Around));
        }
        using (mesh.At(new Vector3(0, 0, 3.8f)))
            mesh.ShutDoor();
        // The plaster draws in by 1.1 over a height of 6.8, about 9 degrees, so the window leans
        // back by as much to lie flat on it.
        using (mesh.At(new Vector3(0, 7.5f, 3.2f), pitch: -9))
            mesh.Window(Vector2.Zero, isLit: true);
        return mesh.Timber().Cylinder(MillHub with { Z = 1 }, MillHub with { Z = 4.4f }, 0.4f)
            .ShadeFromGround(3).Weather().Build(nameof(Windmill));
    }

    /// <summary>The mill's four sails, about their hub.</summary>
    public static Model Sails()
    {
        var mesh = new MeshBuilder(Materials.Wood);
        for (var roll = 20; roll < 360; roll += 90)
        {
            using var sail = mesh.At(Vector3.Zero, roll: roll);
            mesh.Use(Materials.Cloth, Color.Hex(0xf0e4c8)).Box(new(1.05f, 5.2f, 0), new(1.9f, 6.2f, 0.06f));
            mesh.Timber().Beam(Vector3.Zero, new(0, 8.6f, 0), 0.28f);
            // Five laths, at 2.1, 3.65, 5.2, 6.75 and 8.3: the first and last lie on the edges of
            // the cloth, which is 6.2 long about 5.2.
            for (var y = 2.1f; y < 8.5f; y += 1.55f)
                mesh.Beam(new(-0.3f, y, 0), new(2.1f, y, 0), 0.14f, sides: Sides.Around);
        }
        return mesh.Build(nameof(Sails));
    }

    /// <summary>A drain's mouth that juts from the foot of a wall, with its grating wrenched aside.</summary>
    public static Model Culvert()
    {
        var mesh = new MeshBuilder(Materials.Masonry);
        mesh.Archway(5.6f, 4.6f, 2.6f, 3, 3.2f)
            .Use(Materials.Stone).Box(new(0, 4.7f, 0), new(6, 0.35f, 3))
            .Use(Materials.Plain, Darkness).Panel(new Rect(-1.6f, -0.2f, 3.2f, 3.6f), -0.5f)
            .Use(Materials.Water, Color.Hex(0x70805c)).Box(new(0, 0.05f, 0.9f), new(1.1f, 0, 3), 0, Sides.Top)
            .Use(Materials.Stone).Mirror(() => mesh.Block(new(0.8f, -0.3f, 0.9f), new(0.5f, 0.45f, 3)));
        using (mesh.At(new Vector3(1.5f, 0, 1.4f), -50, roll: -7))
            mesh.Add(Walls.Bars(2.4f, 2.6f, 0));
        return mesh.ShadeFromGround(2.5f).Weather().Build(nameof(Culvert));
    }

    /// <summary>A timbered gallery, 5 wide and 7 deep, that runs back from its origin into a heap of rock.</summary>
    public static Model MineMouth()
    {
        var mesh = new MeshBuilder(Materials.Cliff);
        mesh.Mirror(() => mesh.Stone(new(6.6f, 2, -3), new(3.6f, 7, 4.6f), 4, 7, 6)
                .Stone(new(11, 1, -2), new(4, 5, 4.5f), 9, 6, 5))
            .Stone(new(0, 9.3f, -4.5f), new(8, 4.6f, 5.5f), 5, 8, 5).Stone(new(1, 8, -13), new(12, 11, 5.5f), 6, 8, 6);
        mesh.Altered(IntoDarkness, () =>
        {
            mesh.CellSize = 2;
            mesh.Use(Materials.Planks).Mirror(() => mesh.Block(new(3, -0.5f, -3.7f), new(0.6f, 6.5f, 7)))
                .Box(new(0, 5.8f, -3.7f), new(6.6f, 1.6f, 7))
                .Use(Materials.Dirt).Box(new(0, 0.06f, -3.6f), new(5.4f, 0, 7), 0, Sides.Top)
                .Use(Materials.Plain, Darkness).Block(new(0, 0, -7), new(6, 6, 0.5f));
            for (var z = 0f; z > -6; z -= 2.5f)
            {
                using (mesh.At(new Vector3(0, 0, z)))
                    mesh.Use(Materials.Wood).Add(Walls.PitProps());
            }
        });
        return mesh.Build(nameof(MineMouth));

        // Full colour at z = 0, 0.65 of it at -2.75 and 0.3 at -5.5, so the gallery dims inwards
        // whatever light falls on it.
        static Vertex IntoDarkness(Vertex vertex) =>
            vertex with { Color = vertex.Color * Color.Grey(0.3f + (0.7f * Maths.InverseLerp(-5.5f, 0, vertex.Position.Z))) };
    }

    /// <summary>A length of 8 of wooden track, along z.</summary>
    public static Model Track()
    {
        var mesh = new MeshBuilder(Materials.Iron);
        mesh.Mirror(() => mesh.Box(new(0.7f, 0.17f, 0), new(0.1f, 0.1f, 8))).Timber();
        // Eight sleepers from -3.5 to 3.5, the outer ones half a step from the ends, so that
        // lengths laid end to end keep the spacing of 1. Their tops come to 0.12, where the rails
        // begin.
        for (var z = -3.5f; z < 4; z++)
            mesh.Block(new(0, -0.1f, z), new(2.1f, 0.22f, 0.34f));
        return mesh.Build(nameof(Track));
    }

    /// <summary>A travelling cart thrown on its side, with one wheel off and its load strewn about.</summary>
    public static Model WreckedCart()
    {
        var mesh = new MeshBuilder(Materials.Planks);
        using (mesh.At(new Vector3(0, 0.8f, 0), pitch: 8, roll: 28))
        {
            mesh.Box(Vector3.Zero, new(2.6f, 0.16f, 4.4f)).Timber().Cylinder(new(-1.6f, -0.2f, 0), new(1.7f, -0.2f, 0), 0.12f, 4);
            mesh.Mirror(() => mesh.Use(Materials.Planks, Color.Hex(0x98b0e0)).Box(new(1.3f, 0.5f, 0), new(0.12f, 0.95f, 4.4f))
                .Timber().Beam(new(0.9f, -0.1f, 2), new(0.7f, 0.2f, 4.6f), 0.16f));
            Vector3[][] tilt = [Hoop(-2.1f, 1), Hoop(-0.8f, 0.94f), Hoop(0.5f, 1)];
            // Lofted a second time in reverse order, which turns the faces round, so that the
            // cloth shows from inside as well. The smaller middle hoop makes it sag, and the
            // fourth, at 1.9, is left bare.
            mesh.Use(Materials.Cloth, Color.Hex(0xe4d4ac)).Loft(tilt, closed: false)
                .Loft([.. Enumerable.Reverse(tilt)], closed: false)
                .Timber().Tube([.. Hoop(1.9f, 1).Select(point => (point, 0.07f))], 3);
            // Wheel lies flat, so a roll of 90 degrees stands it up on the end of the axle. The
            // other wheel is placed outside the tilted frame and stays nearly flat.
            using (mesh.At(new Vector3(1.55f, -0.2f, 0), roll: 90))
                mesh.Wheel();
        }
        using (mesh.At(new Vector3(-3.2f, 0.2f, 1.8f), roll: 6))
            mesh.Wheel();
        return mesh.ShadeFromGround(1.2f).Build(nameof(WreckedCart));

        static Vector3[] Hoop(float z, float size) =>
            [.. Outline.Arc(new(0, 1.3f), 1.36f * size, -105, 105, 6).Select(point => new Vector3(point, z))];
    }

    /// <summary>A breastwork of logs, 4 along x, to crouch behind.</summary>
    public static Model Barricade()
    {
        var mesh = new MeshBuilder(Materials.Bark);
        // Each log lies about 0.46 above the last, less than twice its 0.26, so no gap opens
        // between them. The remainders stagger the ends by up to 0.3.
        for (var i = 0; i < 4; i++)
            mesh.Log(new(-2 - (i % 2 * 0.2f), 0.2f + (0.46f * i), 0),
                new(2.1f - (i % 3 * 0.15f), 0.22f + (0.47f * i), 0), 0.26f, 5);
        return mesh.Timber().Quarters(() => mesh.Post(new(1.5f, -0.4f, 0.34f), 2.5f, 0.18f))
            .ShadeFromGround(1.2f).Build(nameof(Barricade));
    }

    public static Model Scarecrow()
    {
        var mesh = new MeshBuilder(Materials.Wood).Timber().Post(new(0, -0.4f, 0), 3.4f, 0.14f)
            .Use(Materials.Straw).Beam(new(-1.35f, 2.6f, 0), new(1.35f, 2.45f, 0), 0.16f)
            .Use(Materials.Cloth, Color.Hex(0x9c4838)).Beam(new(-1.1f, 2.58f, 0), new(1.1f, 2.46f, 0), 0.3f)
            .Lathe(5, (0.55f, 1.3f), (0.36f, 2.7f), (0, 2.8f))
            .Use(Materials.Cloth, Color.Hex(0xd8c090)).Sphere(new(0, 3.05f, 0), 0.3f, 6, 4);
        return mesh.Use(Materials.Straw).Lathe(7, (0, 3.25f), (0.7f, 3.15f), (0.26f, 3.35f), (0, 3.7f)).Build(nameof(Scarecrow));
    }

    /// <summary>A line of 7 along x, hung with washing.</summary>
    public static Model WashingLine()
    {
        var mesh = new MeshBuilder(Materials.Wood);
        mesh.Timber().Mirror(() => mesh.Post(new(3.5f, -0.4f, 0), 3.9f, 0.18f))
            .Use(Materials.Straw).Beam(new(-3.5f, 3.25f, 0), new(3.5f, 3.25f, 0), 0.05f);
        var washing = new[] { (-2f, 1.9f, 1.9f, 0xf4ecdc), (0, 1.1f, 1.3f, 0x6888b8), (1.9f, 1.6f, 1.6f, 0xd8a858) };
        foreach (var (x, width, drop, dye) in washing)
        {
            // The frame's origin is on the line and the cloth hangs below it, so the pitch swings
            // it from the line: by 0, 6 and 11.7 degrees for the three pieces.
            using (mesh.At(new Vector3(x, 3.25f, 0), pitch: 6 + (3 * x)))
                mesh.Use(Materials.Cloth, Color.Hex(dye)).Box(new(0, -drop / 2, 0), new(width, drop, 0.04f));
        }
        return mesh.Build(nameof(WashingLine));
    }

    public static Model StandingStone() =>
        new MeshBuilder(Materials.Rock).Stone(new(0, 1.8f, 0), new(1.1f, 3.6f, 0.75f), 12, 5, 5)
            .ShadeFromGround(2).Build(nameof(StandingStone));

    /// <summary>A spoked wheel that lies flat about the origin.</summary>
    public static MeshBuilder Wheel(this MeshBuilder mesh) => mesh
        .Timber().Lathe(10, (0.82f, -0.08f), (1.04f, -0.08f), (1.04f, 0.08f), (0.82f, 0.08f), (0.82f, -0.08f))
        .Cylinder(new(0, -0.2f, 0), new(0, 0.3f, 0), 0.18f, 5)
        .Use(Materials.Wood).Around(3, _ => mesh.Beam(new(-0.86f, 0, 0), new(0.86f, 0, 0), 0.1f, sides: Sides.Around));
}
