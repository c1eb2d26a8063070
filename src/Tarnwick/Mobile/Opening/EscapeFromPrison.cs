namespace Tarnwick.Mobile.Opening;

/// <summary>
/// Moves the escape on when the stone is found, and again when the wall is gone. Out of the prison it is the quest that
/// the compass falls back to, for the border is the last way to go once every errand is done.
/// </summary>
public sealed class EscapeFromPrison : StoryScript
{
    public const string ID = "EscapeFromPrison";

    private const int FindStone = 10;
    private const int BreakWall = 15;
    private const int GetOut = 20;
    private const int CrossBorder = 30;

    // While a cell loads, its wall does not exist yet.
    private static bool WallIsGone =>
        TarnPlayer.instance is { isLoaded: true } && WorldManager.instance is { IsQuiet: true } && !DestroyedWall.AnyStands;

    public override void CustomUpdate()
    {
        base.CustomUpdate();
        if (quest.currentQuestStage == FindStone && TarnPlayer.Required.inventory.HasItem(DestroyedWall.ToolID))
            Advance(FindStone, BreakWall);
        if (quest.currentQuestStage == BreakWall && WallIsGone)
            Advance(BreakWall, GetOut);

        var journal = QuestManager.Required;
        if (quest.currentQuestStage == CrossBorder && journal.CurrentQuest is null)
        {
            journal.CurrentQuest = quest;
            journal.OnCurrentQuestChanges();
        }
    }
}
