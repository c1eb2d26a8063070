/*
 * Passes quest calls on to two managers. Changes to quests and questions about their progress go
 * to the journal, taken from QuestManager.Required at each call, while the display calls go to
 * QuestAlertManager.instance and do nothing when that is null. GetQuest alone reads the quest
 * database. ExecuteEvents, elsewhere in this class, uses the same Journal property.
 */
namespace Tarnwick.Quests;

public static partial class TARNFunctions
{
    private static QuestManager Journal => QuestManager.Required;

    /// <summary>The asset, and not the journal's copy.</summary>
    public static Quest? GetQuest(string questID) => QuestsDatabase.GetQuest(questID);

    public static void AddQuest(string questID, int atStage = 0, bool hideAlert = false) =>
        Journal.AddQuest(questID, atStage, hideAlert);

    /// <summary>
    /// Takes the quest itself where AddQuest takes its ID; both end in an AddQuest overload of the
    /// journal.
    /// </summary>
    public static void AddQuestParam(Quest quest, int atStage = 0, bool hideAlert = false) =>
        Journal.AddQuest(quest, atStage, hideAlert);

    public static void SetQuestStage(string questID, int stage) => Journal.SetQuestStage(questID, stage);

    public static void SetQuestStageParam(Quest quest, QuestStage stage) => Journal.SetQuestStage(quest, stage);

    public static void CompleteQuestStage(string questID, int stage, bool hideLog = false, bool comesFromLoad = false) =>
        Journal.CompleteQuestStage(questID, stage, hideLog, comesFromLoad);

    public static void FailQuestStage(string questID, int stage, bool hideLog = false, bool comesFromLoad = false) =>
        Journal.FailQuestStage(questID, stage, hideLog, comesFromLoad);

    public static void CompleteQuest(Quest quest) => Journal.CompleteQuest(quest);

    public static int GetStage(string questID) => Journal.GetStage(questID);

    /// <summary>
    /// The answer comes back as 1 or 0 because a Condition compares numbers: "the stage is
    /// completed" is written as this value Equal to 1.
    /// </summary>
    public static int GetStageCompleted(string questID, int stage) => AsNumber(Journal.GetStageCompleted(questID, stage));

    public static int GetStageFailed(string questID, int stage) => AsNumber(Journal.GetStageFailed(questID, stage));

    public static bool IsQuestCompleted(string questID) => Journal.IsQuestCompleted(questID);

    public static void DisplayCurrentQuestObjective(bool isCompleted) =>
        QuestAlertManager.instance?.DisplayCurrentQuestObjective(isCompleted);

    public static void DisplayQuestObjective(string questID, int stage, bool isCompleted) =>
        QuestAlertManager.instance?.DisplayQuestObjective(questID, stage, isCompleted);

    public static void DisplayQuestObjective(Quest quest, int stage, bool isCompleted) =>
        QuestAlertManager.instance?.DisplayQuestObjective(quest, stage, isCompleted);

    /// <summary>
    /// The flag is turned round on its way: isCompleted true is passed as isNew false.
    /// </summary>
    public static void InitQuestAlert(Quest quest, bool isCompleted) =>
        QuestAlertManager.instance?.InitQuestAlert(quest.questName.ToString(), isNew: !isCompleted);
}
