namespace Tarnwick.Npc.Trees;

/// <summary>A behaviour tree, shared by every NPC that runs it. All that changes while it runs is kept by the NPC.</summary>
public sealed class Tarnwick_BT : NodeGraph
{
    [NotAuthored]
    public string ID = "";

    /// <summary>Selects which pair of an NPC's tables holds this tree's records and variables.</summary>
    public bool IsCombatBehaviour;

    public bool resetVariablesUponStartResume;

    [NotAuthored]
    public List<BTVariable> graphVariables = [];

    public RootNode? Root => nodes is [RootNode root, ..] ? root : null;

    public override Node AddNode(Type type)
    {
        var node = base.AddNode(type);
        (node as BTNode)?.isInCombatBehavior = IsCombatBehaviour;
        return node;
    }

    /// <summary>Gives the NPC a fresh record of every node and a fresh copy of every variable.</summary>
    public void Tarnwick_RuntimeNodeAssign(TarnAI npc)
    {
        var records = IsCombatBehaviour ? npc.combatNodesData : npc.purposeNodesData;
        npc.ForgetRecordsFound(IsCombatBehaviour);
        foreach (var node in nodes.OfType<Node>())
            records[node.guidStr] = new BTNode.RuntimeBTNodeData(IsCombatBehaviour);

        foreach (var variable in graphVariables)
            VariablesOf(npc)[variable.guidStr] = variable.Copy();
    }

    /// <summary>Sets the NPC's copies to false and zero, not to the authored values.</summary>
    public void ResetVariables(TarnAI npc)
    {
        foreach (var variable in graphVariables)
            VariablesOf(npc)[variable.guidStr, null]?.SetDefaultValue();
    }

    /// <summary>The NPC enters or resumes this tree.</summary>
    public void OnStartOrResume(TarnAI npc)
    {
        if (resetVariablesUponStartResume)
            ResetVariables(npc);
    }

    /// <summary>Numbers every node's children by their places.</summary>
    public void ReorderTree()
    {
        foreach (var node in nodes.OfType<BTNode>())
            node.ReorderChild();
    }

    internal PurposeBTVariablesDictionary VariablesOf(TarnAI npc) =>
        IsCombatBehaviour ? npc.btCombatVarData : npc.btPurposeVarData;
}
