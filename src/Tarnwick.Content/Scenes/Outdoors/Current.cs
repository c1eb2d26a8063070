namespace Tarnwick.Content.Scenes.Outdoors;

/// <summary>Slides a sheet of water along by one repeat of its texture and starts over, so that it seems to flow.</summary>
public sealed class Current : Component
{
    private const float Speed = 0.7f;

    protected override void OnFrame() => Transform.LocalPosition = Vector3.Back * (Time.Now * Speed % Materials.Water.Span);
}
