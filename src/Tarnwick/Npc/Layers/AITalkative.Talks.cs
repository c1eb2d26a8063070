/*
 * SpeakToAI and DialogueLogic start one routine on the NPC that opens the talk, and
 * ExecuteDialogueNode walks the graph there on behalf of all participants. Reach marks each node
 * and the conversation state, PassThrough resolves nodes without speech, and BeginLine starts a
 * spoken line whose mouth movement is then driven frame by frame. The talk ends when no node
 * follows or a participant drops out, and Dismiss releases everyone. ForceToStopDialogue does the
 * same from outside, and OnDisable relies on it.
 */
namespace Tarnwick.Npc.Layers;

// Talks between NPCs. The one who starts a talk runs it for all.
public abstract partial class AITalkative
{
    public Routine? dialogueRoutine;

    /// <summary>Everyone in the talk that this NPC runs, itself included.</summary>
    public IDialoguable[]? entitiesTalkingWith;
    /// <summary>
    /// Dismiss does not clear it, so after a talk it still holds the last node reached.
    /// </summary>
    public DialogueNode? currentNode;

    /// <summary>Leaves alone an NPC who is already in a conversation, which the end of this talk would break off.</summary>
    public void SpeakToAI(string npcId)
    {
        if (TARNFunctions.FindLoadedAI(npcId) is { isInConversation: false } other)
            DialogueLogic([this, other], currentDialogueGraph);
    }

    public void SetSpeakerIndexToAI(string npcId, int index) => TARNFunctions.FindLoadedAI(npcId).Live()?.SetSpeakerIndex(index);

    /// <summary>
    /// A missing graph yields a null node, and the routine goes straight to Dismiss.
    /// </summary>
    public void DialogueLogic(IDialoguable[] participants, DialogueGraph? graph) =>
        dialogueRoutine = Run(ExecuteDialogueNode(graph?.GetEntryNode(), participants));

    public IEnumerator<Wait> ExecuteDialogueNode(DialogueNode? node, IDialoguable[] participants)
    {
        while (node is not null)
        {
            Reach(node, participants);
            if (node is not NPCDialogueLineNode line)
            {
                // Silent nodes are followed without a wait, so a chain of them is passed within
                // one frame.
                node = PassThrough(node);
                continue;
            }

            Array.ForEach(participants, static participant => participant.CancelGesture());
            // If nobody holds the line's speaker role, this null stands and the talk ends after
            // one more frame.
            node = null;
            var searchedAll = true;
            foreach (var speaker in participants)
            {
                if (speaker.GetSpeakerIndex() != line.speakerID)
                    continue;

                var utterance = BeginLine(line, speaker, participants);
                // The test comes last, so even a line with a Duration of zero takes one frame.
                do
                {
                    utterance.MoveMouth();
                    yield return Wait.Frame;
                }
                while (utterance.Elapsed < line.Duration && AreAllStillThere(participants));

                utterance.CloseMouth();
                speaker.Live()?.StopAudio();
                // False also when someone has left, which breaks the loop with a null node and
                // ends the talk. Where two share role 1, a line leading to NPC_DialogueLine is
                // said by the first alone, while one outside the three listed cases is said by
                // both in turn.
                searchedAll = AreAllStillThere(participants)
                    && line.afterLine is not (AfterLine.NPC_DialogueLine or AfterLine.PlayerQuestions or AfterLine.EndDialogue);
                node = AreAllStillThere(participants) ? line.Following : null;
                // Everyone who shares the role says the line, unless it hands the talk on at once.
                if (!searchedAll)
                    break;
            }

            if (searchedAll && node is null)
                yield return Wait.Frame;
        }

        Dismiss(participants);
    }

    public void ForceToStopDialogue()
    {
        // The routine is stopped first, so it cannot go on to another line after the participants
        // are released.
        Stop(dialogueRoutine);
        if (entitiesTalkingWith is { } participants)
            Dismiss(participants);
        else
            OnDialogueEnds(null);
    }

    // A routine ends with its object, and the others would wait for ever.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (entitiesTalkingWith is not null)
            ForceToStopDialogue();
    }

    /// <summary>
    /// A participant that is not an AITalkative need only exist; an NPC must also be alive and
    /// still in the conversation.
    /// </summary>
    private static bool AreAllStillThere(IDialoguable[] participants) => Array.TrueForAll(
        participants, static one => one.Exists() && one is not AITalkative { isInConversation: false } and not AITalkative { isAlive: false });

    /// <summary>
    /// An unknown kind of node gives null, which ends the talk.
    /// </summary>
    private static DialogueNode? PassThrough(DialogueNode node)
    {
        switch (node)
        {
            case EntryNode:
                return node.Next(nameof(EntryNode.firstNode));
            case ConditionsNode conditions:
                return conditions.PickExit();
            case ChangeDialogueNode change:
                change.ChangeNamedNPC();
                return node.Next();
            default:
                return null;
        }
    }

    private void Reach(DialogueNode node, IDialoguable[] participants)
    {
        node.FireEvents();
        (entitiesTalkingWith, currentNode) = (participants, node);
        // The null partner leaves speakingTo and the look target as they are.
        foreach (var participant in participants)
            participant.OnDialogueStarts(null);
    }

    private Utterance BeginLine(NPCDialogueLineNode line, IDialoguable speaker, IDialoguable[] participants)
    {
        // Here the ID is a position in the array, unlike speakerID, which is matched against the
        // role. In a talk from SpeakToAI, 0 is the starter and 1 the other; a number outside the
        // array turns no head.
        if (participants.ElementAtOrDefault(line.lookAtEntityID) is { } listener)
            speaker.GetEntityObject().Get<AILookAt>().Live()?.ForceToLookAtTarget(listener.GetEntityLookAtPos());

        speaker.OnSpeakALine(line);
        speaker.GestureOrRest(line.dialogueAnimationStr);
        if (!isInOfflineMode && IsOverheard(speaker))
            TARNFunctions.DisplayHeardLine(line.GetLine, line.lineTime);
        return speaker.Voice(line);
    }

    private static bool IsOverheard(IDialoguable speaker) => TarnPlayer.instance is { isInConversation: false } player
        && Vector3.Distance(player.Transform.Position, speaker.GetEntityObject().Transform.Position)
            <= TARNSettings.PLAYER_HEARS_NPC_DIALOGUES_DISTANCE;

    private void Dismiss(IDialoguable[] participants)
    {
        // The caller's array is walked and not the field, because OnDialogueEnds sets
        // entitiesTalkingWith to null along the way.
        foreach (var participant in participants.Where(static participant => participant.Exists()))
        {
            participant.Face.Live()?.ResetMouthBlendshapes();
            participant.OnDialogueEnds(Object);
        }

        entitiesTalkingWith = null;
    }
}
