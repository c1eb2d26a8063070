namespace Tarnwick.Quests.Dialogue;

/// <summary>A line that an NPC speaks.</summary>
public sealed class NPCDialogueLineNode : AnswersNode
{
    /// <summary>The animation states that a line may name.</summary>
    public static readonly IReadOnlyList<string> DIALOGUE_ANIMATIONS =
        ["Listening_Standing", "Listening_Crossarms", "Talking_Standing001", "Talking_Standing002", "Talking_Crossarms"];

    /// <summary>The speaker index of who says it; 0 is the NPC that was talked to.</summary>
    public int speakerID;
    public string line = "";
    public LocalizedText lineLocalized;

    /// <summary>The line is only heard, and opens no conversation.</summary>
    public bool plainLine;
    public bool useLenghtOfClip;
    public AudioClip? audioClip;
    public float lineTime = 5;
    public string dialogueAnimationStr = "";
    public AfterLine afterLine;

    [Output(ConnectionType.Override)]
    public DialogueNode? nextLine;

    /// <summary>Which participant the speaker looks at, in a talk between NPCs.</summary>
    public int lookAtEntityID;

    public string GetLine => lineLocalized.Text ?? line;

    public float Duration =>
        useLenghtOfClip && audioClip is not null ? audioClip.Length + TARNSettings.DIALOGUE_ENDLINE_DELAY : lineTime;

    /// <summary>The node that follows by itself; none when the line ends the conversation or offers answers.</summary>
    public DialogueNode? Following => afterLine switch
    {
        AfterLine.NPC_DialogueLine => Next(nameof(nextLine)),
        AfterLine.Continue => Next(),
        _ => null,
    };
}
