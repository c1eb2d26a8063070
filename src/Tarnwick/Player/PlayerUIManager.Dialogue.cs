/*
 * Takes the panel through a conversation: OpenConversation clears the overheard line and hides the
 * compasses and crosshair, ShowAnswers fills in the answers of a node, and CloseConversation
 * removes them all. No list of answers is stored: the rows under playerQuestionsContent are the
 * state, and Answers reads them anew at each call. ShowAnswers therefore ends with
 * ReorderQuestions, which places old and new rows together and selects the first.
 */
namespace Tarnwick.Player;

// The conversation panel and the overheard line. The conversation screen fills these fields as it is built.
public sealed partial class PlayerUIManager
{
    public SceneObject dialogueContainer = null!;
    public SceneObject playerQuestionsContainer = null!;
    public SceneObject playerQuestionsContent = null!;
    public Template playerQuestionTemplate = null!;
    public Label npc_Name = null!;
    public NPCLine npc_Line = null!;

    /// <summary>It is shown and hidden together with its parent, the patch that it is written on.</summary>
    public Label heardDialogues = null!;

    /// <summary>The answers on offer, from the top.</summary>
    public List<PlayerQuestionUI> Answers => [.. playerQuestionsContent.Children.Select(static row => row.Require<PlayerQuestionUI>())];

    public static int SortByPosition(PlayerQuestionUI one, PlayerQuestionUI other) => one.position.CompareTo(other.position);

    public void ShowHeardLine(string text)
    {
        heardDialogues.Text = text;
        heardDialogues.Object.Parent.Live()?.SetActive(true);
    }

    public void HideHeardLine() => heardDialogues.Object.Parent.Live()?.SetActive(false);

    public void OpenConversation(string speakerName)
    {
        HideHeardLine();
        playerQuestionsContainer.SetActive(false);
        npc_Line.HideText();
        ShowBearings(false);
        npc_Name.Text = speakerName;
        npc_Name.Object.SetActive(true);
        dialogueContainer.SetActive(true);
    }

    public void CloseConversation()
    {
        dialogueContainer.SetActive(false);
        ShowBearings(true);
        RemoveAnswers(static _ => true);
    }

    /// <summary>Adds a node's answers to those that it leaves on offer.</summary>
    public void ShowAnswers(AnswersNode node, IDialoguable speaker)
    {
        // Old answers go before new ones come, so a node can remove an answer and offer one with
        // the same qID again.
        RemoveAnswers(answer => node.removePreviousQuestions || node.questionsToRemove.Contains(answer.question.qID));
        foreach (var (i, question) in node.playerQuestions.Index())
        {
            // A Position of 0 counts as not set and gives way to the index in the node: 0, 0 and 7
            // become 0, 1 and 7.
            var position = question.Position == 0 ? i : question.Position;
            var row = playerQuestionTemplate.Create(playerQuestionsContent);
            row.Require<PlayerQuestionUI>().Init(question, speaker, node.ResponseTo(i), position);
            row.SiblingIndex = position;
        }

        playerQuestionsContainer.SetActive(true);
        npc_Line.HideText();
        playerQuestionsContainer.GetInChildren<Scrollbar>().Live()?.Value = 1;
        ReorderQuestions();
    }

    public void ReorderQuestions()
    {
        // Positions may have gaps or coincide with those of older answers. The sort is stable, so
        // equals keep their present order, and rows at 0, 1 and 7 get the places 0, 1 and 2. The
        // list is complete before the loop starts to move rows.
        var answers = Answers.Order(Comparer<PlayerQuestionUI>.Create(SortByPosition)).ToList();
        foreach (var (place, answer) in answers.Index())
            answer.Object.SiblingIndex = place;
        if (answers is [var first, ..])
            Selection.Select(first.Object);
    }

    public void PreventUnselectedQuestionWithGamepad()
    {
        // Acts only when nothing is selected, so it does not override a choice already made.
        if (TarnInput.isUsingGamepad && !Selection.Current.Exists() && playerQuestionsContent.Children is [var first, ..])
            Selection.Select(first);
    }

    protected override void OnFrame()
    {
        if (TarnPlayer.instance is { isInConversation: true })
            PreventUnselectedQuestionWithGamepad();
    }

    private void RemoveAnswers(Predicate<PlayerQuestionUI> isGoing)
    {
        // The loop runs over a separate list, so destroying rows does not disturb it. They go at
        // once, or the reordering that follows would still count them.
        foreach (var answer in Answers.FindAll(isGoing))
            answer.Object.DestroyAtOnce();
    }

    private void ShowBearings(bool show)
    {
        // The round compass also needs its setting, so it may stay hidden when the others return.
        compassObject.Live()?.SetActive(show && TARNSettings.ROUND_COMPASS_ENABLED);
        horCompassObject.Live()?.SetActive(show);
        crosshairObject.SetActive(show);
    }
}
