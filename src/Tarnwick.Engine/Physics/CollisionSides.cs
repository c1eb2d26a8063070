namespace Tarnwick.Engine.Physics;

/// <summary>Where a character controller was touched in a move.</summary>
[Flags]
public enum CollisionSides
{
    None = 0,
    Sides = 1,
    Above = 2,
    Below = 4,
}
