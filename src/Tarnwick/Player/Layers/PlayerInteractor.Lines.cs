/*
 * Carries an NPC's lines to the player and decides when the talk moves on. Hear opens the
 * conversation and starts FollowLine, which polls taps frame by frame and then hands over to
 * GoOnAfter for answers, the next node or the end. Overhear only shows a remark for a set time and
 * ends the dialogue at once. lineRoutine and utterance belong together: Hear sets both and
 * BreakOffLine clears both.
 */
namespace Tarnwick.Player.Layers;

// What the player hears and may answer.
public partial class PlayerInteractor
{
    private Routine? _heardDialoguesRoutine;
    private Routine? lineRoutine;
    private Utterance? utterance;

    private static bool SkipIsTapped => MobileInputUI.Instance is { GetSkipDialogue: true };

    private static bool WorldIsLoading => WorldManager.instance is { isLoading: true };

    /// <summary>A newer line replaces the text, and stays for its own time.</summary>
    public void DisplayHeardLine(string text, float seconds)
    {
        // Without this the older routine would still hide the newer text: of two lines of 5
        // seconds shown at 0 and 3, the second would vanish at 5 instead of 8.
        Stop(_heardDialoguesRoutine);
        _heardDialoguesRoutine = Run(ShowHeardLine(text, seconds));
    }

    public void HideHeardLine() => uiManager.HideHeardLine();

    private IEnumerator<Wait> ShowHeardLine(string text, float seconds)
    {
        uiManager.ShowHeardLine(text);
        yield return Wait.Seconds(seconds);
        HideHeardLine();
        _heardDialoguesRoutine = null;
    }

    private void Overhear(NPCDialogueLineNode remark, IDialoguable speaker)
    {
        speaker.OnSpeakALine(remark);
        isInConversation = isPlainLineDialogue = true;
        DisplayHeardLine(remark.GetLine, remark.lineTime);
        EndDialogue();
    }

    private void OpenConversation(IDialoguable speaker)
    {
        Engage(speaker);
        isInConversation = true;
        (mouseLook.target, mouseLook.forceLookAtTarget) = (speaker.GetEntityLookAtPos(), true);
        EnableDisableControls(false);
        uiManager.OpenConversation(speaker.GetDialoguableName());
    }

    private void Hear(NPCDialogueLineNode line, IDialoguable speaker)
    {
        // The former voice, mouth and routine are closed before Engage is called for the new
        // speaker, because BreakOffLine silences whoever speakingTo holds.
        BreakOffLine();
        OpenConversation(speaker);
        speaker.OnSpeakALine(line);
        uiManager.npc_Line.StartWrite(line.GetLine);
        speaker.Gesture(line.dialogueAnimationStr);
        utterance = speaker.Voice(line);
        lineRoutine = Run(FollowLine(line, speaker, utterance));
    }

    // A line never ends by itself: one tap completes the typing, and another lets the line go.
    private IEnumerator<Wait> FollowLine(NPCDialogueLineNode line, IDialoguable speaker, Utterance speech)
    {
        var (isSkip, outOfTime) = (false, false);
        while (!outOfTime)
        {
            if (uiManager.npc_Line.IsWriting)
            {
                if (SkipIsTapped)
                    uiManager.npc_Line.ShowAllText();
            }
            else if (!isSkip)
            {
                // With the typing done, a tap only arms the ending. For a Duration of 4, a tap
                // seen at 2 lets the line go at 4, or sooner on another tap or a loading world;
                // one seen at 6 lets it go on the next frame.
                isSkip = SkipIsTapped;
            }
            else
            {
                outOfTime = SkipIsTapped || WorldIsLoading || speech.Elapsed >= line.Duration;
            }

            speech.MoveMouth();
            yield return Wait.Frame;
        }

        // Cleared first, so that BreakOffLine does not stop the routine it is being called from.
        lineRoutine = null;
        BreakOffLine();
        GoOnAfter(line, speaker);
    }

    private void BreakOffLine()
    {
        Stop(lineRoutine);
        if (utterance is null)
            return;

        utterance.CloseMouth();
        speakingTo.Live()?.StopAudio();
        (lineRoutine, utterance) = (null, null);
    }

    private void GoOnAfter(NPCDialogueLineNode line, IDialoguable speaker)
    {
        if (WorldIsLoading || !speaker.Exists())
        {
            EndDialogue();
        }
        else if (line.afterLine == AfterLine.PlayerQuestions)
        {
            speaker.Gesture(line.dialogueAnimationListeningStr);
            OfferAnswers(line, speaker);
        }
        else
        {
            ExecuteNode(line.Following, speaker);
        }
    }

    private void OfferAnswers(AnswersNode node, IDialoguable speaker)
    {
        uiManager.ShowAnswers(node, speaker);
        speaker.OnFinishedSpeakingALine();
    }
}
