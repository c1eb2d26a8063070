namespace Tarnwick.Playtest.Soak;

/// <summary>The text of a save file, and where in the story it was made.</summary>
internal sealed record StorySave(string Name, string Text)
{
    public static string NameOf(string cellID, string? questID, int? stage) => $"{cellID}, {questID ?? "no quest"} at {stage}";

    /// <summary>Named from what the save itself says.</summary>
    public static StorySave Of(string text)
    {
        var save = SaveJson.Read(text);
        var questID = save.QuestData.currentActiveQuestID is { Length: > 0 } id ? id : null;
        var stage = questID is null ? null : save.QuestData.allActiveQuests[questID, null]?.currentQuestStage;
        return new StorySave(NameOf(save.PlayerData.playerCellID, questID, stage), text);
    }
}
