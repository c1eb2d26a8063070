namespace Tarnwick.Engine.Widgets;

/// <summary>What the mouse or one finger did. Positions are screen points.</summary>
/// <param name="Finger">The finger's number, or <see cref="Mouse"/>.</param>
/// <param name="Delta">The movement since this pointer's last event.</param>
public readonly record struct PointerEvent(int Finger, Vector2 Position, Vector2 Delta)
{
    public const int Mouse = -1;
}
