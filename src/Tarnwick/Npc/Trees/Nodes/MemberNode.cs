namespace Tarnwick.Npc.Trees.Nodes;

/// <summary>Moves a value between a variable and one of the NPC's members.</summary>
public abstract class MemberNode : LeafNode
{
    protected const string NoOperand = "Tried to GetField but no storedValue was assigned. Node fails.";

    public BTVariable? storedValue;

    protected abstract string MemberName { get; }

    protected override void Prepare(TarnAI npc, RuntimeBTNodeData record) => record.operand = CopyOf(storedValue, npc);

    protected virtual NodeState FailWithoutOperand(TarnAI npc)
    {
        Log.Info($"BehaviourTree : {NoOperand}");
        return NodeState.Failure;
    }
}
