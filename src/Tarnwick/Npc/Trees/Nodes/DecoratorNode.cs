namespace Tarnwick.Npc.Trees.Nodes;

/// <summary>A node with one child.</summary>
public abstract class DecoratorNode : BTNode
{
    [Output(ConnectionType.Override)]
    public BTNode? output;

    private BTNode? child;

    /// <summary>Found once through the port, as every NPC's tick asks for it, and again when the connections change.</summary>
    protected BTNode childNode => child is { IsDestroyed: false } ? child : child = ChildAt(nameof(output));

    public override void OnCreateConnection(NodePort from, NodePort to) => child = null;

    public override void OnRemoveConnection(NodePort port)
    {
        base.OnRemoveConnection(port);
        child = null;
    }

    protected override void Init()
    {
        base.Init();
        child = null;
    }
}
