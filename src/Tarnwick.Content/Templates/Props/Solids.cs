namespace Tarnwick.Content.Templates.Props;

/// <summary>The ways in which a prop stands in the way.</summary>
public static class Solids
{
    public static void None(SceneObject root, Model model) { }

    public static void Box(SceneObject root, Model model) => AddBox(root, model.Mesh.Bounds);

    /// <summary>The model's own triangles, for what is walked through or climbed.</summary>
    public static void Exact(SceneObject root, Model model) => root.Add(new MeshCollider { Mesh = model.Mesh });

    public static Action<SceneObject, Model> Within(Bounds box) => (root, _) => AddBox(root, box);

    /// <summary>An upright on the origin, such as a trunk.</summary>
    public static Action<SceneObject, Model> Post(float width, float height) =>
        Within(new Bounds(new Vector3(-width / 2, -0.5f, -width / 2), new Vector3(width / 2, height, width / 2)));

    private static void AddBox(SceneObject root, Bounds box) =>
        root.Add(new BoxCollider { Center = box.Center, Size = box.Size });
}
