/*
 * Builds the small models that hold fire. Each public member starts a MeshBuilder, chains shapes
 * onto it while Use or Timber switches the material for what follows, and ends in Build. Two
 * private helpers take a half-made mesh and hand it back unbuilt: Logs lays the fire for Campfire
 * and Hearth, and Lantern makes the lamp that stands alone or hangs from LampPost. Both draw in
 * whatever frame the caller has set with At.
 */
namespace Tarnwick.Content.Art.Buildings;

/// <summary>What holds a fire, and the flame itself. Wall pieces hang on their origin and reach out along z.</summary>
public static class Fires
{
    private static readonly Color Soot = Color.Grey(0.3f);

    /// <summary>Crossed tongues, 1 high.</summary>
    public static Model Flame => Recipe.Once(ref field, () =>
    {
        // A card is placed by its middle and its full extents, so this one runs from y -0.04 to
        // 0.96 and sinks slightly into the embers or wick below.
        var mesh = new MeshBuilder(Materials.Flame);
        return mesh.Around(3, _ => mesh.Card(new(0, 0.46f, 0.03f), new(0.56f, 0, 0), Vector3.Up)).Build(nameof(Flame));
    });

    /// <summary>
    /// The shaft leans out from the wall: at y -0.05 it has reached z 0.34, so the bracket, which
    /// ends at 0.36, just passes through it. Change one and the other must follow.
    /// </summary>
    public static Model WallTorch() => new MeshBuilder(Materials.Iron)
        .Box(new(0, -0.2f, 0.03f), new(0.2f, 0.5f, 0.06f)).Beam(new(0, -0.05f, 0), new(0, -0.05f, 0.36f), 0.06f)
        .Timber().Tube([(new(0, -0.6f, 0.14f), 0.04f), (new(0, 0.3f, 0.46f), 0.07f)], 5)
        .Use(Materials.Embers).Tube([(new(0, 0.2f, 0.43f), 0.09f), (new(0, 0.44f, 0.51f), 0.12f)], 5, caps: true)
        .Build("Wall torch");

    public static Model StandingTorch() => new MeshBuilder(Materials.Wood).Timber()
        .Lathe(5, (0.1f, -0.4f), (0.08f, 2.8f))
        .Use(Materials.Iron).Lathe(5, (0.08f, 2.6f), (0.24f, 3))
        .Use(Materials.Embers).Lathe(5, (0.24f, 3), (0, 3.1f))
        .Build("Standing torch");

    public static Model Lantern() => Lantern(new MeshBuilder(Materials.Iron)).Build(nameof(Lantern));

    public static Model LampPost()
    {
        var mesh = new MeshBuilder(Materials.Wood).Timber().Post(new(0, -0.5f, 0), 5.2f, 0.26f)
            .Beam(new(0, 4.4f, -0.3f), new(0, 4.4f, 1.3f), 0.18f).Beam(new(0, 3.6f, 0), new(0, 4.35f, 0.7f), 0.12f);
        // The lantern is 0.9 high, so at scale 1.2 its tip comes to 3.3 + 1.08 = 4.38, inside the
        // arm centred on 4.4.
        using (mesh.At(new Vector3(0, 3.3f, 1.05f), scale: 1.2f))
            return Lantern(mesh).Build("Lamp post");
    }

    public static Model Candle() => new MeshBuilder(Materials.Brass).Lathe(6, (0.17f, 0), (0.04f, 0.07f), (0.08f, 0.16f))
        .Use(Materials.Plaster).Lathe(5, (0.05f, 0.14f), (0.045f, 0.42f), (0, 0.42f)).Build(nameof(Candle));

    public static Model Brazier()
    {
        // The last point turns back inward and down, which gives the bowl a lip that the embers
        // fill from radius 0.62.
        var mesh = new MeshBuilder(Materials.Iron).Lathe(7, (0, 1), (0.5f, 1.15f), (0.72f, 1.6f), (0.6f, 1.5f));
        return mesh.Around(3, _ => mesh.Beam(new(0, 0, 0.6f), new(0, 1.15f, 0.3f), 0.09f, sides: Sides.Around))
            .Use(Materials.Embers).Lathe(7, (0.62f, 1.5f), (0, 1.62f)).Build(nameof(Brazier));
    }

    public static Model Campfire()
    {
        var mesh = new MeshBuilder(Materials.Rock);
        return Logs(mesh.Around(8, i => mesh.Stone(new(0, 0.1f, 1.05f), new(0.42f, 0.3f, 0.3f), i))).Build(nameof(Campfire));
    }

    /// <summary>A fireplace with its back on z = 0 and a breast that rises to a ceiling 5 high.</summary>
    public static Model Hearth()
    {
        var mesh = new MeshBuilder(Materials.Rubble) { Smooth = false };
        // The beam spans y 2.25 to 2.65 and so hides the gap between the jambs, which end at 2.3,
        // and the breast, which starts at 2.6.
        mesh.Mirror(() => mesh.Block(new(1.65f, 0, 0.7f), new(0.8f, 2.3f, 1.4f)))
            .Loft([Rings.Rectangle(new(0, 2.6f, 0.65f), 4, 1.3f), Rings.Rectangle(new(0, 5, 0.4f), 2.8f, 0.8f)])
            .Use(Materials.Rubble, Soot).Panel(new Rect(-1.3f, 0, 2.6f, 2.3f), 0.22f)
            .Timber().Beam(new(-2.25f, 2.45f, 0.78f), new(2.25f, 2.45f, 0.78f), 0.4f, 1.56f)
            .Use(Materials.Stone, Color.Grey(0.7f)).Block(new(0, 0, 1), new(4.4f, 0.14f, 2));
        using (mesh.At(new Vector3(0, 0.14f, 0.85f), scale: 0.8f))
            return Logs(mesh).Build(nameof(Hearth));
    }

    private static MeshBuilder Logs(MeshBuilder mesh) => mesh
        .Use(Materials.Embers).Lathe(7, (0.8f, 0.02f), (0, 0.16f))
        .Use(Materials.Bark, Color.Grey(0.6f))
        .Around(5, _ => mesh.Cylinder(new(0.1f, 0.08f, 0.8f), new(0, 0.6f, 0.06f), 0.12f, 4));

    private static MeshBuilder Lantern(MeshBuilder mesh)
    {
        mesh.Use(Materials.LitWindow).OnWalls(0.36f, 0.36f, (_, side) =>
            mesh.Card(new(0, 0.3f, 0), new(-side, 0, 0), new(0, 0.5f, 0), new Rect(0.02f, 0.46f, 0.52f, 0.52f)));
        // Turned by 45 degrees, the four-sided base and cap have their flats, not their corners,
        // along the panes.
        using (mesh.At(Vector3.Zero, 45))
            return mesh.Use(Materials.Iron).Lathe(4, (0, 0), (0.3f, 0), (0.26f, 0.07f))
                .Lathe(4, (0, 0.54f), (0.34f, 0.54f), (0.05f, 0.74f), (0.02f, 0.9f));
    }
}
