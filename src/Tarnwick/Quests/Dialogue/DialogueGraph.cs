namespace Tarnwick.Quests.Dialogue;

/// <summary>A conversation.</summary>
public sealed class DialogueGraph : NodeGraph
{
    public string ID = "";
}
