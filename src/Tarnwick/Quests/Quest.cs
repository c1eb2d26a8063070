namespace Tarnwick.Quests;

/// <summary>A quest made of numbered stages. The asset never changes: all progress lives in the journal's copy.</summary>
public sealed class Quest : Asset
{
    public string questID = "";
    public LocalizedText questName;
    public LocalizedText questDescription;
    public List<QuestStage> questStages = [];

    /// <summary>In the order they were set. A stage that was set twice is listed twice.</summary>
    public List<int> allStagesActive = [];
    public List<int> allStagesCompleted = [];
    public List<int> allStagesFailed = [];
    public int questPriority = 50;

    [Names(typeof(QuestScript))]
    public string questScript = "";
    public bool allowRepeatedStages;

    /// <summary>A quest given at stage 0 starts at its first stage instead.</summary>
    public bool firstStageIsDefaultStage = true;

    /// <summary>Seconds between the steps of the quest's script.</summary>
    public float questScriptExecutionDelay = 5;
    public int currentQuestStage;
    public bool questCompleted;
    public bool questFailed;

    /// <summary>What must hold for the quest to be given.</summary>
    public Condition[] questConditions = [];

    public QuestStage? GetStage(int stageIndex) => questStages.Find(stage => stage.index == stageIndex);

    /// <summary>The latest stage comes first.</summary>
    public List<QuestStage> GetAllCompletedStages() => [.. questStages.Where(stage => stage.stageCompleted).Reverse()];

    public List<int> GetAllCompletedStagesAsInt() => allStagesCompleted;

    public List<int> GetAllFailedStagesAsInt() => allStagesFailed;

    public QuestData ToSaveData() => new()
    {
        questScriptExecutionDelay = questScriptExecutionDelay,
        currentQuestStage = currentQuestStage,
        questCompleted = questCompleted,
        questFailed = questFailed,
        allStagesActive = allStagesActive,
        allStagesCompleted = allStagesCompleted,
        allStagesFailed = allStagesFailed,
    };

    internal Quest CopyAt(int stageIndex)
    {
        var copy = Duplicate<Quest>();
        copy.currentQuestStage = stageIndex;
        return copy;
    }

    /// <summary>Takes over a saved record, with its very lists.</summary>
    internal void Restore(QuestData saved)
    {
        (questScriptExecutionDelay, currentQuestStage) = (saved.questScriptExecutionDelay, saved.currentQuestStage);
        (questCompleted, questFailed) = (saved.questCompleted, saved.questFailed);
        allStagesActive = saved.allStagesActive;
        allStagesCompleted = saved.allStagesCompleted;
        allStagesFailed = saved.allStagesFailed;
        foreach (var stage in questStages)
        {
            stage.stageCompleted = allStagesCompleted.Contains(stage.index);
            stage.stageFailed = allStagesFailed.Contains(stage.index);
        }
    }
}
