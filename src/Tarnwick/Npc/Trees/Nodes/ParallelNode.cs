namespace Tarnwick.Npc.Trees.Nodes;

/// <summary>Runs all its children on every tick, the finished ones afresh, and succeeds on a tick on which none runs on.</summary>
public sealed class ParallelNode : CompositeNode
{
    public bool stopIfChildFails;

    public override NodeState Execute(TarnAI npc)
    {
        var record = RecordOf(npc);
        record.Store(NodeState.Running);
        var anyRuns = false;
        foreach (var child in Children)
        {
            var result = RunAfresh(child, npc);
            if (result == NodeState.Null)
                return NodeState.Running;
            if (result == NodeState.Failure && stopIfChildFails)
                return FailAll(npc, record);

            anyRuns |= result == NodeState.Running;
        }

        return anyRuns ? NodeState.Running : record.Settle(NodeState.Success);
    }

    /// <summary>Gives nothing for a child that sits this tick out.</summary>
    private static NodeState? RunAfresh(BTNode child, TarnAI npc)
    {
        var record = child.RecordOf(npc);
        if (record.IsSettled)
        {
            record.hasEvaluated = false;
            child.ReEvaluate(npc);
        }

        return record.hasEvaluated ? null : child.Execute(npc);
    }

    private NodeState FailAll(TarnAI npc, RuntimeBTNodeData record)
    {
        foreach (var child in Children)
            child.RecordOf(npc).Store(NodeState.Failure);
        return record.Store(NodeState.Failure);
    }
}
