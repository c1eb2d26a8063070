/*
 * Prepare copies both variables into the NPC's record, and Act takes each side from its copy or
 * its instant value, then turns the comparison into Success or Failure.
 */
namespace Tarnwick.Npc.Trees.Nodes;

/// <summary>Compares two numbers, each a variable or an instant value.</summary>
public abstract class ComparisonNode<T> : LeafNode
    where T : struct, INumber<T>
{
    public bool firstUseVariable;
    public BTVariable<T>? firstStoredValue;
    public T firstInstantValue;
    public ComparisionOperators operation;
    public bool secondUseVariable;
    public BTVariable<T>? secondStoredValue;
    public T secondInstantValue;

    protected override void Prepare(TarnAI npc, RuntimeBTNodeData record) =>
        (record.operand, record.secondOperand) = (CopyOf(firstStoredValue, npc), CopyOf(secondStoredValue, npc));

    protected override NodeState Act(TarnAI npc, RuntimeBTNodeData record)
    {
        // A missing variable throws only when its side is set to use one; otherwise the empty
        // operand is not looked at.
        var first = firstUseVariable ? Required<BTVariable<T>>(record.operand).value : firstInstantValue;
        var second = secondUseVariable ? Required<BTVariable<T>>(record.secondOperand).value : secondInstantValue;
        // With 3 and 5, LessThan succeeds and GreaterOrEqualThan fails. An operator outside the
        // list fails. Floats are compared exactly, without a tolerance.
        return SucceedIf(operation switch
        {
            ComparisionOperators.Equal => first == second,
            ComparisionOperators.LessThan => first < second,
            ComparisionOperators.GreaterThan => first > second,
            ComparisionOperators.LessOrEqualThan => first <= second,
            ComparisionOperators.GreaterOrEqualThan => first >= second,
            ComparisionOperators.NotEqual => first != second,
            _ => false,
        });
    }
}

public sealed class CFloatComparisonNode : ComparisonNode<float>;

public sealed class CIntComparisonNode : ComparisonNode<int>;
