namespace Tarnwick.Npc.Trees.Nodes;

/// <summary>Tests one of the NPC's flags.</summary>
public sealed class AIField_BoolCheckNode : LeafNode
{
    public bool not;
    public string FieldToGet = "";

    protected override NodeState Act(TarnAI npc, RuntimeBTNodeData record) =>
        SucceedIf(((NpcMember<bool>)NpcMembers.Named(FieldToGet)).Get(npc) != not);
}
