namespace Tarnwick.Interface.Journal;

/// <summary>What has become of the objective that a banner shows.</summary>
public enum QuestObjectiveAlertType
{
    Current,
    Completed,
    Failed,
}
