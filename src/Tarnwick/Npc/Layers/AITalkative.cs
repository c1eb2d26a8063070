namespace Tarnwick.Npc.Layers;

/// <summary>The layer of an NPC that takes part in conversations.</summary>
public abstract partial class AITalkative : AIStatus, IDialoguable, IUsable
{
    private const float UsePointHeight = 1.8f;

    public bool dialogueSystemEnabled = true;
    public IDialoguable? speakingTo;
    public AILookAt? aiLookAt;
    public DialogueGraph? currentDialogueGraph;
    public DialogueGraph? previousDialogueGraph;
    public DialogueGraph? defaultDialogueGraph;
    public bool isInConversation;
    public bool isTalking;
    public bool isListening;
    public bool shouldLookAtTalker;
    public bool mustSpeakToPlayer;
    public bool mustSpeakToEntity;
    public int speakerIndex = -1;

    public virtual bool CanUse => true;

    public Vector3 GetPoint => Transform.Position + (Vector3.UnitY * UsePointHeight);

    public virtual void Use() { }

    public SceneObject GetEntityObject() => Object;

    public virtual void OnDialogueStarts(SceneObject? partner) => (isInConversation, speakingTo) = (true, partner.Live()?.Get<IDialoguable>());

    public virtual void OnDialogueEnds(SceneObject? partner) => (isInConversation, speakingTo) = (false, null);
}
