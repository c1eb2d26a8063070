/*
 * Maps a bool onto an integer setting, going to the store on each access and caching nothing.
 */
namespace Tarnwick.Mobile.Services;

/// <summary>A stored setting that is on when it holds 1.</summary>
public sealed class StoredSwitch(string key, bool isOnByDefault)
{
    public static StoredSwitch Music { get; } = new("Music", true);

    public static StoredSwitch Sound { get; } = new("Sound", true);

    public static StoredSwitch FPS { get; } = new("FPS", false);

    public static StoredSwitch Fullscreen { get; } = new("Fullscreen", true);

    public static StoredSwitch Vsync { get; } = new("Vsync", true);

    public static StoredSwitch Autosave { get; } = new("Autosave", true);

    public bool IsOn
    {
        // A missing key gives the default, while a stored number other than 1, such as 2, reads as
        // off.
        get => StoredSettings.Current.GetInt(key, isOnByDefault ? 1 : 0) == 1;
        set => StoredSettings.Current.SetInt(key, value ? 1 : 0);
    }
}
