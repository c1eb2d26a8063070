/*
 * Marks the start, which DialogueGraph.GetEntryNode finds by type; firstNode leads on.
 */
namespace Tarnwick.Quests.Dialogue;

/// <summary>Where a conversation starts.</summary>
public sealed class EntryNode : DialogueNode
{
    public bool isNpcToNpcDialogue;

    [Output(ConnectionType.Override)]
    public DialogueNode? firstNode;
}
