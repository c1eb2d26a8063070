namespace Tarnwick.Interface.Journal;

/// <summary>One tab of the journal: a list of quests, and the page of the chosen one.</summary>
public sealed class QuestManagerUI_QuestTab
{
    public required Label questNameHeader;
    public required Label questObjectivesHeader;
    public required Label questDescription;
    public required SceneObject QuestsContent;
    public required SceneObject QuestObjectivesContent;
}
