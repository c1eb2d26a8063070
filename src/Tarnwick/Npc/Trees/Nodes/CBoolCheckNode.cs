/*
 * Prepare puts the NPC's copy of boolToCheck in its record, and Act succeeds when that copy's
 * value differs from not.
 */
namespace Tarnwick.Npc.Trees.Nodes;

/// <summary>Tests a bool variable.</summary>
public sealed class CBoolCheckNode : LeafNode
{
    public bool not;
    public BT_Bool? boolToCheck;

    protected override void Prepare(TarnAI npc, RuntimeBTNodeData record) => record.operand = CopyOf(boolToCheck, npc);

    protected override NodeState Act(TarnAI npc, RuntimeBTNodeData record) =>
        SucceedIf(Required<BT_Bool>(record.operand).value != not);
}
