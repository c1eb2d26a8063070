/*
 * Carries each option between three places: the stored settings, the controls of the page and the
 * running game. The controls are the working copy: ApplySettings passes their values to the game
 * and then to the store, while ShowStoredSettings overwrites them from the store. OnStart has to
 * list the resolutions first, since the dropdown's value is an index into that list. It then fills
 * the controls, applies them if asked to, and stores them in either case.
 */
namespace Tarnwick.Interface.Menus;

/// <summary>Keeps the screen, quality, look-speed and autosave options in the stored settings, and applies them.</summary>
public sealed class SettingsMenuManager : Component
{
    private const string ResolutionKey = "Resolution";
    private const string QualityKey = "QualitySettings";
    private const string HorizontalKey = "HorizontalSpeed";
    private const string VerticalKey = "VerticalSpeed";
    private const int DefaultQuality = 5;
    private const float DefaultSpeed = 5;

    /// <summary>
    /// Decides only whether the settings take effect at start; they are shown and stored
    /// regardless.
    /// </summary>
    public bool applyOnStart;
    public required SceneObject ui;
    public required Dropdown resDropdown;
    public required Dropdown qualityDropdown;
    public required Toggle fullScreenToggle;
    public required Toggle vsyncToggle;
    public required Toggle autosaveToggle;
    public required Slider horizontalSpeedSlider;
    public required Slider verticalSpeedSlider;
    /// <summary>
    /// Runs parallel to the options of resDropdown: one index serves both, so the two have to be
    /// filled together and in the same order.
    /// </summary>
    public Resolution[] allRes = [];
    /// <summary>
    /// The display's own resolution within allRes, used as the default while none is stored.
    /// </summary>
    public int curResIndex;
    public SceneObject? firstElementInList;

    public void ApplySettings()
    {
        ApplyControls();
        StoreControls();
    }

    public void OpenSettings()
    {
        ui.SetActive(true);
        // CloseSettings only hides the page and leaves the cursor free.
        Display.Current.CursorCaptured = false;
    }

    public void CloseSettings() => ui.SetActive(false);

    public void SetResolution(Resolution res) => Display.Current.Resolution = res;

    public void SetFullscreen(bool value) => Display.Current.FullScreen = value;

    public void SetVsync(bool value) => Display.Current.VSync = value;

    public void SetQualitySettings(int level) => Display.Current.QualityLevel = level;

    public void SetHorizontalSpeed(float speed) => TARNSettings.MOUSE_HORIZONTAL_SPEED = speed;

    public void SetVerticalSpeed(float speed) => TARNSettings.MOUSE_VERTICAL_SPEED = speed;

    public void SetAutosave(bool value) => TARNSettings.AUTOSAVE_ENABLED = value;

    public IEnumerator<Wait> SelectFirstElementTask()
    {
        // The task ends in a single step. Being an iterator, it selects nothing until it is run.
        if (firstElementInList.Exists())
            Selection.Select(firstElementInList);
        yield break;
    }

    /// <summary>Sets every control to its stored value, or to its default, which drops whatever was not applied.</summary>
    public void ShowStoredSettings()
    {
        var stored = StoredSettings.Current;
        // What is stored is a position in allRes, not a width and height.
        resDropdown.Value = stored.GetInt(ResolutionKey, curResIndex);
        fullScreenToggle.IsOn = StoredSwitch.Fullscreen.IsOn;
        vsyncToggle.IsOn = StoredSwitch.Vsync.IsOn;
        qualityDropdown.Value = stored.GetInt(QualityKey, DefaultQuality);
        horizontalSpeedSlider.Value = stored.GetFloat(HorizontalKey, DefaultSpeed);
        verticalSpeedSlider.Value = stored.GetFloat(VerticalKey, DefaultSpeed);
        autosaveToggle.IsOn = StoredSwitch.Autosave.IsOn;
    }

    protected override void OnStart()
    {
        ListResolutions();
        ShowStoredSettings();
        if (applyOnStart)
            ApplyControls();
        // Runs even when nothing was applied, so after the first start the defaults are in the
        // store too.
        StoreControls();
    }

    private void ListResolutions()
    {
        allRes = [.. Display.Current.Resolutions];
        // LastIndexOf picks the last match, so a current resolution listed at 1 and 2 gives 2. An
        // unlisted one gives -1, which Max turns into 0.
        curResIndex = Math.Max(Array.LastIndexOf(allRes, Display.Current.Resolution), 0);
        // Old options have to go first, or option 0 would no longer stand for allRes[0].
        resDropdown.ClearOptions();
        resDropdown.AddOptions(allRes.Select(res => $"{res.Width} x {res.Height}"));
    }

    private void ApplyControls()
    {
        // Relies on ListResolutions having run, as the dropdown's value must be a valid index into
        // allRes.
        SetResolution(allRes[resDropdown.Value]);
        SetFullscreen(fullScreenToggle.IsOn);
        SetVsync(vsyncToggle.IsOn);
        SetQualitySettings(qualityDropdown.Value);
        SetHorizontalSpeed(horizontalSpeedSlider.Value);
        SetVerticalSpeed(verticalSpeedSlider.Value);
        SetAutosave(autosaveToggle.IsOn);
    }

    private void StoreControls()
    {
        var stored = StoredSettings.Current;
        stored.SetInt(ResolutionKey, resDropdown.Value);
        StoredSwitch.Fullscreen.IsOn = fullScreenToggle.IsOn;
        StoredSwitch.Vsync.IsOn = vsyncToggle.IsOn;
        stored.SetInt(QualityKey, qualityDropdown.Value);
        stored.SetFloat(HorizontalKey, horizontalSpeedSlider.Value);
        stored.SetFloat(VerticalKey, verticalSpeedSlider.Value);
        StoredSwitch.Autosave.IsOn = autosaveToggle.IsOn;
        // Saved once, after the last value has been set, so that the whole page goes out together.
        stored.Save();
    }
}
