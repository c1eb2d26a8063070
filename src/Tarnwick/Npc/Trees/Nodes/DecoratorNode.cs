namespace Tarnwick.Npc.Trees.Nodes;

/// <summary>A node with one child.</summary>
public abstract class DecoratorNode : BTNode
{
    [Output(ConnectionType.Override)]
    public BTNode? output;

    private BTNode? child;

    /// <summary>Found once through the port, as every NPC's tick asks for it, and again when the connections change.</summary>
    protected BTNode childNode => child is { IsDestroyed: false } ? child : child = ChildAt(nameof(output));

    protected override void ForgetChildren() => child = null;
}
