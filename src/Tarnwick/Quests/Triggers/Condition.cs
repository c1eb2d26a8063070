/*
 * Turns a test name, its arguments and an operator into a yes or no. VerifyCondition looks the
 * name up in Tests, runs the test through ExecuteCondition and compares the resulting float with
 * Reference. Tests only forward to TARNFunctions, so a condition reads the game's state afresh at
 * each evaluation and keeps no result.
 */
using Test = System.Func<Tarnwick.Quests.Triggers.ConditionParameter[], float>;

namespace Tarnwick.Quests.Triggers;

/// <summary>Compares the value of a named test with a reference.</summary>
public sealed class Condition
{
    /// <summary>
    /// Names are matched exactly, and each entry decides which arguments it reads and from which
    /// member: GetStageCompleted takes the quest from p[0].stringValue and the stage from
    /// p[1].intValue. A new test has to be entered here to be found.
    /// </summary>
    private static readonly Dictionary<string, Test> Tests = new()
    {
        ["GetDistanceFromPC"] = p => TARNFunctions.AI_GetDistanceFromPC(p[0].stringValue),
        ["GetStageCompleted"] = p => TARNFunctions.GetStageCompleted(p[0].stringValue, p[1].intValue),
        ["IsQuestCompleted"] = p => TARNFunctions.IsQuestCompleted(p[0].stringValue) ? 1 : 0,
        ["GetStageFailed"] = p => TARNFunctions.GetStageFailed(p[0].stringValue, p[1].intValue),
        ["GetPlayerEquipped"] = p => TARNFunctions.GetPlayerEquipped(p[0].stringValue),
        ["IsAILoaded"] = p => TARNFunctions.IsAILoaded(p[0].stringValue),
        ["GetStage"] = p => TARNFunctions.GetStage(p[0].stringValue),
        ["IsAIAlive"] = p => TARNFunctions.IsAIAlive(p[0].stringValue),
        ["GetItemCountPlayer"] = p => TARNFunctions.GetItemCountPlayer(p[0].stringValue),
    };

    public string MethodToCall = "";
    public ConditionParameter[] parameters = new ConditionParameter[ConditionParameter.Count];
    public ComparisionOperators compOperator;
    /// <summary>
    /// With the default operator, Equal, a 1 here makes a new condition ask whether a yes-or-no
    /// test holds.
    /// </summary>
    public float customValue = 1;

    /// <summary>This condition closes a group: see <see cref="TARNFunctions.VerifyConditions"/>.</summary>
    public bool OR;

    /// <summary>The reference is one of the property values, and not <see cref="customValue"/>.</summary>
    public bool useGlobal;
    public string propertyName = "";
    public ConditionParameterType propertyType;
    public int propertyIntValue;
    public float propertyFloatValue;

    public static IEnumerable<string> TestNames => Tests.Keys;

    public bool conditionValue => VerifyCondition();

    /// <summary>
    /// Any property type other than FLOAT falls back to the integer value.
    /// </summary>
    private float Reference => !useGlobal ? customValue
        : propertyType == ConditionParameterType.FLOAT ? propertyFloatValue
        : propertyIntValue;

    /// <summary>
    /// An unknown name does not throw: it logs a warning and counts as 0.
    /// </summary>
    public static float ExecuteCondition(string methodName, ConditionParameter[] parameters)
    {
        if (Tests.TryGetValue(methodName, out var test))
            return test(parameters);

        Log.Warning($"WARNING! Tried to execute a [IsCondition] Method with name {methodName} but this method is not specified "
            + "in ExecuteCondition(...) inside the script Condition, please specify the parameters.");
        return 0;
    }

    public bool VerifyCondition()
    {
        var value = ExecuteCondition(MethodToCall, parameters);
        // An integer property is matched after the fraction is cut off, so 3.7 is Equal to 3 here,
        // while the plain Equal below compares floats exactly. This guarded case must stay above
        // the plain one, which would otherwise take its values.
        return compOperator switch
        {
            ComparisionOperators.Equal when useGlobal && propertyType == ConditionParameterType.INT =>
                (int)value == propertyIntValue,
            ComparisionOperators.Equal => value == Reference,
            ComparisionOperators.LessThan => value < Reference,
            ComparisionOperators.GreaterThan => value > Reference,
            ComparisionOperators.LessOrEqualThan => value <= Reference,
            ComparisionOperators.GreaterOrEqualThan => value >= Reference,
            ComparisionOperators.NotEqual => value != Reference,
            _ => false,
        };
    }
}
