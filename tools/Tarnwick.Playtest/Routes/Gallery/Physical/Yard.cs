using Tarnwick.Content.Art;
using Tarnwick.Content.Art.Meshes;
using Tarnwick.Content.Art.Nature;
using Tarnwick.Content.Art.Textures;
using Tarnwick.Content.Templates.Props;

namespace Tarnwick.Playtest.Routes.Gallery.Physical;

/// <summary>What the physical exhibits are built on and from: a sunlit lawn, and blocks that are as solid as they look.</summary>
internal static class Yard
{
    // Level where the exhibits stand, and rising to a wooded ridge behind them.
    private static readonly Terrain Lawn =
        new(point => 14 * Maths.SmoothStep(16, 70, point.Y) * new Noise(5).Fractal(point / 30));

    /// <returns>The camera's transform.</returns>
    public static Transform Lay(Scene scene, Vector3 eye, Vector3 target)
    {
        var sun = scene.Add("Sun");
        sun.Transform.Angles = Light.AfternoonAngles;
        sun.Add(Light.Sun());
        sun.Add(new Atmosphere());

        AddMesh(scene, Lawn.Build(new Rect(-48, -32, 160, 112)));
        Plant(scene);

        var camera = scene.Add("Camera", eye);
        camera.Tag = Camera.MainTag;
        camera.Add(new Camera { FieldOfView = 50 });
        camera.Transform.LookAt(target);
        return camera.Transform;
    }

    /// <summary>Things to look at, which are in nobody's way.</summary>
    public static void Furnish(Scene scene, params ReadOnlySpan<(string Prop, float X, float Z)> props)
    {
        var root = scene.Add("Furnishings");
        root.IsStatic = true;
        foreach (var (prop, x, z) in props)
            root.Place(prop, new(x, 0, z), yaw: 180);
    }

    /// <summary>Scenery that collides by its very triangles.</summary>
    public static void AddMesh(Scene scene, Model model)
    {
        var piece = scene.Add(model.Mesh.Name);
        piece.IsStatic = true;
        piece.Add(new MeshRenderer(model));
        piece.Add(new MeshCollider { Mesh = model.Mesh });
    }

    /// <summary>A box that stands on <paramref name="foot"/>, with its origin in its middle.</summary>
    public static SceneObject AddBlock(Scene scene, string name, Material material, Vector3 foot, Vector3 size)
    {
        var block = scene.Add(name, foot + (Vector3.Up * size.Y / 2));
        block.Add(new MeshRenderer(new MeshBuilder(material).Box(Vector3.Zero, size).Build(name)));
        block.Add(new BoxCollider { Size = size });
        return block;
    }

    /// <summary>A flight that rises along x from <paramref name="foot"/>.</summary>
    public static void AddStairs(Scene scene, Vector3 foot, int steps, Vector3 step)
    {
        var stairs = new MeshBuilder(Materials.Stone);
        for (var i = 0; i < steps; i++)
            stairs.Block(foot + (Vector3.Right * step.X * (i + 0.5f)), step with { Y = step.Y * (i + 1) });
        AddMesh(scene, stairs.Build("Stairs"));
    }

    private static void Plant(Scene scene)
    {
        var root = scene.Add("Growth");
        root.IsStatic = true;
        Placement[] growth =
        [
            .. Placement.Scatter(Lawn, new Rect(-40, 20, 140, 40), 11, _ => 1, "Oak", "Oak2", "Birch", "Pine", "Pine2"),
            .. Placement.Scatter(Lawn, new Rect(-24, 7, 90, 14), 6, _ => 1, "Bush", "Bush", "Rock"),
            .. Placement.Scatter(Lawn, new Rect(-12, -6, 60, 20), 2.2f, BesideThePaving, "Grass", "Grass", "Daisies"),
        ];
        foreach (var placement in growth)
            placement.PlaceUnder(root);

        static float BesideThePaving(Vector3 point) => MathF.Abs(point.Z) > 4.8f || point.X > 9 ? 1 : 0;
    }
}
