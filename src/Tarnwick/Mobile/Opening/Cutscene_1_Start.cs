/*
 * Runs a film with timed subtitles, then shows a page with all its lines. OnStart starts Play,
 * which ends in ShowTranscript; OnContinue leaves that page and replaces the saves with a new game
 * once AfterInterstitial calls back. ClearTheScreen has to come before RestoreFPSCounter, which
 * puts back the state it stored.
 */
namespace Tarnwick.Mobile.Opening;

/// <summary>The film of the arrest, and the page after it from which a new game begins.</summary>
public sealed class Cutscene_1_Start : Cutscene
{
    public required Image _continueScreen;
    public required Label _dialoguesLabel;

    public void OnContinue()
    {
        _continueScreen.Object.SetActive(false);
        _darkScreen.Object.SetActive(true);
        RestoreFPSCounter();
        AdManager.Instance?.ToggleBanner(true);
        AfterInterstitial(() =>
        {
            SaveSystemManager.Required.DeleteAllSaves();
            SaveSystemManager.Required.CreateNewGame();
        });
    }

    protected override void OnStart() => Run(Play());

    private IEnumerator<Wait> Play()
    {
        ClearTheScreen();
        AdManager.Instance?.ToggleBanner(false);
        yield return Wait.Seconds(0.5f);

        _videoPlayer.Play();
        FollowSoundSetting();
        yield return Wait.Seconds(1.5f);

        // Subtitle sets the label at once, so the text can be logged before the wait is yielded.
        var first = Subtitle(0, 4);
        Log.Info($"_subtitles[0]: {_subtitles[0]}");
        Log.Info($"_subtitlesLabel.text: {_subtitlesLabel.Text}");
        yield return first;
        yield return Subtitle(1, 3);
        yield return Subtitle(2, 5.5f);
        yield return Subtitle(null, 3.5f);
        yield return Subtitle(3, 3.5f);
        yield return Subtitle(4, 2);
        // The wait is dropped here: the last line stays up until the film pauses.
        Subtitle(5);
        yield return FilmEnds;

        ShowTranscript();
    }

    private void ShowTranscript()
    {
        var lines = Array.ConvertAll(_subtitles, subtitle => subtitle.ToString());
        Array.ForEach(lines, Log.Info);
        _dialoguesLabel.Text = string.Concat(lines.Select(line => line == lines[^1] ? line : line + "\n\n"));
        _subtitlesLabel.Object.SetActive(false);
        _continueScreen.Object.SetActive(true);
    }
}
