namespace Tarnwick.Quests.Dialogue;

/// <summary>One thing the player can say.</summary>
public sealed class PlayerQuestion
{
    public string Question = "";
    public LocalizedText QuestionLocalized;

    /// <summary>What a later node calls this answer to remove it.</summary>
    public string qID = "";

    /// <summary>Its place among the answers on offer; 0 stands for its place in its own node.</summary>
    public int Position;
    public bool DeleteAfterAnswer;

    public string GetQuestion => QuestionLocalized.Text is { Length: > 0 } text ? text : Question;
}
