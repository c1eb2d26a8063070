namespace Tarnwick.Mobile.Opening;

/// <summary>The film of the escape, which plays by itself over the game.</summary>
public sealed class Cutscene_2_EscapeFromPrison : Cutscene
{
    public IEnumerator<Wait> Execute()
    {
        ClearTheScreen();
        FollowSoundSetting();
        yield return Wait.Seconds(5);
        yield return Subtitle(0, 1.5f);
        Subtitle(1);
        yield return FilmEnds;

        _darkScreen.Object.SetActive(true);
        var hasEnded = false;
        AfterInterstitial(() => hasEnded = true);
        RestoreFPSCounter();
        yield return Wait.Until(() => hasEnded);
    }
}
