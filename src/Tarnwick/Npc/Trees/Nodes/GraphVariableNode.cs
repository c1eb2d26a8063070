/*
 * Changes the NPC's copy of a variable by the authored instant value. Prepare puts the copy in the
 * record, and Act picks the variable's type by the instant value's type. Numbers go through
 * Change, which each subclass defines, while a bool is simply assigned.
 */
namespace Tarnwick.Npc.Trees.Nodes;

/// <summary>Changes a variable by an instant value of the same kind.</summary>
public abstract class GraphVariableNode : LeafNode
{
    public BTVariable? btVariable;
    public BTParameter instantValue;

    /// <summary>
    /// Prepare therefore runs again after a re-evaluation and fetches the operand anew.
    /// </summary>
    protected override bool StartsAfresh => true;

    protected override void Prepare(TarnAI npc, RuntimeBTNodeData record) => record.operand = CopyOf(btVariable, npc);

    protected override NodeState Act(TarnAI npc, RuntimeBTNodeData record)
    {
        record.Store(NodeState.Running);
        switch (instantValue.parameterType)
        {
            case BTParameterType.INT:
                // The variable must be of the instant value's kind, as the cast in Required throws
                // on another. The ref makes Change write straight into the variable.
                Change(ref Required<BT_Int>(record.operand).value, instantValue.intValue);
                break;
            case BTParameterType.FLOAT:
                Change(ref Required<BT_Float>(record.operand).value, instantValue.floatValue);
                break;
            case BTParameterType.BOOL:
                Required<BT_Bool>(record.operand).value = instantValue.boolValue;
                break;
        }

        // An instant value of another type changes nothing and still succeeds.
        return NodeState.Success;
    }

    protected abstract void Change<T>(ref T value, T by)
        where T : INumber<T>;
}

public sealed class SetGraphVariableNode : GraphVariableNode
{
    protected override void Change<T>(ref T value, T by) => value = by;
}

public sealed class EditGraphVariableNode : GraphVariableNode
{
    public BTVariableEdit editType;

    /// <summary>
    /// With a value of 10 and an instant value of 3, Subtract stores 7.
    /// </summary>
    protected override void Change<T>(ref T value, T by) => value = editType switch
    {
        BTVariableEdit.Add => value + by,
        BTVariableEdit.Subtract => value - by,
        BTVariableEdit.Multiply => value * by,
        BTVariableEdit.Divide => by is 0 ? T.Zero : value / by,
        _ => value,
    };
}

public enum BTVariableEdit
{
    Add,
    Subtract,
    Multiply,
    Divide,
}
