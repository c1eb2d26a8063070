/*
 * Writes the record's operand into the member that the subclass names. Prepare chooses the
 * operand, either the NPC's copy of storedValue or a temporary variable made from instantValue, so
 * Act writes both the same way.
 */
namespace Tarnwick.Npc.Trees.Nodes;

/// <summary>Writes a variable or an instant value into one of the NPC's members.</summary>
public abstract class SetMemberNode : MemberNode
{
    public bool useVariable = true;
    public BTParameter instantValue;

    protected override void Prepare(TarnAI npc, RuntimeBTNodeData record) =>
        record.operand = useVariable ? CopyOf(storedValue, npc) : NodesHelper.SetStoredValueWithInstantValue(instantValue);

    protected override NodeState Act(TarnAI npc, RuntimeBTNodeData record)
    {
        // Only a missing variable fails quietly with a log line. An instant value of a type that
        // variables cannot hold also leaves no operand, and then Required throws.
        if (useVariable && record.operand is null)
            return FailWithoutOperand(npc);

        Member.Write(npc, Required<BTVariable>(record.operand));
        return NodeState.Success;
    }
}

public sealed class AI_SetFieldNode : SetMemberNode
{
    public string FieldToSet = "";

    protected override string MemberName => FieldToSet;

    /// <summary>
    /// Replaces the base message with one that tells which tree and node failed.
    /// </summary>
    protected override NodeState FailWithoutOperand(TarnAI npc)
    {
        Log.Info($"BehaviourTree '{npc.currentBehaviour?.ID}' + Node: '{this} | {guidStr}' : {NoOperand}");
        return NodeState.Failure;
    }
}

public sealed class AI_SetPropertyNode : SetMemberNode
{
    public string PropertyToSet = "";

    protected override string MemberName => PropertyToSet;

    protected override void Prepare(TarnAI npc, RuntimeBTNodeData record)
    {
        // The base chooses the operand; this override adds only the log line.
        base.Prepare(npc, record);
        if (!useVariable && instantValue.parameterType == BTParameterType.FLOAT)
            Log.Info($"THIS DONE ON {npc.entityName}");
    }
}
