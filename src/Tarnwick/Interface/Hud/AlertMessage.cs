namespace Tarnwick.Interface.Hud;

/// <summary>Shows notices on the HUD's alert line, one at a time and in the order they came.</summary>
public sealed class AlertMessage : Singleton<AlertMessage>
{
    public const float DEFAULT_MESSAGE_DURATION_SHORT = 1.5f;
    public const float DEFAULT_MESSAGE_DURATION_MEDIUM = 3;
    public const float DEFAULT_MESSAGE_DURATION_LONG = 5;

    public required AlertMessageUIElement uiElement;
    public readonly List<QueuedAlertMessage> queuedAlerts = [];

    private bool IsShowing => uiElement.Object.IsActiveInHierarchy;

    /// <param name="duration">In game seconds, so a notice stays while a screen has stopped time.</param>
    /// <param name="allowDuplication">Whether the text is queued even if it is the one that shows now.</param>
    public void InitAlertMessage(string text, float duration, bool allowDuplication = false)
    {
        if (!IsShowing)
        {
            uiElement.Object.SetActive(true);
            uiElement.AlertText.Text = text;
            CallAfter(duration, DisableAlert);
        }
        else if (allowDuplication || text != uiElement.AlertText.Text)
        {
            queuedAlerts.Add(new QueuedAlertMessage(text, duration));
            Run(WaitForEndOfAlert());
        }
    }

    protected override void ReportDuplicate() =>
        Log.Error("Anomaly detected with the Singleton Pattern of 'AlertMessage', are you using multple AlertMessages?");

    private void DisableAlert()
    {
        uiElement.AlertText.Text = "";
        uiElement.Object.SetActive(false);
    }

    private IEnumerator<Wait> WaitForEndOfAlert()
    {
        yield return Wait.FrameEnd;
        while (IsShowing)
            yield return Wait.Frame;

        if (queuedAlerts is [var next, ..])
        {
            InitAlertMessage(next.message, next.duration);
            queuedAlerts.RemoveAt(0);
        }
    }

    public readonly record struct QueuedAlertMessage(string message, float duration);
}
