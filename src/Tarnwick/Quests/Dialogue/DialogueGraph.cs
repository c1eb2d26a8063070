/*
 * Finds its entry and end by node type: the first match counts, null means none.
 */
namespace Tarnwick.Quests.Dialogue;

/// <summary>A conversation.</summary>
public sealed class DialogueGraph : NodeGraph
{
    public string ID = "";

    public EntryNode? GetEntryNode() => nodes.OfType<EntryNode>().FirstOrDefault();

    public EndNode? GetEndNode() => nodes.OfType<EndNode>().FirstOrDefault();
}
