/*
 * Sets, completes and fails stages on the journal's copies of quests. The overloads that take an
 * ID look up quest and stage through Resolve; the others then find the active copy by questID and
 * write progress to it. When the quest is not active, setting or completing a stage goes through
 * GiveAt to AddQuest, which calls SetQuestStage again for the new copy. Each path that gets past
 * Resolve ends in Notify.
 */
namespace Tarnwick.Quests;

// Setting, completing and failing stages.
public sealed partial class QuestManager
{
    public void SetQuestStage(string questID, int stageIndex, bool hideLog = false, bool comesFromLoad = false)
    {
        if (Resolve(questID, stageIndex) is var (quest, stage))
            SetQuestStage(quest, stage, hideLog, comesFromLoad);
    }

    /// <summary>A quest that is not active is given at this stage, even if it was finished before.</summary>
    public void SetQuestStage(Quest quest, QuestStage questStage, bool hideLog = false, bool comesFromLoad = false)
    {
        // AddQuest lists its copy and then comes back here, so that inner call takes the Enter
        // branch. If the quest's conditions fail, nothing is listed and no stage is entered.
        if (FindActive(quest.questID) is { } active)
            Enter(active, questStage, hideLog, comesFromLoad);
        else
            GiveAt(quest, questStage);

        Notify();
        if (!hideLog && !comesFromLoad)
            Play(onStageUpdateSound);
    }

    public void CompleteQuestStage(string questID, int stageIndex, bool hideLog = false, bool comesFromLoad = false)
    {
        if (Resolve(questID, stageIndex) is var (quest, stage))
            CompleteQuestStage(quest, stage, hideLog, comesFromLoad);
    }

    public void CompleteQuestStage(Quest quest, QuestStage questStage, bool hideLog = false, bool comesFromLoad = false)
    {
        var active = FindActive(quest.questID);
        if (active is null)
        {
            GiveAt(quest, questStage);
        }
        else
        {
            // Takes out the first entry only: after setting 10, 20 and 10 again, completing 10
            // leaves 20, 10.
            active.allStagesActive.Remove(questStage.index);
            active.GetStage(questStage.index)?.stageCompleted = true;
            // CompleteQuest moves the copy to CompletedQuests, but the local still refers to it,
            // so the index is recorded below all the same.
            if (questStage.completeQuest)
                CompleteQuest(active);
            Announce(questStage, QuestObjectiveAlertType.Completed, hideLog);
        }

        Notify();
        if (!comesFromLoad)
            active?.allStagesCompleted.Add(questStage.index);
    }

    public void FailQuestStage(string questID, int stageIndex, bool hideLog = false, bool comesFromLoad = false)
    {
        if (Resolve(questID, stageIndex) is var (quest, stage))
            FailQuestStage(quest, stage, hideLog, comesFromLoad);
    }

    /// <summary>The quest itself goes on.</summary>
    public void FailQuestStage(Quest quest, QuestStage questStage, bool hideLog = false, bool comesFromLoad = false)
    {
        // Unlike setting and completing, failing does not give a quest that is not active; then
        // only Notify runs.
        var active = FindActive(quest.questID);
        if (active is not null)
        {
            active.allStagesActive.Remove(questStage.index);
            active.GetStage(questStage.index)?.stageFailed = true;
            Announce(questStage, QuestObjectiveAlertType.Failed, hideLog);
        }

        Notify();
        if (!comesFromLoad)
            active?.allStagesFailed.Add(questStage.index);
    }

    /// <summary>
    /// Gives null after a warning when the quest or the stage is unknown, so a wrong ID changes
    /// nothing.
    /// </summary>
    private static (Quest, QuestStage)? Resolve(string questID, int stageIndex)
    {
        if (TARNFunctions.GetQuest(questID) is not { } quest)
            Log.Warning($"Quest with ID: {questID} does not exist or is not included in the currently used Database File.");
        else if (quest.GetStage(stageIndex) is not { } stage)
            Log.Warning($"Stage: {stageIndex} does not exist for the quest {quest.questName}ID:{questID}");
        else
            return (quest, stage);

        return null;
    }

    private static void Enter(Quest active, QuestStage stage, bool hideLog, bool comesFromLoad)
    {
        active.currentQuestStage = stage.index;
        // On a load the list is left alone, because Quest.Restore replaces it with the saved one
        // right afterwards.
        if (!comesFromLoad)
            active.allStagesActive.Add(stage.index);

        active.GetStage(stage.index)?.stageCompleted = false;
        Announce(stage, QuestObjectiveAlertType.Current, hideLog);
        if (!comesFromLoad)
            TARNFunctions.ExecuteScript(stage.resultScript);
    }

    private static void Announce(QuestStage stage, QuestObjectiveAlertType type, bool hideLog)
    {
        if (!hideLog)
            QuestAlertManager.instance?.InitQuestObjectiveAlert(stage.description.Text, type);
    }

    /// <summary>
    /// For a stage that ends the quest, the banner and sound of a new quest are left out and it is
    /// completed at once. CompleteQuest finds the new copy by questID, and does nothing if AddQuest
    /// refused the quest.
    /// </summary>
    private void GiveAt(Quest quest, QuestStage stage)
    {
        AddQuest(quest, stage.index, hideAlert: stage.completeQuest);
        if (stage.completeQuest)
            CompleteQuest(quest);
    }
}
