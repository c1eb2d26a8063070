namespace Tarnwick.Playtest;

// Conversations: listening line by line, and answering by tapping what to say.
public sealed partial class Pilot
{
    private const float LinePatience = 30;

    /// <summary>How soon after a line begins a player must see who says it.</summary>
    private const float FramingPatience = 1;

    // From the focus of a face, at the eyes, down to the chin and up to the crown, for a person of full height.
    private const float ToChin = 0.3f;
    private const float ToCrown = 0.25f;

    /// <summary>The pixels of air that a chin needs above the panel's edge to read as clear of it.</summary>
    private const float ChinClearance = 20;

    private PlayerUIManager Conversation => Player.uiManager;

    private bool OffersAnswers => Conversation.playerQuestionsContainer.IsActiveInHierarchy && Conversation.Answers.Count > 0;

    /// <summary>Uses someone, and waits until they speak.</summary>
    public void TalkTo(string name)
    {
        Use(name);
        WaitUntil($"{name} speaks", () => Player.isInConversation && Conversation.dialogueContainer.IsActiveInHierarchy);
    }

    /// <summary>Taps through the lines, each of which takes a tap to finish its typing and another to go on.</summary>
    /// <returns>Whether the speaker waits for an answer; otherwise the conversation is over.</returns>
    public bool Listen()
    {
        ExpectSpeakerInView();
        WaitUntil(
            "an answer is asked for or the talk is over",
            () => OffersAnswers || !Player.isInConversation,
            LinePatience,
            eachFrame: () =>
            {
                if (Time.Frame % 8 == 0)
                    Input.SetKey(Shortcut.Use.Key, true);
                else if (Time.Frame % 8 == 4)
                    Input.SetKey(Shortcut.Use.Key, false);
            });
        Input.SetKey(Shortcut.Use.Key, false);
        Frames(2);
        return Player.isInConversation;
    }

    /// <summary>Waits for the speaker's face, down to the chin, to show on the screen above the conversation panel.</summary>
    public void ExpectSpeakerInView()
    {
        if (!Player.isInConversation || Player.isPlainLineDialogue)
            return;

        WaitUntil("the speaker's face shows above the conversation panel", () => SpeakerFaceClearance() >= ChinClearance, FramingPatience);
    }

    /// <summary>
    /// The pixels between the speaker's chin and the top of the conversation panel, negative when the panel or an
    /// edge of the screen cuts off the head, or when nobody speaks.
    /// </summary>
    public float SpeakerFaceClearance()
    {
        if (Player.speakingTo.Live()?.GetEntityLookAtPos() is not { } face || Camera.Main.Live() is not { } view)
            return -1;

        var size = Display.Current.Size;
        var (crown, chin) = (view.WorldToScreen(face.Position + (Vector3.Up * ToCrown)), view.WorldToScreen(face.Position - (Vector3.Up * ToChin)));
        var panel = Conversation.npc_Name.Object.Parent.Live()?.GetInParents<Box>()?.ScreenRect ?? new Rect(Vector2.Zero, size);
        var isOnScreen = crown.Z > 0 && crown.X >= 0 && crown.X <= size.X && crown.Y <= size.Y;
        return isOnScreen ? chin.Y - panel.Max.Y : -1;
    }

    public void Answer(string text)
    {
        Expect($"\"{text}\" can be said", () => OffersAnswers && Conversation.Answers.Exists(answer => answer.text.Text == text));
        Tap(text);
    }
}
