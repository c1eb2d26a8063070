namespace Tarnwick.Mobile.Services;

/// <summary>Plays one piece of music at a time, across scene loads.</summary>
public sealed class MusicPlayer : Component
{
    public required AudioSource _audioSource;

    [NeverStale]
    public static MusicPlayer? Instance { get => field.Live(); private set; }

    public AudioClip? GetMusic => _audioSource.Clip;

    public void Init() => Instance = this;

    /// <summary>Asking for the current piece changes nothing, even if it has been stopped.</summary>
    public void Play(AudioClip? music)
    {
        if (GetMusic != music)
            _audioSource.Play(music);
    }

    public void Stop() => _audioSource.Stop();
}
