namespace Tarnwick.Npc.Trees;

/// <summary>The result of a node, and the state that is kept for it.</summary>
public enum NodeState
{
    /// <summary>Not run since the last reset.</summary>
    Null,
    Running,
    Success,
    Failure,
}
