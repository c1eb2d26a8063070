namespace Tarnwick.Content.Loading.Story;

/// <summary>
/// Reads a condition: <c>GetStage ComeAndKill >= 20</c>, <c>IsAIAlive Gunman</c> or <c>not IsQuestCompleted ComeAndKill</c>.
/// All in a list must hold, but a final <c>or</c> closes a group and begins an alternative.
/// </summary>
internal static class ConditionForm
{
    /// <summary>In the order of <see cref="ComparisionOperators"/>.</summary>
    private static readonly string[] Operators = ["==", "<", ">", "<=", ">=", "!="];

    public static Condition Read(ContentReader reader, ContentNode written)
    {
        if (written.HasFields)
            return (Condition)reader.ReadRecord(typeof(Condition), written.Fields, written);

        var phrase = new Phrase(reader, written);
        var condition = new Condition { customValue = phrase.Has("not") ? 0 : 1 };
        var test = phrase.Word();
        condition.MethodToCall = Condition.TestNames.Contains(test.Text) ? test.Text : throw test.Unknown("test", Condition.TestNames);
        condition.parameters[0].stringValue = test.Text switch
        {
            "GetStage" or "GetStageCompleted" or "GetStageFailed" or "IsQuestCompleted" => phrase.IdOf<Quest>(),
            "GetPlayerEquipped" or "GetItemCountPlayer" => phrase.IdOf<Item>(),
            _ => phrase.Word().Text,
        };
        if (test.Text is "GetStageCompleted" or "GetStageFailed")
            condition.parameters[1] = new() { conditionType = ConditionParameterType.INT, intValue = phrase.Next<int>() };

        if (Array.FindIndex(Operators, phrase.Has) is >= 0 and var comparison)
            (condition.compOperator, condition.customValue) = ((ComparisionOperators)comparison, phrase.Next<float>());

        condition.OR = phrase.Has("or");
        phrase.ExpectEnd();
        return condition;
    }
}
