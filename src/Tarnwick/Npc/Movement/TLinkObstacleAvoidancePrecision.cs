namespace Tarnwick.Npc.Movement;

/// <summary>At how many heights an NPC feels for obstacles while it crosses a link: three, two, one or none.</summary>
public enum TLinkObstacleAvoidancePrecision
{
    Full,
    Good,
    Minimum,
    Null,
}
