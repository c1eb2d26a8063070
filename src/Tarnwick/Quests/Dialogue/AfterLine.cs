namespace Tarnwick.Quests.Dialogue;

/// <summary>What follows a line once it has been spoken.</summary>
public enum AfterLine
{
    NPC_DialogueLine,
    PlayerQuestions,
    EndDialogue,
    Continue,
}
