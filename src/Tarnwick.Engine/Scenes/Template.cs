namespace Tarnwick.Engine.Scenes;

/// <summary>
/// A recipe for a tree of objects. <paramref name="build"/> fills a dormant root, so it can wire components to one
/// another in any order; their creation and enable calls follow once the whole tree stands in its place.
/// </summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>A copy that never wakes, for reading authored values.</summary>
    public SceneObject Prototype => field ??= Build();

    /// <summary>Makes a copy at the template's own local pose, under a parent or else in the active scene.</summary>
    /// <param name="author">Adjusts the copy while it is still dormant.</param>
    public SceneObject Create(SceneObject? parent = null, Action<SceneObject>? author = null)
    {
        var copy = Build();
        author?.Invoke(copy);
        return Place(copy, parent);
    }

    /// <summary>Makes a copy at a pose in the world.</summary>
    public SceneObject Create(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = Build();
        if (parent is null)
            copy.Transform.SetLocalPose(position, rotation);
        else
            copy.Transform.SetLocalPose(parent.Transform.PointToLocal(position), parent.Transform.Rotation.Inverted * rotation);

        return Place(copy, parent);
    }

    public override string ToString() => name;

    internal SceneObject Build()
    {
        var root = new SceneObject(name, null);
        build(root);
        return root;
    }

    private static SceneObject Place(SceneObject copy, SceneObject? parent)
    {
        if (parent is null)
        {
            copy.Reattach(null, Stage.ActiveScene);
            copy.Wake();
        }
        else
        {
            parent.Adopt(copy);
        }

        return copy;
    }
}
