namespace Tarnwick.Quests.Dialogue;

/// <summary>Someone who takes part in conversations.</summary>
public interface IDialoguable : ISceneMember
{
    void SetSpeakerIndex(int index);

    int GetSpeakerIndex();

    /// <summary>Runs a talk between NPCs from its entry node.</summary>
    void DialogueLogic(IDialoguable[] participants, DialogueGraph? graph);

    /// <summary>The routine that runs such a talk from one of its nodes on. The caller starts it.</summary>
    IEnumerator<Wait> ExecuteDialogueNode(DialogueNode? node, IDialoguable[] participants);

    void SpeakToEntity(IDialoguable target);

    void ChangeDialogueGraph(DialogueGraph? graph);

    bool CanDialogue();

    string GetDialoguableName();

    void OnDialogueStarts(SceneObject? partner);

    void OnDialogueEnds(SceneObject? partner);

    DialogueGraph? GetCurrentDialogueGraph();

    void OnSpeakALine(NPCDialogueLineNode line);

    void OnFinishedSpeakingALine();

    /// <summary>The point that others look at.</summary>
    Transform GetEntityLookAtPos();

    SceneObject GetEntityObject();

    void PlayAudioClip(AudioClip clip);

    void StopAudio();

    bool IsTalking();

    Animator? GetAnimator();

    void ForceToStopDialogue();
}
