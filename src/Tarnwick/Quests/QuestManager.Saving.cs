namespace Tarnwick.Quests;

// The journal in the save document.
public sealed partial class QuestManager
{
    public QuestsData ToSaveData()
    {
        var saved = new QuestsData { currentActiveQuestID = CurrentQuest?.questID ?? "" };
        foreach (var quest in ActiveQuests)
            saved.allActiveQuests[quest.questID] = quest.ToSaveData();
        foreach (var quest in CompletedQuests)
            saved.allCompletedQuests[quest.questID] = quest.ToSaveData();
        return saved;
    }

    public void LoadQuestDataFromSavefile() => Restore(TARNFunctions.Saved.QuestData);

    /// <summary>Rebuilds the journal without banners, sounds or result scripts. Quest scripts start again.</summary>
    public void Restore(QuestsData saved)
    {
        // The finished ones go first: a quest that was given again is in both tables.
        foreach (var (id, record) in saved.allCompletedQuests)
        {
            if (Restore(id, record, isCompleted: true) is { } quest)
                CompleteQuest(quest, hideAlert: true);
        }

        foreach (var (id, record) in saved.allActiveQuests)
            Restore(id, record, isCompleted: false);

        CurrentQuest = FindActive(saved.currentActiveQuestID);
        if (saved.currentActiveQuestID.Length > 0)
            OnCurrentQuestChanges();
    }

    private Quest? Restore(string id, QuestData record, bool isCompleted)
    {
        var quest = AddQuest(id, record.currentQuestStage, hideAlert: true, comesFromLoad: true, isCompleted);
        quest?.Restore(record);
        return quest;
    }
}
