/*
 * An NPC's side of a conversation is kept here, whether the player or another NPC drives it. Use
 * hands the NPC to the player, who starts the dialogue; from then on the driver reports through
 * OnDialogueStarts, OnSpeakALine, OnFinishedSpeakingALine and OnDialogueEnds. These keep the
 * conversation flags, the partner and the forced look in step, and ShowSpeech passes talking and
 * listening on to the animator. The graph to be spoken comes from GetCurrentDialogueGraph, which
 * prefers the current one to the default.
 */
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

    /// <summary>The partner stands behind, so the NPC should turn round.</summary>
    public bool shouldLookAtTalker;
    public bool mustSpeakToPlayer;
    public bool mustSpeakToEntity;

    /// <summary>The role whose lines this NPC speaks. -1 has none.</summary>
    public int speakerIndex = -1;
    public bool excludeFromAutoRotate;

    private Routine? quickMouth;

    public virtual bool CanUse => true;

    public Vector3 GetPoint => Transform.Position + (Vector3.UnitY * UsePointHeight);

    public virtual void Use() => TarnPlayer.instance?.StartDialogue(this);

    public void SetSpeakerIndex(int index) => speakerIndex = index;

    public int GetSpeakerIndex() => speakerIndex;

    public virtual void SpeakToEntity(IDialoguable target) => throw new NotImplementedException();

    /// <summary>
    /// The right side is read before either field is written, so the old graph moves to
    /// previousDialogueGraph. Only one step is remembered: going from A to B to C leaves B there.
    /// </summary>
    public void ChangeDialogueGraph(DialogueGraph? graph) => (previousDialogueGraph, currentDialogueGraph) = (currentDialogueGraph, graph);

    public void ChangeDialogueGraph(string dialogueID) => ChangeDialogueGraph(DialoguesDatabase.GetItem(dialogueID));

    /// <summary>
    /// A current graph is enough by itself, but the default one counts only once the NPC is loaded.
    /// </summary>
    public bool CanDialogue() => dialogueSystemEnabled && isAlive
        && !(isHostile || isHostileAgainstPC || isInCombat || isInConversation || isDrawingWeapon)
        && (currentDialogueGraph is not null || (defaultDialogueGraph is not null && isLoaded));

    public string GetDialoguableName() => entityName.ToString();

    public virtual void OnDialogueStarts(SceneObject? partner)
    {
        if (partner.Exists())
        {
            // Set before shouldLookAtTalker is worked out below, which needs the partner's
            // position.
            speakingTo = partner.Get<IDialoguable>();
            aiLookAt.Live()?.ForceToLookAtTarget(partner.Root.Transform);
        }

        isInConversation = true;
        shouldLookAtTalker = TARNSettings.AUTO_ROTATE_AI_IF_DIALOGUE_BEHIND && !excludeFromAutoRotate
            && speakingTo.Exists() && IsBehind(speakingTo.GetEntityObject());
    }

    /// <summary>
    /// The partner is not used: whoever ends the talk, the state is cleared in the same way. Since
    /// entitiesTalkingWith goes too, a later ForceToStopDialogue releases this NPC alone.
    /// </summary>
    public virtual void OnDialogueEnds(SceneObject? partner)
    {
        (isInConversation, speakingTo, entitiesTalkingWith) = (false, null, null);
        aiLookAt.Live()?.StopForcingLookAtTarget();
        ShowSpeech(talking: false, listening: false);
        this.CancelGesture();
    }

    public DialogueGraph? GetCurrentDialogueGraph()
    {
        if (currentDialogueGraph is not null)
            return currentDialogueGraph;

        if (defaultDialogueGraph is not null)
        {
            Log.Info($"AITalkative: {Object.Name} has no currentDialogueGraph assigned, falling back to default");
            // The default is returned but not stored as the current graph, so the next call falls
            // back and logs again.
            return defaultDialogueGraph;
        }

        Log.Warning($"AITalkative: {Object.Name} has no currentDialogueGraph or defaultDialogueGraph assigned.");
        // With no graph there is nothing to say, so the conversation is closed here and the caller
        // must expect null.
        OnDialogueEnds(null);
        return null;
    }

    public virtual void OnSpeakALine(NPCDialogueLineNode line) => ShowSpeech(talking: true, listening: false);

    /// <summary>
    /// Between its lines the NPC counts as listening, until it speaks again or the talk ends.
    /// </summary>
    public virtual void OnFinishedSpeakingALine() => ShowSpeech(talking: false, listening: true);

    /// <summary>
    /// Without a live focus part, others look at the NPC's own transform.
    /// </summary>
    public Transform GetEntityLookAtPos() => entityFocusPart.Live() ?? Transform;

    public SceneObject GetEntityObject() => Object;

    public void PlayAudioClip(AudioClip clip) => audioSource.PlayOnce(clip);

    public void StopAudio() => audioSource.Stop();

    public bool IsTalking() => isTalking;

    public Animator? GetAnimator() => m_Anim;

    /// <summary>Moves the mouth to a clip that the caller plays.</summary>
    public void QuickDialogueMouthAnim(AudioClip? clip)
    {
        // An earlier run is stopped first, or two routines would move the same mouth. A null clip
        // has length 0, so the loop is skipped and the mouth is just closed.
        Stop(quickMouth);
        quickMouth = Run(MoveMouth(new Utterance(this.Face, clip), clip?.Length ?? 0));
    }

    private static IEnumerator<Wait> MoveMouth(Utterance utterance, float seconds)
    {
        while (utterance.Elapsed < seconds)
        {
            utterance.MoveMouth();
            yield return Wait.Frame;
        }

        utterance.CloseMouth();
    }

    /// <summary>
    /// The vector runs from the other to this NPC. Facing +Z at the origin, a partner at z = -2
    /// gives a dot product of 2 and is behind; one at z = 2 gives -2. Exactly beside gives 0, which
    /// does not count as behind.
    /// </summary>
    private bool IsBehind(SceneObject other) => Vector3.Dot(Transform.Position - other.Transform.Position, Transform.Forward) > 0;

    private void ShowSpeech(bool talking, bool listening)
    {
        (isTalking, isListening) = (talking, listening);
        // The flags above are set in any case, but a dead NPC's animator is left alone, so that
        // ending a talk does not disturb the death animation.
        if (!isAlive || GetAnimator().Live() is not { } animator)
            return;

        animator.SetBool("Talking", talking);
        animator.SetBool("Listening", listening);
    }
}
