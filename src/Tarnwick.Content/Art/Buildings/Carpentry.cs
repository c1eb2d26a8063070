namespace Tarnwick.Content.Art.Buildings;

/// <summary>The pieces that buildings share. A wall piece is drawn on the plane z = 0 and faces along z.</summary>
public static class Carpentry
{
    public const float DoorWidth = 2.2f;
    public const float DoorHeight = 3.6f;

    /// <summary>Dark, weathered structural wood.</summary>
    public static MeshBuilder Timber(this MeshBuilder mesh) => mesh.Use(Materials.Wood, Color.Hex(0x8c8480));

    /// <summary>A flat, upright rectangle with the material's own repeat.</summary>
    public static MeshBuilder Panel(this MeshBuilder mesh, Rect area, float z = 0) =>
        mesh.Box(new Vector3(area.Center, z), new Vector3(area.Size, 0), 0, Sides.Front);

    /// <summary>A flat, upright rectangle that shows the whole texture.</summary>
    public static MeshBuilder Picture(this MeshBuilder mesh, Vector3 center, float width, float height) =>
        mesh.Card(center, new Vector3(-width, 0, 0), new Vector3(0, height, 0));

    /// <summary>A timber that lies flush in a wall, at the cost of one face.</summary>
    public static MeshBuilder Strip(this MeshBuilder mesh, Vector2 from, Vector2 to, float width, float z = 0.04f) =>
        mesh.Beam(new Vector3(from, z), new Vector3(to, z), width, 0, Sides.Front);

    /// <summary>An upright of square section.</summary>
    public static MeshBuilder Post(this MeshBuilder mesh, Vector3 foot, float height, float width) =>
        mesh.Block(foot, new Vector3(width, height, width));

    /// <summary>Draws in each quarter of the plan, by mirroring in x and in z.</summary>
    public static MeshBuilder Quarters(this MeshBuilder mesh, Action draw) => mesh.Mirror(() => mesh.Mirror(draw), Vector3.UnitZ);

    /// <summary>Draws on each wall of a box, front first and then clockwise, given the wall's number and length.</summary>
    public static MeshBuilder OnWalls(this MeshBuilder mesh, float width, float depth, Action<int, float> draw) =>
        mesh.Around(4, side =>
        {
            var (length, reach) = side % 2 == 0 ? (width, depth) : (depth, width);
            using (mesh.At(new Vector3(0, 0, reach / 2)))
                draw(side, length);
        });

    public static MeshBuilder Window(this MeshBuilder mesh, Vector2 center, bool isLit, Color? shutters = null)
    {
        using var placed = mesh.At(new Vector3(center, 0));
        mesh.Use(isLit ? Materials.LitWindow : Materials.Window).Picture(new Vector3(0, 0, 0.07f), 1.25f, 1.45f);
        mesh.Timber().Box(new(0, -0.8f, 0.12f), new(1.6f, 0.16f, 0.24f), 0, Sides.Front | Sides.Top | Sides.Bottom);
        return shutters is { } paint
            ? mesh.Use(Materials.Planks, paint).Mirror(() => mesh.Panel(new Rect(0.63f, -0.7f, 0.55f, 1.4f), 0.09f))
            : mesh;
    }

    /// <summary>A shut door in its frame, over a doorstep.</summary>
    public static MeshBuilder ShutDoor(this MeshBuilder mesh, float x = 0)
    {
        using var placed = mesh.At(new Vector3(x, 0, 0));
        return mesh.Use(Materials.Door).Picture(new Vector3(0, DoorHeight / 2, 0.16f), DoorWidth, DoorHeight)
            .DoorFrame(0.6f)
            .Use(Materials.Stone).Block(new(0, -0.6f, 0.5f), new(DoorWidth + 0.8f, 0.75f, 1));
    }

    public static MeshBuilder DoorFrame(this MeshBuilder mesh, float depth) => mesh.Timber()
        .Mirror(() => mesh.Box(new((DoorWidth / 2) + 0.13f, DoorHeight / 2, 0), new(0.32f, DoorHeight, depth), 0, Sides.Around))
        .Beam(new(-DoorWidth * 0.72f, DoorHeight + 0.14f, 0), new(DoorWidth * 0.72f, DoorHeight + 0.14f, 0), 0.36f, depth + 0.1f);

    /// <summary>A row of merlons along x, standing on y = 0.</summary>
    public static MeshBuilder Battlements(this MeshBuilder mesh, float length, float thickness = 0.6f)
    {
        var count = Math.Max(1, Maths.RoundToInt(length / 2));
        for (var i = 0; i < count; i++)
            mesh.Block(new(length * (((i + 0.5f) / count) - 0.5f), 0, 0), new(1.15f, 1.1f, thickness));
        return mesh;
    }
}
