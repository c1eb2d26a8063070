namespace Tarnwick.Mobile.Opening;

/// <summary>Asks for a review, once, when the message has been won back.</summary>
public sealed class TakeMessage : StoryScript
{
    public const string ID = "QUEST_TakeMessage";

    private const int Deliver = 30;

    public override void CustomUpdate()
    {
        if (quest.currentQuestStage == Deliver && !FeedbackManager.HasShownReviewRequest)
            FeedbackManager.ShowReviewRequest(() => Log.Info("Типо открыли окно оценки"));
        base.CustomUpdate();
    }
}
