namespace Tarnwick.Foundation;

/// <summary>The four sources of the <see cref="GameAudioManager"/>.</summary>
public enum AudioSources
{
    GeneralSounds,
    UISounds,
    Player,
    PlayerFPS,
}
