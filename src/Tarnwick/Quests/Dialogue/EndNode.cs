/*
 * Marks a conversation's end, which DialogueGraph.GetEndNode finds by this type.
 */
namespace Tarnwick.Quests.Dialogue;

/// <summary>Ends the conversation.</summary>
public sealed class EndNode : DialogueNode
{
    [Input]
    public DialogueNode? endNode;
}
