namespace Tarnwick.Engine.Scenes;

/// <summary>Closes a scene. It is looked up when its turn comes, so an unload may follow a load that is still running.</summary>
internal sealed class SceneUnload(Func<Scene?> find) : SceneOperation
{
    internal override SliceResult Advance(SceneDirector director)
    {
        if (find() is { IsLoaded: true } scene)
            director.Close(scene);
        return SliceResult.TookEffect;
    }
}
