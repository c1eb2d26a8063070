/*
 * Fills the journal's two tabs and keeps the HUD's reminder of the current quest. Opening rebuilds
 * both lists and then both pages; afterwards the entries' toggle handlers change the choice and
 * ask for a redraw. The active choice lives in QuestManager as CurrentQuest, while the completed
 * one is held here and survives closing.
 */
namespace Tarnwick.Interface.Journal;

/// <summary>The journal's pages. Choosing an active quest makes it the current one.</summary>
public sealed class QuestManagerUI : Singleton<QuestManagerUI>
{
    public bool isUIopened;
    public required SceneObject QuestPanelUI;
    public required QuestManagerUI_QuestTab activeQuestTab;
    public required QuestManagerUI_QuestTab completedQuestTab;
    public required ToggleGroup activeQuestsInListGroup;
    public required ToggleGroup completedQuestInListGroup;

    // The HUD's reminder of the current quest.
    public required Label questNameLabel;
    public required Label questDescriptionLabel;

    public required Template QuestInListTemplate;
    public required Template CurrentQuestObjectiveTemplate;
    public required Template CompletedQuestObjectiveTemplate;
    public required Template FailedQuestObjectiveTemplate;
    /// <summary>
    /// Null until a completed quest is chosen; filling the completed list then falls back to the
    /// first one, if there is any.
    /// </summary>
    public Quest? completedSelectedQuest;

    private static QuestManager questManager => QuestManager.Required;

    public void OpenClose()
    {
        // Read from the panel before it is switched, so the flag follows what is really shown and
        // not its own last value.
        isUIopened = !QuestPanelUI.IsActive;
        QuestPanelUI.SetActive(isUIopened);
        if (isUIopened)
        {
            // Lists come before pages, because filling the completed list may choose the quest
            // that its page then shows.
            UpdateCompletedQuestList();
            UpdateActiveQuestList();
            UpdateCompletedQuestsInterface();
            UpdateActiveQuestsInterface();
        }
        else if (questManager.CurrentQuest is null)
        {
            // Closing with nothing chosen also clears the objective banners from the HUD, as they
            // would belong to no current quest.
            QuestAlertManager.instance?.DestroyAllQuestObjectivesAlert();
            questManager.OnCurrentQuestChanges();
        }
    }

    public void UpdateActiveQuestList()
    {
        // List returns only when every toggle is set, so its assignments do not reach these
        // listeners. Otherwise a half-filled group with no toggle on could make
        // CheckCurrentQuestEnabled clear the current quest.
        foreach (var entry in List(questManager.ActiveQuests, questManager.CurrentQuest, activeQuestTab, activeQuestsInListGroup))
            entry.Toggle.Changed.AddListener(entry.OnValueChanges);
    }

    public void UpdateCompletedQuestList()
    {
        completedSelectedQuest ??= questManager.CompletedQuests.FirstOrDefault();
        foreach (var entry in List(questManager.CompletedQuests, completedSelectedQuest, completedQuestTab, completedQuestInListGroup))
            entry.Toggle.Changed.AddListener(entry.OnCompletedQuestValueChanges);
    }

    public void UpdateActiveQuestsInterface() => ShowPage(activeQuestTab, questManager.CurrentQuest, isActive: true);

    public void UpdateCompletedQuestsInterface() => ShowPage(completedQuestTab, completedSelectedQuest, isActive: false);

    public void CheckCurrentQuestEnabled()
    {
        // No toggle on in the group means that the player has switched the chosen entry off, which
        // leaves no current quest.
        if (!activeQuestsInListGroup.Chosen.Exists())
            questManager.CurrentQuest = null;
    }

    public void CheckCompletedQuestEnabled()
    {
        if (!completedQuestInListGroup.Chosen.Exists())
            completedSelectedQuest = null;
    }

    protected override void OnFrame()
    {
        // Polled each frame, so the reminder needs no notice of a change; without a manager or a
        // current quest both labels are hidden.
        var current = QuestManager.instance?.CurrentQuest;
        Remind(questNameLabel, current?.questName);
        Remind(questDescriptionLabel, current?.questDescription);
    }

    private static void Remind(Label label, LocalizedText? text)
    {
        label.Object.SetActive(text.HasValue);
        label.Text = text?.Text ?? "";
    }

    /// <summary>
    /// Replaces the tab's entries and turns on the one that matches the chosen quest. Selection
    /// goes to that entry, or to the first if none matches; an empty list selects nothing.
    /// </summary>
    private List<QuestInList> List(List<Quest> quests, Quest? chosen, QuestManagerUI_QuestTab tab, ToggleGroup group)
    {
        tab.QuestsContent.DestroyChildren();
        var entries = quests.ConvertAll(quest =>
        {
            var entry = QuestInListTemplate.Create(tab.QuestsContent).Require<QuestInList>();
            (entry.quest, entry.questName.Text) = (quest, quest.questName.ToString());
            (entry.Toggle.Group, entry.Toggle.IsOn) = (group, quest == chosen);
            return entry;
        });
        (entries.Find(entry => entry.quest == chosen) ?? entries.FirstOrDefault()).Live()?.Toggle.Select();
        return entries;
    }

    private void ShowPage(QuestManagerUI_QuestTab tab, Quest? quest, bool isActive)
    {
        tab.questNameHeader.Text = quest?.questName.Text ?? "";
        tab.questDescription.Text = quest?.questDescription.Text ?? "";
        tab.questObjectivesHeader.Object.SetActive(quest is not null);
        tab.QuestObjectivesContent.DestroyChildren();
        if (quest is null)
            return;

        // The lists may hold a stage more than once, as one set twice and completed once; the page names each stage once.
        // A stage that is still to do but marked completed was completed last.
        var listed = new HashSet<int>();
        if (isActive)
            AddLines(CurrentQuestObjectiveTemplate, Stages(quest.allStagesActive).Where(static stage => !stage.stageCompleted));
        // A stage filtered out here is not marked as listed, so it can still get a line among the
        // failed ones.
        AddLines(CompletedQuestObjectiveTemplate, Stages(quest.allStagesCompleted).Where(static stage => stage.displayLogEntry));
        AddLines(FailedQuestObjectiveTemplate, Stages(quest.allStagesFailed));

        // A number for which GetStage gives null drops out in OfType.
        IEnumerable<QuestStage> Stages(List<int> numbers) => numbers.Select(quest.GetStage).OfType<QuestStage>();

        void AddLines(Template look, IEnumerable<QuestStage> stages)
        {
            foreach (var stage in stages)
            {
                // Add is false for an index already listed, so the earliest group wins. With
                // unfinished stage 2 active twice, 2 and 3 completed and 3 failed, the active page
                // shows 2 as current and 3 as completed, if 3 has displayLogEntry.
                if (listed.Add(stage.index))
                    look.Create(tab.QuestObjectivesContent).Require<QuestStageInList>().description.Text = stage.description.ToString();
            }
        }
    }
}
