/*
 * Keeps the player's quests in an active and a completed list, filled with copies of the quest
 * assets that carry their own progress. AddQuest returns a copy that is already running, or else
 * checks the conditions, copies the asset, lists it, enters its stage and starts its script.
 * CompleteQuest moves the copy to the other list and stops the script. Changes of a stage or of
 * the current quest end in Notify, which updates the enabled compasses and then calls the
 * subscribers of OnQuestStageChanges.
 */
namespace Tarnwick.Quests;

/// <summary>The player's journal: which quests he has, and how far each has come.</summary>
public sealed partial class QuestManager : Singleton<QuestManager>
{
    private static readonly PerRun<List<Action>> Listeners = new(() => []);

    /// <summary>The quest that the HUD and the compasses follow.</summary>
    public Quest? CurrentQuest;
    /// <summary>
    /// AddQuest relies on this list to keep a quest ID from running twice.
    /// </summary>
    public readonly List<Quest> ActiveQuests = [];
    public readonly List<Quest> CompletedQuests = [];
    public AudioClip? onQuestAddSound;
    public AudioClip? onQuestCompletedSound;
    public AudioClip? onStageUpdateSound;

    /// <summary>Raised after every change of a stage or of the current quest.</summary>
    public static event Action OnQuestStageChanges
    {
        add => Listeners.Value.Add(value);
        remove => Listeners.Value.Remove(value);
    }

    public Quest? AddQuest(
        string newQuestID, int atIndex, bool hideAlert = false, bool comesFromLoad = false, bool comesFromLoadAndCompleted = false)
    {
        if (QuestsDatabase.GetQuest(newQuestID) is { } asset)
            return AddQuest(asset, atIndex, hideAlert, comesFromLoad, comesFromLoadAndCompleted);

        Log.Warning(
            $"Tried to add the quest with id: {newQuestID} but the Quest is not present in the current Quest Database File.");
        return null;
    }

    /// <returns>The journal's copy, unchanged if the quest was active already; none when its conditions fail.</returns>
    public Quest? AddQuest(
        Quest newQuest, int atIndex, bool hideAlert = false, bool comesFromLoad = false, bool comesFromLoadAndCompleted = false)
    {
        if (FindActive(newQuest.questID) is { } active)
            return active;

        // A saved quest has met its conditions once, and what they test is not restored yet.
        if (!comesFromLoad && !TARNFunctions.VerifyConditions(newQuest.questConditions))
        {
            Log.Info("The condition was not satisfied.");
            return null;
        }

        // A quest given at 0 whose first listed stage has index 10 starts at 10. It stays at 0 if
        // the flag is off or there are no stages. First means first in the list, not the lowest
        // index.
        var startsAtFirst = atIndex == 0 && newQuest is { firstStageIsDefaultStage: true, questStages.Count: > 0 };
        var quest = newQuest.CopyAt(startsAtFirst ? newQuest.questStages[0].index : atIndex);
        // Must come before SetQuestStage, which looks for the quest among the active ones and
        // would otherwise call AddQuest again without end.
        ActiveQuests.Add(quest);
        // A new quest is followed only if no other is. A load leaves this alone, as Restore sets
        // the current quest from the save at its end.
        if (!comesFromLoad)
            CurrentQuest ??= quest;

        // The first stage's objective alert depends on comesFromLoad alone; hideAlert silences
        // only the quest's own banner and sound.
        SetQuestStage(quest.questID, quest.currentQuestStage, hideLog: comesFromLoad, comesFromLoad);
        if (!hideAlert)
            TARNFunctions.InitQuestAlert(quest, isCompleted: false);
        // A quest restored as completed is passed to CompleteQuest straight away, so its script
        // never needs to run.
        if (!comesFromLoadAndCompleted)
            StartScriptOf(quest);
        if (!hideAlert && !comesFromLoad)
            Play(onQuestAddSound);
        return quest;
    }

    /// <summary>
    /// Looks up the active copy by questID, so the asset can be passed as well as the copy. A quest
    /// that is not active is ignored, so a second call does nothing.
    /// </summary>
    public void CompleteQuest(Quest quest, bool hideAlert = false)
    {
        if (FindActive(quest.questID) is not { } active)
            return;

        if (!hideAlert)
            TARNFunctions.InitQuestAlert(active, isCompleted: true);
        CompletedQuests.Add(active);
        ActiveQuests.Remove(active);
        // No other active quest takes its place here; the next one added does, through AddQuest.
        if (CurrentQuest == active)
            CurrentQuest = null;

        StopScriptOf(active);
        if (!hideAlert)
            Play(onQuestCompletedSound);
    }

    /// <summary>
    /// A quest given again after it was finished is in both lists, and the running copy wins.
    /// </summary>
    public Quest? GetQuestRef(string questID) => FindActive(questID) ?? FindCompleted(questID);

    /// <summary>
    /// Gives 0 for a quest that is not in the journal, just as for one that stands at stage 0.
    /// </summary>
    public int GetStage(string questID) => GetQuestRef(questID)?.currentQuestStage ?? 0;

    /// <summary>Sees finished quests only. Test a running quest with <see cref="GetStage"/>.</summary>
    public bool GetStageCompleted(string questID, int stage)
    {
        var quest = FindCompleted(questID);
        if (quest is null)
            Log.Info("QUEST NULL");

        var isCompleted = quest?.allStagesCompleted.Contains(stage) ?? false;
        Log.Info($"{stage}");
        Log.Info($"{isCompleted}");
        return isCompleted;
    }

    public bool GetStageFailed(string questID, int stage) => GetQuestRef(questID)?.allStagesFailed.Contains(stage) ?? false;

    /// <summary>
    /// Stays true while a finished quest is running again, since its old copy remains listed.
    /// </summary>
    public bool IsQuestCompleted(string questID) => FindCompleted(questID) is not null;

    /// <summary>
    /// A quest that is active already keeps its stage, because AddQuest returns the running copy
    /// and ignores atIndex.
    /// </summary>
    public void QuestDealerActivator(List<QuestDealer> dealers)
    {
        foreach (var dealer in dealers)
            AddQuest(dealer.newQuest, dealer.atIndex, dealer.hideAlert);
    }

    public void QuestUpdaterActivator(List<QuestUpdater> updaters)
    {
        foreach (var updater in updaters)
        {
            if (updater.completed)
                CompleteQuestStage(updater.questToUpdate.questID, updater.questStage, updater.hideLog);
            else
                SetQuestStage(updater.questToUpdate.questID, updater.questStage, updater.hideLog);
        }
    }

    /// <summary>
    /// CurrentQuest is a plain field that announces nothing, so call this after assigning it.
    /// </summary>
    public void OnCurrentQuestChanges()
    {
        if (CurrentQuest is not null)
            QuestAlertManager.instance?.DisplayCurrentQuestObjective(isCompleted: false);
        Notify();
    }

    private static void Notify()
    {
        // Without listeners the compasses are skipped too. A QuestStageTarget updates them itself
        // when it subscribes.
        if (Listeners.Value.Count == 0)
            return;

        foreach (var compass in QuestStageTarget.EnabledCompasses())
            compass.OnQuestUpdate();
        // Iterates over a snapshot, since a listener may subscribe or unsubscribe while it runs,
        // and changing the list would break the loop.
        foreach (var listener in Listeners.Value.ToArray())
            listener();
    }

    private static void Play(AudioClip? sound) => GameAudioManager.instance?.PlayOneShot(AudioSources.UISounds, sound);

    private static void StartScriptOf(Quest quest)
    {
        // AddScript logs an unknown name and gives null, in which case the assignment is skipped.
        if (quest.questScript.Length > 0)
            QuestScriptManager.Required.AddScript<QuestScript>(QuestScript.QuestClasses, quest.questScript)?.quest = quest;
    }

    private static void StopScriptOf(Quest quest)
    {
        // Matches by class name and not by quest, so quests that are active together need scripts
        // of different classes.
        if (quest.questScript.Length > 0)
            QuestScriptManager.Required.scriptsHolder.Components.FirstOrDefault(IsItsScript)?.Destroy();

        bool IsItsScript(Component script) => script.GetType().Name == quest.questScript;
    }

    private static Quest? Find(List<Quest> quests, string questID)
    {
        foreach (var quest in quests)
        {
            if (quest.questID == questID)
                return quest;
        }

        return null;
    }

    private Quest? FindActive(string questID) => Find(ActiveQuests, questID);

    private Quest? FindCompleted(string questID) => Find(CompletedQuests, questID);
}
