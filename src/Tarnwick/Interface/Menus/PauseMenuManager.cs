/*
 * Opens and closes the pause panel, and keeps its music, sound, frame counter and language choices
 * in the stored settings. ToggleMenu goes by whether the panel is active to pick Open or
 * CloseAndResume, both of which animate through ScreenMotion. Time stops as the panel opens and
 * runs again only in Resume, the callback of the closing motion. Whether a player exists decides
 * which buttons appear. OnStart fills the controls from the store, and each change writes back to
 * it.
 */
namespace Tarnwick.Interface.Menus;

/// <summary>
/// Stops the game under a menu of switches. In the main menu, where there is no player, it is the options panel.
/// </summary>
public sealed class PauseMenuManager : Singleton<PauseMenuManager>
{
    private const string LanguageKey = "Language";

    public required SceneObject _pauseUI;
    public required SceneObject _screen;
    public required Button _toMenuButton;
    public required Button _removeSaveButton;
    public required Button _closeButton;
    public required Button _resumeButton;
    public required AudioSource _openSFX;
    public required AudioSource _closeSFX;
    public required AudioSource _toggleSFX;
    public required Toggle _musicToggle;
    public required Toggle _soundToggle;
    public required Toggle _fpsToggle;
    public required Dropdown _languageDropdown;

    [NeverStale]
    public static PauseMenuManager? Instance => instance;

    public bool IsOpened => _pauseUI.IsActive;

    protected override DuplicateRule Duplicates => DuplicateRule.TakeOver;

    public void INPUT_PauseGame() => ToggleMenu();

    public void ToggleMenu()
    {
        // During a game, an open tutorial message blocks this route for closing as well as for
        // opening.
        if (TarnPlayer.instance is not null && TutorialAlertMessage.instance is { messageOpened: true })
            return;

        if (IsOpened)
            CloseAndResume();
        else
            Open();
    }

    public void Open()
    {
        _openSFX.Play();
        var isInGame = TarnPlayer.instance is not null;
        if (isInGame)
        {
            // Time would run again behind the trade screen on resuming.
            if (!GameStatus.Required.PlayerPlaying() || TradeSystemUI.instance is { isOpen: true })
                return;

            MobileInputUI.Instance?.Toggle(false);
        }

        // Hidden until the opening motion is over, when the callback below brings it back.
        _closeButton.Object.SetActive(false);
        // In a game the panel offers leaving and resuming; in the main menu it offers removing the
        // save instead.
        _toMenuButton.Object.SetActive(isInGame);
        _resumeButton.Object.SetActive(isInGame);
        _removeSaveButton.Object.SetActive(!isInGame);
        Time.Scale = 0;
        _pauseUI.SetActive(true);
        ScreenMotion.Open(_screen, () => _closeButton.Object.SetActive(true));
    }

    public void CloseAndResume()
    {
        _closeSFX.Play();
        _closeButton.Object.SetActive(false);
        // The panel stays active and time stays stopped until the motion ends, so IsOpened is
        // still true meanwhile.
        ScreenMotion.Close(_screen, Resume);
    }

    public void MusicToggle(bool value)
    {
        // Stored first, so the choice is kept even where no audio service exists to apply it.
        StoredSwitch.Music.IsOn = value;
        AudioVolumeService.Instance?.MusicToggle(_musicToggle.IsOn);
        _toggleSFX.Play();
    }

    public void SoundToggle(bool value)
    {
        StoredSwitch.Sound.IsOn = value;
        AudioVolumeService.Instance?.SoundToggle(_soundToggle.IsOn);
        _toggleSFX.Play();
    }

    public void FPSToggle(bool value)
    {
        StoredSwitch.FPS.IsOn = value;
        FPSCounter.Instance?.Toggle(value);
        _toggleSFX.Play();
    }

    public void LanguageChanged(int value)
    {
        StoredSettings.Current.SetInt(LanguageKey, value);
        // The stored number is a place in the dropdown, which can hold entries ahead of the
        // localizer's own, so the language is looked up by name. A name the localizer lacks gives
        // -1 and leaves the language as it is.
        var named = Localizer.Current.Languages.ToList().FindIndex(language => language.Name == _languageDropdown.Options[value]);
        if (named >= 0)
            Localizer.Current.LanguageIndex = named;
    }

    public void INPUT_CreateNewGame()
    {
        // Open has set the time scale to 0, and the opening scene would otherwise begin with time
        // stopped.
        Time.Scale = 1;
        NewGame.Begin();
    }

    public void QuitToMainMenu() => Stage.Load(SceneNames.MainMenu);

    protected override void OnStart()
    {
        // Set silently, so that showing the stored state does not count as a flip of the switch,
        // with its sound and its write.
        _musicToggle.SetSilently(StoredSwitch.Music.IsOn);
        _soundToggle.SetSilently(StoredSwitch.Sound.IsOn);
        _fpsToggle.SetSilently(StoredSwitch.FPS.IsOn);

        var localizer = Localizer.Current;
        // Must be worked out before AddOptions, while Count is still the number of entries already
        // there: with 2 entries and language index 1 it gives 3, where that language is about to
        // land.
        var current = _languageDropdown.Options.Count + localizer.LanguageIndex;
        _languageDropdown.AddOptions(localizer.Languages.Select(language => language.Name));
        _languageDropdown.Value = StoredSettings.Current.GetInt(LanguageKey, current);
    }

    private void Resume()
    {
        if (TarnPlayer.instance is { } player)
        {
            MobileInputUI.Instance?.Toggle(true);
            // The touch controls have just been switched on again, so a cutscene or death sequence
            // still in progress has to take control away once more.
            if (player.isInCutsceneMode)
                player.EnterInCutsceneMode();
            if (player.isInDeathSequence)
                player.FreezeAndDisableControl();
        }

        Time.Scale = 1;
        _pauseUI.SetActive(false);
    }
}
