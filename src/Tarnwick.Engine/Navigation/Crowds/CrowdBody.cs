namespace Tarnwick.Engine.Navigation.Crowds;

/// <summary>An agent or an obstacle as an upright cylinder, as it was at the start of the frame's moves.</summary>
internal readonly record struct CrowdBody(Vector3 Feet, Vector2 Velocity, float Radius, float Height, bool IsObstacle = false)
{
    /// <summary>Its number in the crowd. It decides who goes which way when two stand on the very same point.</summary>
    public int Rank { get; init; }

    public bool IsWalking => Velocity.LengthSquared() > 0.01f;

    public bool IsLevelWith(in CrowdBody other) => Feet.Y < other.Feet.Y + other.Height && other.Feet.Y < Feet.Y + Height;
}
