namespace Tarnwick.Npc.Trees.Nodes;

/// <summary>Moves a value between a variable and one of the NPC's members.</summary>
public abstract class MemberNode : LeafNode
{
    protected const string NoOperand = "Tried to GetField but no storedValue was assigned. Node fails.";

    public BTVariable? storedValue;

    private ResolvedName<NpcMember> member;

    protected abstract string MemberName { get; }

    /// <summary>The member that <see cref="MemberName"/> names.</summary>
    /// <exception cref="MissingMemberException">No NPC has a member of that name.</exception>
    protected NpcMember Member => member.Of(MemberName, NpcMembers.Find) ?? NpcMembers.Named(MemberName);

    protected override void Prepare(TarnAI npc, RuntimeBTNodeData record) => record.operand = CopyOf(storedValue, npc);

    protected virtual NodeState FailWithoutOperand(TarnAI npc)
    {
        Log.Info($"BehaviourTree : {NoOperand}");
        return NodeState.Failure;
    }
}
