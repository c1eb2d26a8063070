/*
 * Walks the player through a speaker's dialogue graph. StartDialogue engages the speaker and runs
 * the entry node; ExecuteNode acts on each node, showing a line, offering answers or moving
 * straight on through PassThrough, and AskQuestion takes the walk up again with the chosen answer.
 * speakingTo holds the current partner, but the walk uses the speaker it is passed, since
 * EndDialogue clears the field. A null node or a speaker that is gone ends the conversation.
 */
namespace Tarnwick.Player.Layers;

// The player's side of a conversation: walking the speaker's graph. The speaker is handed from node to node, because a node
// may close the conversation and still lead on.
public partial class PlayerInteractor
{
    private const float AnswerRemovalDelay = 0.05f;

    public IDialoguable? speakingTo;
    public HeadBlendshapesManager? speakingToHeadBlendshapes;

    public void StartDialogue(IDialoguable speaker)
    {
        Engage(speaker);
        if (speaker.GetCurrentDialogueGraph() is { } graph)
            DialogueLogic(graph);
        else
            ForgetSpeaker();
    }

    public void DialogueLogic(DialogueGraph? graph)
    {
        if (graph is not null && speakingTo.Exists())
            ExecuteNode(graph.GetEntryNode(), speakingTo);
    }

    /// <summary>An answer was chosen.</summary>
    /// <param name="participants">Given in a talk between NPCs, which the speaker then carries on.</param>
    public void AskQuestion(
        IDialoguable speaker, DialogueNode? response, bool destroyQuestion, SceneObject button, IDialoguable[]? participants = null)
    {
        if (participants is null)
        {
            ExecuteNode(response, speaker);
        }
        else
        {
            // The player steps out without EndDialogue, so the speaker isn't told here that the
            // dialogue has ended while it goes on among the NPCs.
            isInConversation = false;
            ForgetSpeaker();
            Run(speaker.ExecuteDialogueNode(response, participants));
        }

        if (destroyQuestion)
            button.Destroy(AnswerRemovalDelay);
    }

    /// <summary>Closes the conversation and lets the speaker go.</summary>
    public void EndDialogue()
    {
        BreakOffLine();
        // Kept aside so that the field is already clear when OnDialogueEnds runs; a call back into
        // EndDialogue would then find no speaker to notify.
        var speaker = speakingTo.Live();
        ForgetSpeaker();
        speaker?.OnDialogueEnds(Object);

        (mouseLook.forceLookAtTarget, mouseLook.target) = (false, null);
        isInConversation = isPlainLineDialogue = false;
        uiManager.CloseConversation();
        // While isFreezed is set, the end of a talk doesn't give the controls back.
        EnableDisableControls(!isFreezed);
    }

    private void Engage(IDialoguable speaker)
    {
        // Starting again with the same speaker leaves the speaker index and OnDialogueStarts
        // alone; a different one first closes the old conversation.
        if (speakingTo == speaker)
            return;
        if (speakingTo.Exists())
            EndDialogue();

        (speakingTo, speakingToHeadBlendshapes) = (speaker, speaker.Face);
        speaker.SetSpeakerIndex(0);
        speaker.OnDialogueStarts(Object);
    }

    private void ForgetSpeaker() => (speakingTo, speakingToHeadBlendshapes) = (null, null);

    private void ExecuteNode(DialogueNode? node, IDialoguable speaker)
    {
        node?.FireEvents();
        // The node's events have just run and may have destroyed the speaker, in which case null
        // sends the switch to its default.
        switch (speaker.Exists() ? node : null)
        {
            case NPCDialogueLineNode { plainLine: true } remark:
                Overhear(remark, speaker);
                break;
            case NPCDialogueLineNode line:
                Hear(line, speaker);
                break;
            case PlayerQuestionsNode questions:
                speaker.GestureOrRest(questions.dialogueAnimationListeningStr);
                OpenConversation(speaker);
                OfferAnswers(questions, speaker);
                break;
            // Must stand before the PassThrough case, which accepts this type too. EndDialogue
            // clears speakingTo, so StartDialogue engages the same speaker afresh.
            case ChangeDialogueNode { onNPCWhosSpeaking: true, startDialogueImmediatly: true } change:
                speaker.ChangeDialogueGraph(change.newDialogue);
                EndDialogue();
                StartDialogue(speaker);
                break;
            // PassThrough does its work while this guard is tested, so it must be tested once per
            // node. A null result falls to the default and ends the conversation.
            case { } other when PassThrough(other, speaker) is { } next:
                ExecuteNode(next, speaker);
                break;
            default:
                EndDialogue();
                break;
        }
    }

    /// <summary>Acts on a node that takes no time.</summary>
    /// <returns>The next node; none when the conversation ends here.</returns>
    private DialogueNode? PassThrough(DialogueNode node, IDialoguable speaker)
    {
        switch (node)
        {
            case EntryNode:
                return node.Next(nameof(EntryNode.firstNode));
            case ConditionsNode conditions:
                return conditions.PickExit();
            case RandomNode random:
                return random.PickRandomExit();
            case ChangeDialogueNode { onNPCWhosSpeaking: true } change:
                speaker.ChangeDialogueGraph(change.newDialogue);
                return node.Next();
            case ChangeDialogueNode change:
                change.ChangeNamedNPC();
                return node.Next();
            case ChangeStateNode change:
                ChangeState(change, speaker);
                return node.Next();
            // When TryApply returns false the conversation ends, whereas an invoke without a
            // TarnAI is skipped and the walk goes on.
            case Dialogue_AISetFieldNode setField:
                return setField.TryApply(speaker.GetEntityObject().Get<TarnAI>()) ? node.Next() : null;
            case Dialogue_AIInvokeNode invoke:
                if (speaker.GetEntityObject().Get<TarnAI>() is { } npc)
                    NodesHelper.AIInvokeCall(invoke.MethodToCall, npc, invoke.parameters);
                return node.Next();
            default:
                return null;
        }
    }

    private void ChangeState(ChangeStateNode change, IDialoguable speaker)
    {
        if (change is { stateChange: ChangeStateNode.DialogueStateChange.Trade, toCurrentNPC: true })
            TARNFunctions.StartTrading(speaker.GetEntityObject().Get<Merchant>());
        // The caller still returns the next node, so the graph can lead on after the conversation
        // has closed.
        if (change.interruptsDialogue)
            EndDialogue();
    }
}
