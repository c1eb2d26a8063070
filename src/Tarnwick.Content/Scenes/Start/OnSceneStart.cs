namespace Tarnwick.Content.Scenes.Start;

/// <summary>Does one thing once its scene has started.</summary>
public sealed class OnSceneStart(Action action) : Component
{
    protected override void OnStart() => action();
}
