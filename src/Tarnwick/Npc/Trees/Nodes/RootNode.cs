namespace Tarnwick.Npc.Trees.Nodes;

/// <summary>The first node of every tree. Once its body has finished, the tree does nothing until it is assigned again.</summary>
public sealed class RootNode : BTNode
{
    [Output(ConnectionType.Override)]
    public Node? onExitNode;

    [Output(ConnectionType.Override)]
    public BTNode? firstNode;

    private BTNode? body;

    /// <summary>What the NPC runs to its end before it leaves the tree.</summary>
    public BTNode? ExitNode => Follow(nameof(onExitNode)) as BTNode;

    /// <summary>Found once through the port, as every NPC's tick asks for it, and again when the connections change.</summary>
    private BTNode Body => body is { IsDestroyed: false } ? body : body = firstNode = ChildAt(nameof(firstNode));

    public override NodeState Execute(TarnAI npc)
    {
        var record = RecordOf(npc);
        if (record.IsFinished)
            return record.m_NodeState;

        var first = Body;
        first.Execute(npc);
        return record.Store(first.RecordOf(npc).m_NodeState);
    }

    public override void ReorderChild() => (Follow(nameof(firstNode)) as BTNode)?.indexInSequence = 0;

    protected override void ForgetChildren() => body = null;
}
