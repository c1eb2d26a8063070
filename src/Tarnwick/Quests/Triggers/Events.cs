namespace Tarnwick.Quests.Triggers;

/// <summary>What happens together when something is entered, said, taken, used or killed, in the order of the lists.</summary>
public sealed class Events
{
    public List<QuestDealer> questDealers = [];
    public List<QuestUpdater> questUpdaters = [];
    public List<Consequence> consequences = [];

    /// <summary>A bundle has no conditions of its own, so it may always fire.</summary>
    public bool EvaluateConditions() => true;
}
