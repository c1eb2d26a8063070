namespace Tarnwick.Npc.Trees;

/// <summary>What the nodes of trees and of conversations share.</summary>
public static class NodesHelper
{
    /// <summary>Runs the NPC's operation of that name. A name that it does not have does nothing.</summary>
    public static void AIInvokeCall(string methodToCall, TarnAI npc, ConditionParameter[] parameters)
    {
        if (NpcOperations.Find(methodToCall) is { } listed)
            listed.Call(npc, parameters);
        else if (NpcMethods.Find(methodToCall, npc) is { } unlisted)
            CallUnlisted(unlisted, npc);
    }

    /// <summary>A temporary variable that holds the value; none for a type that variables cannot hold.</summary>
    public static BTVariable? SetStoredValueWithInstantValue(BTParameter value) => value.parameterType switch
    {
        BTParameterType.BOOL => new BT_Bool { Name = "TEMP_BT_BOOL", value = value.boolValue },
        BTParameterType.FLOAT => new BT_Float { Name = "TEMP_BT_FLOAT", value = value.floatValue },
        BTParameterType.INT => new BT_Int { Name = "TEMP_BT_INT", value = value.intValue },
        _ => null,
    };

    private static void CallUnlisted(NpcMethod method, TarnAI npc)
    {
        Log.Warning($"Calling '{method.Name}' as an execution node via Reflection. "
            + "This is not advised, you should enclose the method call in a switch case.");
        if (!method.TakesArguments)
        {
            method.Call(npc);
            return;
        }

        Log.Error($"Method: '{method.Name}' could not be called probably because you did not set the paramters inside "
            + "NodesHelper and the Invoke is being done without paramters.");
    }
}
