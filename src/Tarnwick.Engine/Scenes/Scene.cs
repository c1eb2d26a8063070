namespace Tarnwick.Engine.Scenes;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name, string path, int buildIndex = -1) => (Name, Path, BuildIndex) = (name, path, buildIndex);

    public string Name { get; }

    public string Path { get; }

    /// <summary>The scene's place in the catalog, or -1 for one that is not in it.</summary>
    public int BuildIndex { get; }

    /// <summary>True from the scene's first creation call to its last destruction call.</summary>
    public bool IsLoaded { get; internal set; }

    /// <summary>The roots in their authored order. Copy the list to create or destroy while walking it.</summary>
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes an empty root, dormant while the scene is still being built.</summary>
    public SceneObject Add(string name, Vector3 position = default)
    {
        var root = new SceneObject(name, null);
        root.Transform.LocalPosition = position;
        return Take(root);
    }

    public SceneObject Add(Template template) => Take(template.Build());

    public override string ToString() => Name;

    private SceneObject Take(SceneObject root)
    {
        root.Reattach(null, this);
        if (IsLoaded)
            root.Wake();
        return root;
    }
}
