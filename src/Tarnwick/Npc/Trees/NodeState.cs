namespace Tarnwick.Npc.Trees;

/// <summary>The result of a node, and the state that is kept for it; a byte, as every NPC keeps one for each node.</summary>
public enum NodeState : byte
{
    /// <summary>Not run since the last reset.</summary>
    Null,
    Running,
    Success,
    Failure,
}
