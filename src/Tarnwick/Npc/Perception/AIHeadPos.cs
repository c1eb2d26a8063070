namespace Tarnwick.Npc.Perception;

/// <summary>Marks the child of an NPC that is at the height of its eyes.</summary>
public sealed class AIHeadPos : Component
{
    public const string ObjectName = "HeadPos";
}
