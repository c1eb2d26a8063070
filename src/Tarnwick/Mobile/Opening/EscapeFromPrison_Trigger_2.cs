namespace Tarnwick.Mobile.Opening;

/// <summary>The border: walking out of it with the message delivered ends the story.</summary>
public sealed class EscapeFromPrison_Trigger_2 : Component
{
    private const int LastStage = 30;

    public required Mutable _mutable;

    private bool _isStartedRoutine;

    public void Test() => Run(EndTheStory());

    public void Test2() => QuestManager.Required.CompleteQuestStage(TakeMessage.ID, LastStage, false, false);

    protected override void OnTriggerExit(Collider other)
    {
        var (isDelivered, player) = (QuestManager.Required.IsQuestCompleted(TakeMessage.ID), other.Get<TarnPlayer>());
        Log.Info($"{isDelivered} {_isStartedRoutine} {player}");
        if (player is null || _isStartedRoutine || !isDelivered)
            return;

        _isStartedRoutine = true;
        Run(EndTheStory());
    }

    private IEnumerator<Wait> EndTheStory()
    {
        yield return Wait.Until(() => TarnPlayer.instance is { isLoaded: true });
        Log.Info("Загрузились");
        QuestManager.Required.CompleteQuestStage(EscapeFromPrison.ID, LastStage, false, false);
        yield return Wait.Seconds(1);

        // The screen stops time, so this second passes only once it has been closed.
        EndDemoScreen.instance?.Open();
        yield return Wait.Seconds(1);

        _mutable.Mutate();
        SaveSystemManager.Required.SaveAndOverwriteCurrent();
    }
}
