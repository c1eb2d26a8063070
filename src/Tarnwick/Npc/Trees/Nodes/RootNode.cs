namespace Tarnwick.Npc.Trees.Nodes;

/// <summary>The first node of every tree. Once its body has finished, the tree does nothing until it is assigned again.</summary>
public sealed class RootNode : BTNode
{
    [Output(ConnectionType.Override)]
    public Node? onExitNode;

    [Output(ConnectionType.Override)]
    public BTNode? firstNode;

    /// <summary>What the NPC runs to its end before it leaves the tree.</summary>
    public BTNode? ExitNode => Follow(nameof(onExitNode)) as BTNode;

    public override NodeState Execute(TarnAI npc)
    {
        var record = RecordOf(npc);
        if (record.IsFinished)
            return record.m_NodeState;

        firstNode = ChildAt(nameof(firstNode));
        firstNode.Execute(npc);
        return record.Store(firstNode.RecordOf(npc).m_NodeState);
    }

    public override void ReorderChild() => (Follow(nameof(firstNode)) as BTNode)?.indexInSequence = 0;
}
