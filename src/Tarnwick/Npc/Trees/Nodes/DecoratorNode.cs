namespace Tarnwick.Npc.Trees.Nodes;

/// <summary>A node with one child.</summary>
public abstract class DecoratorNode : BTNode
{
    [Output(ConnectionType.Override)]
    public BTNode? output;

    protected BTNode childNode => ChildAt(nameof(output));
}
