namespace Tarnwick.Engine.Physics;

/// <summary>What a query makes of trigger volumes.</summary>
public enum Triggers
{
    Include,
    Ignore,
    Only,
}
