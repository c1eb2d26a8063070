namespace Tarnwick.Npc.Trees.Nodes;

/// <summary>Runs its children in order until one fails, resuming at the one that is running.</summary>
public sealed class SequenceNode : CompositeNode
{
    public override NodeState Execute(TarnAI npc)
    {
        var record = RecordOf(npc);
        if (record.IsSettled)
            return record.m_NodeState;

        foreach (var child in OrderedChildren)
        {
            var result = child.RecordOf(npc).hasEvaluated ? NodeState.Success : child.Execute(npc);
            if (result != NodeState.Success)
                return record.Settle(result == NodeState.Failure ? result : NodeState.Running);
        }

        return record.Settle(NodeState.Success);
    }
}
