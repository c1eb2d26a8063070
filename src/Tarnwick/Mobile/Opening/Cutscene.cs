namespace Tarnwick.Mobile.Opening;

/// <summary>What the two cutscenes share: a film with subtitles, shown without music and without the frame-rate label.</summary>
public abstract class Cutscene : Component
{
    public required Label _subtitlesLabel;
    public required Image _darkScreen;
    public required LocalizedText[] _subtitles;

    private bool _isFPSCounterShow;

    protected VideoPlayer _videoPlayer => field.Live() ?? (field = Object.GetInChildren<VideoPlayer>()!);

    protected Wait FilmEnds => Wait.Until(() => _videoPlayer.IsPaused);

    /// <summary>Runs an action after an ad, or at once where there is nobody to show one.</summary>
    protected static void AfterInterstitial(Action action)
    {
        if (AdManager.Instance is { } ads)
            ads.ShowInterstitial(action);
        else
            action();
    }

    protected void ClearTheScreen()
    {
        MusicPlayer.Instance?.Stop();
        _isFPSCounterShow = FPSCounter.Instance?.IsShow ?? false;
        FPSCounter.Instance?.Toggle(false);
    }

    protected void RestoreFPSCounter() => FPSCounter.Instance?.Toggle(_isFPSCounterShow);

    protected void FollowSoundSetting() => _videoPlayer.Volume = StoredSwitch.Sound.IsOn ? 1 : 0;

    /// <summary>Shows a subtitle, or none, and gives the wait until the next.</summary>
    protected Wait Subtitle(int? index, float seconds = 0)
    {
        _subtitlesLabel.Text = index is { } shown ? _subtitles[shown].ToString() : "";
        return Wait.Seconds(seconds);
    }
}
