/*
 * Each tick takes the result of the child picked earlier, and on anything but Running or Success
 * picks another and stays Running.
 */
namespace Tarnwick.Npc.Trees.Nodes;

/// <summary>Picks children at random until one succeeds; it never fails. A picked child first runs on the next tick.</summary>
public sealed class RandomSelectorNode : CompositeNode
{
    public override NodeState Execute(TarnAI npc)
    {
        var record = RecordOf(npc);
        if (record.IsSettled)
            return record.m_NodeState;

        StartOnce(npc, record);
        if (ResultOf(record.nodeExecuting, npc) is var result and (NodeState.Running or NodeState.Success))
            return record.Settle(result);

        // Failed children keep their result until all have failed. Until then a pick may land on
        // one of them, which only costs a tick, as ResultOf returns its Failure without running
        // it.
        if (HaveAllFailed(npc))
            ReEvaluateChildren(npc);
        record.nodeExecuting = Dice.Pick(Children);
        return record.Store(NodeState.Running);
    }

    /// <summary>
    /// Nothing is picked on the first tick, so Null leads on to the first pick.
    /// </summary>
    private static NodeState ResultOf(BTNode? picked, TarnAI npc) =>
        picked is null ? NodeState.Null
        : picked.RecordOf(npc) is { IsFinished: true } finished ? finished.m_NodeState
        : picked.Execute(npc);

    private bool HaveAllFailed(TarnAI npc)
    {
        foreach (var child in Children)
        {
            if (child.RecordOf(npc).m_NodeState != NodeState.Failure)
                return false;
        }

        return true;
    }
}
