namespace Tarnwick.Playtest;

// Conversations: listening line by line, and answering by tapping what to say.
public sealed partial class Pilot
{
    private const float LinePatience = 30;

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

    public void Answer(string text)
    {
        Expect($"\"{text}\" can be said", () => OffersAnswers && Conversation.Answers.Exists(answer => answer.text.Text == text));
        Tap(text);
    }
}
