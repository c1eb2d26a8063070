namespace Tarnwick.Interface.Journal;

/// <summary>One objective banner. It fades in, stays and fades out, and ages only while the game is being played.</summary>
public sealed class InGameQuestObjectiveAlert : Component
{
    public required Label text;
    public Image[] imagedToFadeInOut = [];
    public float totalTime = 8;

    /// <summary>The change of alpha a second.</summary>
    public float fadeInTime = 1;

    /// <summary>The change of alpha a second, and also how long before the end the fading starts.</summary>
    public float fadeOutTime = 1;
    public float timePassedSinceStart;

    /// <summary>What has become of the objective it shows.</summary>
    public QuestObjectiveAlertType kind;
    public float alpha;
    public bool fadingOut;

    public void Initialize(string? objective)
    {
        text.Text = objective ?? "";
        ShowAlpha();
        if (objective is null)
            Object.Destroy();
    }

    /// <summary>Its span is over, and it goes at the end of the frame.</summary>
    public bool IsLeaving => timePassedSinceStart >= totalTime;

    /// <summary>Stays for a whole span from now, without fading in again.</summary>
    public void Renew() => (timePassedSinceStart, fadingOut) = (0, false);

    public void GetReferences() => text = Object.GetInChildren<Label>().Live() ?? text;

    protected override void OnFrame()
    {
        if (GameStatus.instance?.PlayerPlaying() != true)
            return;

        ShowAlpha();
        alpha = Math.Clamp(alpha + ((fadingOut ? -fadeOutTime : fadeInTime) * Time.Delta), 0, 1);
        timePassedSinceStart += Time.Delta;
        if (timePassedSinceStart >= totalTime)
            Object.Destroy();
        fadingOut = timePassedSinceStart + fadeOutTime >= totalTime;
    }

    private void ShowAlpha()
    {
        text.Color = text.Color with { A = alpha };
        foreach (var image in imagedToFadeInOut)
            image.Color = image.Color with { A = alpha };
    }
}
