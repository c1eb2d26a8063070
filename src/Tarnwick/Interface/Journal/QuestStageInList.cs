namespace Tarnwick.Interface.Journal;

/// <summary>One objective on a page of the journal.</summary>
public sealed class QuestStageInList : Component
{
    public required Label description;
}
