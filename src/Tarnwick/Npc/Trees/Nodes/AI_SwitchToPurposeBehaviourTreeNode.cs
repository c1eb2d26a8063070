/*
 * Calls OnStartOrResume on the NPC's purpose tree, if it has one, before switching to the
 * non-combat tree.
 */
namespace Tarnwick.Npc.Trees.Nodes;

public sealed class AI_SwitchToPurposeBehaviourTreeNode : LeafNode
{
    protected override NodeState Act(TarnAI npc, RuntimeBTNodeData record)
    {
        record.Store(NodeState.Running);
        npc.purposeBehaviourTree?.OnStartOrResume(npc);
        npc.SwitchBehaviourTree(combat: false);
        return NodeState.Success;
    }
}
