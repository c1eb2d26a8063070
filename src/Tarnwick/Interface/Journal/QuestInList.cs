/*
 * Carries a toggle change from a journal entry into the chosen quest. Each handler stores the
 * quest if its toggle is on, then lets the journal clear the choice if its group has none on, and
 * last redraws the page from the result.
 */
namespace Tarnwick.Interface.Journal;

/// <summary>A quest's entry in a list of the journal. Its toggle chooses the quest.</summary>
public sealed class QuestInList : Component
{
    public required Label questName;
    public Quest? quest;

    public Toggle Toggle => Require<Toggle>();

    public void OnValueChanges(bool isActive)
    {
        if (Toggle.IsOn)
            QuestManager.Required.CurrentQuest = quest;
        QuestManager.Required.OnCurrentQuestChanges();
        QuestManagerUI.Required.CheckCurrentQuestEnabled();
        QuestManagerUI.Required.UpdateActiveQuestsInterface();
    }

    public void OnCompletedQuestValueChanges(bool isActive)
    {
        var journal = QuestManagerUI.Required;
        if (Toggle.IsOn)
            journal.completedSelectedQuest = quest;
        journal.CheckCompletedQuestEnabled();
        journal.UpdateCompletedQuestsInterface();
    }
}
