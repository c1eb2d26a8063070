namespace Tarnwick.Quests;

/// <summary>Sets or completes a stage of a quest.</summary>
public sealed class QuestUpdater
{
    public required Quest questToUpdate;
    public bool completed;
    public int questStage;
    public bool hideLog;
}
