/*
 * Reads the member that the subclass names into the NPC's copy of storedValue, which MemberNode's
 * Prepare put in the record.
 */
namespace Tarnwick.Npc.Trees.Nodes;

/// <summary>Reads one of the NPC's members into a variable.</summary>
public abstract class GetMemberNode : MemberNode
{
    protected override NodeState Act(TarnAI npc, RuntimeBTNodeData record)
    {
        // Without a variable the node logs and fails before the member is looked up.
        if (record.operand is null)
            return FailWithoutOperand(npc);

        Member.Read(npc, record.operand);
        return NodeState.Success;
    }
}

public sealed class AI_GetFieldNode : GetMemberNode
{
    public string FieldToGet = "";

    protected override string MemberName => FieldToGet;
}

public sealed class AI_GetPropertyNode : GetMemberNode
{
    public string PropertyToGet = "";

    protected override string MemberName => PropertyToGet;
}
