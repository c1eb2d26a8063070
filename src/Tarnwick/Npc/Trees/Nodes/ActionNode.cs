namespace Tarnwick.Npc.Trees.Nodes;

/// <summary>Stands in for an action while a tree is tried out: it takes a while, says a line and ends as it is told.</summary>
public sealed class ActionNode : LeafNode
{
    public string debugs = "";
    public bool executionGoesWell;

    /// <summary>Seconds, of which each tick counts one frame's, whatever the tick rate.</summary>
    public float timer;

    protected override bool StartsAfresh => true;

    protected override void Prepare(TarnAI npc, RuntimeBTNodeData record) => record.startTime = 0;

    protected override NodeState Act(TarnAI npc, RuntimeBTNodeData record)
    {
        record.startTime += Time.Delta;
        if (record.startTime < timer)
            return NodeState.Running;

        if (debugs.Length > 0)
            Log.Info(debugs);
        return SucceedIf(executionGoesWell);
    }
}
