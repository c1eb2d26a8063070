namespace Tarnwick.Quests.Dialogue;

/// <summary>A node that can offer answers to the player. Answers of earlier nodes stay on offer unless it removes them.</summary>
public abstract class AnswersNode : DialogueNode
{
    /// <summary>The animation state that the speaker holds while the player chooses.</summary>
    public string dialogueAnimationListeningStr = "";
    public bool removePreviousQuestions;
    public string[] questionsToRemove = [];

    [Output(ConnectionType.Override, dynamicPortList: true)]
    public List<PlayerQuestion> playerQuestions = [];

    public DialogueNode? ResponseTo(int answer) => Next($"{nameof(playerQuestions)} {answer}");
}
