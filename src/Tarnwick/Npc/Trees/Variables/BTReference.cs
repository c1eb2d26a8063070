namespace Tarnwick.Npc.Trees.Variables;

public static class BTReference
{
    /// <summary>The NPC's copy of the tree's first variable of that name; none if there is no such variable.</summary>
    public static BTVariable? SolveReference(Tarnwick_BT graph, string varName, TarnAI npc)
    {
        foreach (var variable in graph.graphVariables)
        {
            if (variable.name == varName)
                return graph.VariablesOf(npc)[variable.guidStr, null];
        }

        return null;
    }
}
