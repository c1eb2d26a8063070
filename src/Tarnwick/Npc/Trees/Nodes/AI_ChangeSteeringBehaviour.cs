/*
 * Sets the NPC's selected steering behaviour to the authored one and succeeds at once.
 */
namespace Tarnwick.Npc.Trees.Nodes;

public sealed class AI_ChangeSteeringBehaviour : LeafNode
{
    public SteeringBehaviours behaviour;

    protected override NodeState Act(TarnAI npc, RuntimeBTNodeData record)
    {
        npc.selectedSteeringBehaviour = behaviour;
        return NodeState.Success;
    }
}
