namespace Tarnwick.Quests.Triggers;

/// <summary>What happens together when something is entered, said, taken, used or killed.</summary>
public sealed class Events
{
    public bool EvaluateConditions() => true;
}
