namespace Tarnwick.Engine.Scenes;

/// <summary>The tagged objects of the running game, in the order they came to life.</summary>
internal sealed class TagIndex
{
    private readonly Dictionary<string, List<SceneObject>> byTag = [];

    public List<SceneObject> this[string tag] => byTag.TryGetValue(tag, out var tagged) ? tagged : byTag[tag] = [];

    public void Retag(SceneObject target, string from, string to)
    {
        if (from.Length > 0)
            this[from].Remove(target);
        if (to.Length > 0)
            this[to].Add(target);
    }
}
