namespace Tarnwick.Engine.Audio;

/// <summary>The place from which positioned sounds are heard.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => AudioMixer.Current.Listeners.Add(this);

    protected override void OnDisable() => AudioMixer.Current.Listeners.Remove(this);
}
