/*
 * Runs the one child whose index Prepare drew into the NPC's record, and keeps to it until a
 * re-evaluation finds the node finished.
 */
namespace Tarnwick.Npc.Trees.Nodes;

/// <summary>Picks one child at random and gives its result. It picks again when re-evaluated after finishing.</summary>
public sealed class RandomSelectOneNode : CompositeNode
{
    public override NodeState Execute(TarnAI npc)
    {
        var record = RecordOf(npc);
        StartOnce(npc, record);
        record.Store(NodeState.Running);
        var result = Children[record.outputToExecute].Execute(npc);
        return record.Store(result == NodeState.Null ? NodeState.Failure : result);
    }

    public override void ReEvaluate(TarnAI npc)
    {
        var record = RecordOf(npc);
        // Read before Reset, which clears the state it depends on.
        var hadFinished = record.IsFinished;
        record.Reset();
        if (hadFinished)
            OnStart(npc);
        ReEvaluateChildren(npc);
    }

    /// <summary>
    /// The upper bound is exclusive: three children give an index from 0 to 2.
    /// </summary>
    protected override void Prepare(TarnAI npc, RuntimeBTNodeData record) =>
        record.outputToExecute = Dice.Range(0, Children.Length);
}
