namespace Tarnwick.Engine.Audio;

/// <summary>A sound. Its length is known at once; its samples are made when first asked for, on whichever thread asks.</summary>
public sealed class AudioClip
{
    private readonly Lazy<float[]> samples;

    /// <param name="render">Fills the interleaved samples, from -1 to 1.</param>
    public AudioClip(string name, float seconds, int channels, int frequency, Action<float[]> render)
    {
        (Name, Channels, Frequency) = (name, channels, frequency);
        FrameCount = Math.Max(Maths.RoundToInt(seconds * frequency), 1);
        samples = new Lazy<float[]>(() =>
        {
            var buffer = new float[FrameCount * channels];
            render(buffer);
            return buffer;
        });
    }

    public string Name { get; }

    public int Channels { get; }

    /// <summary>Samples a second, in each channel.</summary>
    public int Frequency { get; }

    /// <summary>Samples in each channel.</summary>
    public int FrameCount { get; }

    /// <summary>In seconds.</summary>
    public float Length => FrameCount / (float)Frequency;

    public ReadOnlySpan<float> Samples => samples.Value;

    public bool IsRendered => samples.IsValueCreated;

    public override string ToString() => Name;
}
