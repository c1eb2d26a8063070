namespace Tarnwick.Mobile.Services;

/// <summary>Asks the player for a review in the app store, and remembers that it has.</summary>
public static class FeedbackManager
{
    public const string SAVE_KEY = "Review Requested";

    public static bool HasShownReviewRequest => StoredSettings.Current.GetInt(SAVE_KEY) == 1;

    /// <param name="action">Runs only if the store fails to show the review.</param>
    public static void ShowReviewRequest(Action? action)
    {
        Log.Info("Открываем окно оценки");
        StoredSettings.Current.SetInt(SAVE_KEY, 1);
        StoredSettings.Current.Save();
        RoutineHost.Instance.Host(Review(PlatformServices.Current.Review, action));
    }

    private static IEnumerator<Wait> Review(IReviewFlow store, Action? onFailure)
    {
        var request = store.Request();
        yield return Wait.Until(() => request.IsCompleted);

        if (!request.IsCompletedSuccessfully)
        {
            onFailure?.Invoke();
            Log.Info("Ошибка в запросе открытия окна оценки");
        }
        else if (store.Launch().IsFaulted)
        {
            onFailure?.Invoke();
            Log.Info("Ошибка в открытии окна оценки");
        }
        else
        {
            Log.Info("Получилось открыть окно оценки");
        }
    }
}
