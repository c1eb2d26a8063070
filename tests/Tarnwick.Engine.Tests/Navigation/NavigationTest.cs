/*
 * Gives navigation tests their ground and their searches: boxes and floors are placed as static
 * colliders, Bake then adds a surface over what stands there, and Find searches it and leaves the
 * result in the one Path that each test reads.
 */
namespace Tarnwick.Engine.Tests.Navigation;

/// <summary>A test that builds its ground from boxes.</summary>
public abstract class NavigationTest(params IEnumerable<SceneRecipe> scenes) : EngineTest(scenes)
{
    /// <summary>
    /// Each search overwrites this, so corners needed later must be copied out first.
    /// </summary>
    protected NavPath Path { get; } = new();

    protected static SceneObject Box(Vector3 center, Vector3 size, Vector3 angles = default, Scene? scene = null)
    {
        var box = (scene ?? Stage.ActiveScene).Add("Box", center);
        box.IsStatic = true;
        box.Transform.LocalAngles = angles;
        box.Add(new BoxCollider { Size = size });
        return box;
    }

    /// <summary>A square floor whose top is at the given point.</summary>
    protected static SceneObject Floor(float size, Vector3 top = default, Scene? scene = null) =>
        Box(top - new Vector3(0, 0.1f, 0), new Vector3(size, 0.2f, size), scene: scene);

    /// <summary>
    /// Call this after the solids are placed.
    /// </summary>
    protected static NavSurface Bake() => SceneObject.Create("Surface").Add<NavSurface>();

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.05f) =>
        Assert.True(expected.DistanceTo(actual) <= tolerance, $"Expected {expected}, but got {actual}.");

    protected NavPathStatus Find(Vector3 from, Vector3 to)
    {
        NavMesh.FindPath(from, to, Path);
        return Path.Status;
    }
}
