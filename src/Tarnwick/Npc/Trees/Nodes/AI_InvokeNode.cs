/*
 * Binds the authored arguments into the NPC's record in Prepare, then calls the operation named by
 * MethodToCall with them in Act.
 */
namespace Tarnwick.Npc.Trees.Nodes;

/// <summary>Calls one of the NPC's operations by name, and succeeds whatever it did.</summary>
public sealed class AI_InvokeNode : LeafNode
{
    public string MethodToCall = "";
    public ConditionParameter[] parameters = new ConditionParameter[ConditionParameter.Count];

    private ResolvedName<NpcOperation> operation;

    protected override void Prepare(TarnAI npc, RuntimeBTNodeData record)
    {
        // With solvedRef set, the parameters already in the record are used as they are.
        if (!record.solvedRef)
            record.parameters = Array.ConvertAll(parameters, parameter => Bind(parameter, npc));
    }

    protected override NodeState Act(TarnAI npc, RuntimeBTNodeData record)
    {
        record.Store(NodeState.Running);
        // A name that is not a listed operation goes to NodesHelper, which also tries NpcMethods.
        if (operation.Of(MethodToCall, NpcOperations.Find) is { } listed)
            listed.Call(npc, record.parameters!);
        else
            NodesHelper.AIInvokeCall(MethodToCall, npc, record.parameters!);
        return NodeState.Success;
    }

    /// <summary>
    /// Only a float variable is replaced by the NPC's copy; the with expression leaves the authored
    /// entry unchanged.
    /// </summary>
    private ConditionParameter Bind(ConditionParameter parameter, TarnAI npc) =>
        parameter.btVariableValue is BT_Float authored ? parameter with { btVariableValue = CopyOf(authored, npc) } : parameter;
}
