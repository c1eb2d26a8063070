namespace Tarnwick.Engine.Audio;

/// <summary>The sounds that are playing, and the levels of their groups. It keeps real time with or without a device.</summary>
public sealed class AudioMixer
{
    public const string Music = "Music";
    public const string Sound = "Sound";

    /// <summary>At and below this level a group is mute.</summary>
    public const float SilentDecibels = -80;

    private static readonly PerRun<AudioMixer> Instance = new(() => new AudioMixer());

    private readonly Dictionary<string, float> decibels = [];
    private readonly List<Voice> voices = [];

    private AudioMixer() { }

    public static AudioMixer Current => Instance.Value;

    public IReadOnlyList<Voice> Voices => voices;

    /// <summary>The running listeners; the newest one hears.</summary>
    internal List<AudioListener> Listeners { get; } = [];

    public float GetDecibels(string group) => decibels.GetValueOrDefault(group);

    public void SetDecibels(string group, float level) => decibels[group] = level;

    internal Voice Begin(AudioSource source, AudioClip clip, float volume)
    {
        var voice = new Voice(source, clip, volume);
        voices.Add(voice);
        return voice;
    }

    internal void Advance(float realSeconds)
    {
        var ear = Listeners.Count > 0 ? Listeners[^1].Transform : null;
        foreach (var voice in voices)
        {
            var level = GetDecibels(voice.Source.Group);
            voice.Advance(realSeconds, ear, level <= SilentDecibels ? 0 : MathF.Pow(10, level / 20));
        }

        voices.RemoveAll(static voice => voice.IsOver);
    }
}
