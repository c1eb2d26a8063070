/*
 * Logs its text, if it has any, and succeeds in either case.
 */
namespace Tarnwick.Npc.Trees.Nodes;

public sealed class DebugNode : LeafNode
{
    public string log = "";

    protected override NodeState Act(TarnAI npc, RuntimeBTNodeData record)
    {
        if (log.Length > 0)
            Log.Info(log);
        return NodeState.Success;
    }
}
