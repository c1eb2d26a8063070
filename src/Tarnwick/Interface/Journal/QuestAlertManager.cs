namespace Tarnwick.Interface.Journal;

/// <summary>
/// The HUD's notices of progress: quest banners one at a time, and a stack of objective banners. Any child of its own object
/// counts as a quest banner that is showing.
/// </summary>
public sealed class QuestAlertManager : Singleton<QuestAlertManager>
{
    /// <summary>A <see cref="QuestBanner"/>.</summary>
    public required Template QuestAlertTemplate;
    public required SceneObject QuestObjectivesContainer;
    public required Template CurrentQuestObjectiveAlertTemplate;
    public required Template QuestObjectiveAlertCompletedTemplate;
    public required Template FailedQuestObjectiveAlertCompletedTemplate;
    public required LocalizedText _startedLocalized;
    public required LocalizedText _completedLocalized;
    public readonly List<QueuedAlert> queuedAlerts = [];

    private bool IsShowingBanner => Object.Children.Count > 0;

    public void InitQuestAlert(string QuestName, bool isNew)
    {
        queuedAlerts.Add(new QueuedAlert(QuestName, isNew));
        ShowNextBanner();
    }

    /// <summary>
    /// No text shows no banner. An objective shows once in the stack: a banner that says the same already stays for a
    /// whole span again, and one that tells another state of it gives its place to the new one.
    /// </summary>
    public void InitQuestObjectiveAlert(string? questObjective, QuestObjectiveAlertType type)
    {
        var template = type switch
        {
            QuestObjectiveAlertType.Current => CurrentQuestObjectiveAlertTemplate,
            QuestObjectiveAlertType.Completed => QuestObjectiveAlertCompletedTemplate,
            QuestObjectiveAlertType.Failed => FailedQuestObjectiveAlertCompletedTemplate,
            _ => null,
        };
        if (template is null)
            return;

        var shown = Showing(questObjective);
        if (shown?.kind == type)
        {
            shown.Renew();
            return;
        }

        var place = shown?.Object.SiblingIndex;
        shown?.Object.DestroyAtOnce();
        var banner = template.Create(QuestObjectivesContainer).Require<InGameQuestObjectiveAlert>();
        banner.kind = type;
        banner.Initialize(questObjective);
        if (place is { } index)
            banner.Object.SiblingIndex = index;
    }

    public void DisplayCurrentQuestObjective(bool isCompleted)
    {
        DestroyAllQuestObjectivesAlert();
        ShowActiveStages(QuestManager.instance?.CurrentQuest, isCompleted);
    }

    /// <summary>Shows every active stage of the quest, whichever is named, below the banners that show already.</summary>
    public void DisplayQuestObjective(string questID, int stageIndex, bool isCompleted) =>
        ShowActiveStages(QuestManager.instance?.GetQuestRef(questID), isCompleted);

    public void DisplayQuestObjective(Quest quest, int stageIndex, bool isCompleted) =>
        DisplayQuestObjective(quest.questID, stageIndex, isCompleted);

    public void DestroyAllQuestObjectivesAlert() => QuestObjectivesContainer.DestroyChildren();

    protected override void OnFrame() => ShowNextBanner();

    private void ShowNextBanner()
    {
        if (IsShowingBanner || queuedAlerts is not [var (name, isNew), ..])
            return;

        queuedAlerts.RemoveAt(0);
        QuestAlertTemplate.Create(Object).Require<QuestBanner>().text.Text =
            $"{name}: {(isNew ? _startedLocalized : _completedLocalized)}!";
    }

    private void ShowActiveStages(Quest? quest, bool isCompleted)
    {
        var type = isCompleted ? QuestObjectiveAlertType.Completed : QuestObjectiveAlertType.Current;
        foreach (var index in quest?.allStagesActive ?? [])
            InitQuestObjectiveAlert(quest?.GetStage(index)?.description.Text, type);
    }

    private InGameQuestObjectiveAlert? Showing(string? objective)
    {
        if (objective is null)
            return null;

        foreach (var child in QuestObjectivesContainer.Children)
        {
            if (child.Get<InGameQuestObjectiveAlert>() is { IsLeaving: false } banner && banner.text.Text == objective)
                return banner;
        }

        return null;
    }

    public readonly record struct QueuedAlert(string QuestName, bool isNew);
}
