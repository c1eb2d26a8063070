namespace Tarnwick.Quests.Dialogue;

/// <summary>Leads from talk to something else. Only trading with the speaker has an effect.</summary>
public sealed class ChangeStateNode : DialogueNode
{
    public DialogueStateChange stateChange;
    public bool toCurrentNPC;
    public bool interruptsDialogue;

    public enum DialogueStateChange
    {
        Trade,
        Loot,
        Teleport,
        ChangeCell,
        SpeakToNPC,
    }
}
