namespace Tarnwick.Quests.Dialogue;

/// <summary>An author's note. Nothing leads to it.</summary>
public sealed class CommentNode : Node
{
    public string content = "";
}
