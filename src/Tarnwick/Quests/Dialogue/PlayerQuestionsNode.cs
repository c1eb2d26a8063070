namespace Tarnwick.Quests.Dialogue;

/// <summary>Waits for the player to choose an answer.</summary>
public sealed class PlayerQuestionsNode : AnswersNode;
