namespace Tarnwick.Npc.Trees.Nodes;

/// <summary>A condition or an action. Its result stands until it is re-evaluated, which leaves a running one alone.</summary>
public abstract class LeafNode : BTNode
{
    /// <summary>Whether the start work is done again at every re-evaluation.</summary>
    protected virtual bool StartsAfresh => false;

    public sealed override NodeState Execute(TarnAI npc)
    {
        var record = RecordOf(npc);
        if (record.IsSettled)
            return record.m_NodeState;

        StartOnce(npc, record);
        return record.Settle(Act(npc, record));
    }

    public sealed override void ReEvaluate(TarnAI npc)
    {
        var record = RecordOf(npc);
        if (record.IsRunning)
            return;

        record.Reset();
        record.STARTED &= !StartsAfresh;
    }

    protected static NodeState SucceedIf(bool holds) => holds ? NodeState.Success : NodeState.Failure;

    protected abstract NodeState Act(TarnAI npc, RuntimeBTNodeData record);

    /// <summary>An operand that the node cannot do without.</summary>
    protected T Required<T>(BTVariable? operand)
        where T : BTVariable => (T)(operand ?? throw new InvalidOperationException($"{this} has no variable to work on."));
}
