namespace Tarnwick.Mobile.Services;

/// <summary>Turns the mixer's two groups on and off. It reads the stored switches, and leaves writing them to the menu.</summary>
public sealed class AudioVolumeService : Component
{
    public const float MAX_VOLUME = -10;
    public const float MIN_VOLUME = -80;

    [NeverStale]
    public static AudioVolumeService? Instance { get => field.Live(); private set; }

    public void Init() => Instance = this;

    public void MusicToggle(bool value) => Switch(AudioMixer.Music, value);

    public void SoundToggle(bool value) => Switch(AudioMixer.Sound, value);

    protected override void OnStart()
    {
        MusicToggle(StoredSwitch.Music.IsOn);
        SoundToggle(StoredSwitch.Sound.IsOn);
    }

    private static void Switch(string group, bool on) => AudioMixer.Current.SetDecibels(group, on ? MAX_VOLUME : MIN_VOLUME);
}
