/*
 * Draws into the variable that Prepare put in the record: the NPC's copy of storedValue, or a
 * temporary one whose instantValue the draw overwrites.
 */
namespace Tarnwick.Npc.Trees.Nodes;

/// <summary>Draws a whole number into a variable.</summary>
public sealed class ARandomIntNode : LeafNode
{
    public int min;
    public int max;

    /// <summary>Whether <see cref="max"/> itself may be drawn.</summary>
    public bool inclusive;

    public bool useVariable = true;
    public BT_Int? storedValue;
    public int instantValue;

    protected override void Prepare(TarnAI npc, RuntimeBTNodeData record) => record.operand =
        useVariable ? CopyOf(storedValue, npc) : NodesHelper.SetStoredValueWithInstantValue(BTParameter.Of(instantValue));

    protected override NodeState Act(TarnAI npc, RuntimeBTNodeData record)
    {
        // The upper bound is exclusive, so min 1 and max 6 pass 7 when inclusive and can then give
        // 6.
        Required<BT_Int>(record.operand).value = Dice.Range(min, inclusive ? max + 1 : max);
        return NodeState.Success;
    }
}
