namespace Tarnwick.Engine.Scenes;

/// <summary>The load of a scene that the catalog lacks. It takes its turn and fails, so that nobody waits for ever.</summary>
internal sealed class MissingSceneLoad(string description) : SceneOperation
{
    internal override SliceResult Advance(SceneDirector director)
    {
        Log.Error($"There is no scene {description}.");
        Failed = true;
        return SliceResult.TookEffect;
    }
}
