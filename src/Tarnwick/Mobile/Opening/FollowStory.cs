namespace Tarnwick.Mobile.Opening;

/// <summary>Makes the story's latest unfinished quest the current one, so that the compass marks it.</summary>
public sealed class FollowStory : ResultScript
{
    private static readonly string[] Story = [EscapeFromPrison.ID, UrgentBusiness.ID, TakeMessage.ID];

    protected override void OnStart()
    {
        var journal = QuestManager.Required;
        if (journal.ActiveQuests.FindLast(quest => Story.Contains(quest.questID)) is { } latest)
            journal.CurrentQuest = latest;
        journal.OnCurrentQuestChanges();
        this.Destroy();
    }
}
