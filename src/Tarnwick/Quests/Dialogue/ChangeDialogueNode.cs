namespace Tarnwick.Quests.Dialogue;

/// <summary>Gives an NPC another conversation.</summary>
public sealed class ChangeDialogueNode : DialogueNode
{
    public DialogueGraph? newDialogue;

    /// <summary>The NPC is the one being talked to, and not the one that <see cref="npcRef"/> names.</summary>
    public bool onNPCWhosSpeaking = true;
    public string npcRef = "";
    public bool startDialogueImmediatly;

    public void ChangeNamedNPC()
    {
        if (npcRef.Length > 0)
            TARNFunctions.ChangeDialogueToTarnAI(npcRef, newDialogue?.ID ?? "");
    }
}
