/*
 * Ties one possible answer of a conversation to a button. Init stores what the answer needs and
 * subscribes AskQuestion, so a later click can pass the stored values, with the button's own
 * object, to the player. It must run before the button is of use.
 */
namespace Tarnwick.Interface.Hud;

/// <summary>One answer button of a conversation.</summary>
public sealed class PlayerQuestionUI : Component
{
    public required Label text;
    public PlayerQuestion question = new();
    public IDialoguable? dialoguable;

    /// <summary>The participants of a talk between NPCs; none in the player's own conversation.</summary>
    public IDialoguable[]? dialoguables;
    public DialogueNode? response;
    public bool DestroyAfter;
    public int position;

    public void Init(
        PlayerQuestion question, IDialoguable dialoguable, DialogueNode? response, int position, IDialoguable[]? dialoguables = null)
    {
        (this.question, this.dialoguable, this.response) = (question, dialoguable, response);
        (DestroyAfter, this.position, this.dialoguables) = (question.DeleteAfterAnswer, position, dialoguables);
        text.Text = question.GetQuestion;
        Require<Button>().Clicked.AddListener(AskQuestion);
    }

    public void AskQuestion()
    {
        // Tested at the click rather than in Init, since the speaker may have gone meanwhile; the
        // talk then ends.
        if (dialoguable.Exists())
            TarnPlayer.instance?.AskQuestion(dialoguable, response, DestroyAfter, Object, dialoguables);
        else
            TarnPlayer.instance?.EndDialogue();
    }
}
