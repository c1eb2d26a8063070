namespace Tarnwick.Npc.Trees.Nodes;

/// <summary>
/// Runs its child again and again. Only a pass that succeeds within the tick that began it is counted, and the pass after
/// the <see cref="count"/>th is the first to succeed.
/// </summary>
public sealed class DRepeaterNode : DecoratorNode
{
    public bool repeatForever;
    public int count = 1;

    /// <summary>A pass that fails within the tick that began it fails the repeater.</summary>
    public bool endOnFail;

    public override NodeState Execute(TarnAI npc)
    {
        var record = RecordOf(npc);
        StartOnce(npc, record);
        var child = childNode;
        var pass = child.RecordOf(npc);
        if (pass.IsRunning)
        {
            child.Execute(npc);
            return NodeState.Running;
        }

        child.ReEvaluate(npc);
        child.Execute(npc);
        return record.Store(pass.m_NodeState switch
        {
            NodeState.Success => CountPass(record),
            NodeState.Failure when endOnFail => NodeState.Failure,
            _ => NodeState.Running,
        });
    }

    public override void ReorderChild() => (Follow(nameof(output)) as BTNode)?.indexInSequence = 0;

    protected override void Prepare(TarnAI npc, RuntimeBTNodeData record) => record.outputToExecute = 0;

    private NodeState CountPass(RuntimeBTNodeData record)
    {
        if (!repeatForever && record.outputToExecute >= count)
            return NodeState.Success;

        record.outputToExecute++;
        return NodeState.Running;
    }
}
