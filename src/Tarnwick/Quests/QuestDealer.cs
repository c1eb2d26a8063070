/*
 * Data for QuestManager.QuestDealerActivator, which passes these values on to AddQuest.
 */
namespace Tarnwick.Quests;

/// <summary>Gives a quest.</summary>
public sealed class QuestDealer
{
    public required Quest newQuest;
    public int atIndex;
    public bool hideAlert;
}
