namespace Tarnwick.Foundation;

/// <summary>Plays sounds that have no place in the world. Each of its four sources plays one at a time.</summary>
public sealed class GameAudioManager : Singleton<GameAudioManager>
{
    public required AudioSource player;
    public required AudioSource playerFPS;
    public required AudioSource uiSounds;
    public required AudioSource generalSounds;

    /// <summary>Cuts whatever the source was playing.</summary>
    public void PlayOneShot(AudioSources source, AudioClip? clip)
    {
        var chosen = source switch
        {
            AudioSources.GeneralSounds => generalSounds,
            AudioSources.UISounds => uiSounds,
            AudioSources.Player => player,
            AudioSources.PlayerFPS => playerFPS,
            _ => null,
        };
        chosen?.Play(clip);
    }

    protected override void ReportDuplicate() =>
        Log.Info("Anomaly detected with the singleton pattern of 'GameAudioManager', do you have multiple instances?");
}
