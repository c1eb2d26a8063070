namespace Tarnwick.Engine.Physics;

/// <summary>
/// One stretch of a collider's being enabled. What was known of it lapses when it is switched off, however briefly.
/// </summary>
internal readonly record struct Stint(Collider Collider)
{
    public int Serial { get; } = Collider.Serial;

    public bool Lasts => Collider.IsRunning && Collider.Serial == Serial;
}
