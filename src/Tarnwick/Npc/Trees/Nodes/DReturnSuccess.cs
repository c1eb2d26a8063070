/*
 * Runs its child and turns the child's Failure into Success, giving Running until the child's
 * record says it has finished.
 */
namespace Tarnwick.Npc.Trees.Nodes;

/// <summary>Succeeds once its child has finished, however it did.</summary>
public sealed class DReturnSuccess : DecoratorNode
{
    public override NodeState Execute(TarnAI npc)
    {
        var record = RecordOf(npc);
        if (record.IsSettled)
            return record.m_NodeState;

        StartOnce(npc, record);
        var child = childNode;
        child.Execute(npc);
        return record.Settle(child.RecordOf(npc).IsFinished ? NodeState.Success : NodeState.Running);
    }

    public override void ReEvaluate(TarnAI npc)
    {
        var record = RecordOf(npc);
        if (record.IsRunning)
            return;

        record.Reset();
        childNode.ReEvaluate(npc);
        // The record is left Running, not merely reset, so another re-evaluation before the next
        // run returns early.
        record.Store(NodeState.Running);
    }
}
