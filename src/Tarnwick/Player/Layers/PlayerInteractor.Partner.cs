/*
 * Lets the player be the one addressed in a dialogue, but not its speaker. CanDialogue tells
 * whether he is free to be addressed and GetEntityObject gives his scene object; the other members
 * of IDialoguable throw. Those are explicit, so they can be called only through an IDialoguable
 * reference.
 */
namespace Tarnwick.Player.Layers;

// NPCs can address the player as a partner, but none of them can make him speak.
public partial class PlayerInteractor : IDialoguable
{
    public bool CanDialogue() => isAlive && !isInConversation && !isInteracting && !isLooting && isLoaded;

    public SceneObject GetEntityObject() => Object;

    void IDialoguable.SetSpeakerIndex(int index) => throw NotForThePlayer();

    int IDialoguable.GetSpeakerIndex() => throw NotForThePlayer();

    void IDialoguable.DialogueLogic(IDialoguable[] participants, DialogueGraph? graph) => throw NotForThePlayer();

    /// <summary>
    /// No iterator, as it has no yield: the exception comes at the call itself, not when the
    /// routine is first advanced.
    /// </summary>
    IEnumerator<Wait> IDialoguable.ExecuteDialogueNode(DialogueNode? node, IDialoguable[] participants) => throw NotForThePlayer();

    void IDialoguable.SpeakToEntity(IDialoguable target) => throw NotForThePlayer();

    void IDialoguable.ChangeDialogueGraph(DialogueGraph? graph) => throw NotForThePlayer();

    string IDialoguable.GetDialoguableName() => throw NotForThePlayer();

    void IDialoguable.OnDialogueStarts(SceneObject? partner) => throw NotForThePlayer();

    void IDialoguable.OnDialogueEnds(SceneObject? partner) => throw NotForThePlayer();

    DialogueGraph? IDialoguable.GetCurrentDialogueGraph() => throw NotForThePlayer();

    void IDialoguable.OnSpeakALine(NPCDialogueLineNode line) => throw NotForThePlayer();

    void IDialoguable.OnFinishedSpeakingALine() => throw NotForThePlayer();

    Transform IDialoguable.GetEntityLookAtPos() => throw NotForThePlayer();

    void IDialoguable.PlayAudioClip(AudioClip clip) => throw NotForThePlayer();

    void IDialoguable.StopAudio() => throw NotForThePlayer();

    bool IDialoguable.IsTalking() => throw NotForThePlayer();

    Animator? IDialoguable.GetAnimator() => throw NotForThePlayer();

    void IDialoguable.ForceToStopDialogue() => throw NotForThePlayer();

    /// <summary>
    /// Returns the exception instead of throwing it, so that a member can use a throw expression
    /// whatever its return type.
    /// </summary>
    private static NotImplementedException NotForThePlayer() => new("Only an NPC can be a speaker in a conversation.");
}
