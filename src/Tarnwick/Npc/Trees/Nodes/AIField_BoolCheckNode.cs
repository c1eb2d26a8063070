/*
 * Succeeds when the NPC's bool member named by FieldToGet differs from not, so a false flag
 * succeeds when not is set.
 */
namespace Tarnwick.Npc.Trees.Nodes;

/// <summary>Tests one of the NPC's flags.</summary>
public sealed class AIField_BoolCheckNode : LeafNode
{
    public bool not;
    public string FieldToGet = "";

    private ResolvedName<NpcMember> member;

    protected override NodeState Act(TarnAI npc, RuntimeBTNodeData record) =>
        SucceedIf(((NpcMember<bool>)(member.Of(FieldToGet, NpcMembers.Find) ?? NpcMembers.Named(FieldToGet))).Get(npc) != not);
}
