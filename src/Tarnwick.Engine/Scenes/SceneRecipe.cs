namespace Tarnwick.Engine.Scenes;

/// <summary>How to build one scene. Small scenes pass a delegate; large ones derive, to prepare ahead and build in slices.</summary>
public class SceneRecipe(string name, Action<Scene>? build = null)
{
    public string Name => name;

    public string Path { get; init; } = $"Scenes/{name}";

    /// <summary>
    /// Work for a worker thread, started with the load and finished before <see cref="Build"/>: meshes, textures and
    /// sounds. It must touch neither a live scene nor the game's random source.
    /// </summary>
    public virtual Task Prepare() => Task.CompletedTask;

    /// <summary>Fills the dormant scene, yielding its progress from 0 to 1 wherever a frame may pass.</summary>
    public virtual IEnumerable<float> Build(Scene scene)
    {
        build?.Invoke(scene);
        return [];
    }
}
