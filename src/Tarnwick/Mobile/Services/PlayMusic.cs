namespace Tarnwick.Mobile.Services;

/// <summary>Starts the music of its scene.</summary>
public sealed class PlayMusic : Component
{
    public required AudioClip _music;

    protected override void OnEnable() => MusicPlayer.Instance?.Play(_music);

    // The music player may be created by the same scene, after this has been enabled.
    protected override void OnStart() => MusicPlayer.Instance?.Play(_music);
}
