namespace Tarnwick.Engine.Audio;

/// <summary>One playing of a clip.</summary>
public sealed class Voice
{
    private readonly float volume;
    private bool hasEnded;

    internal Voice(AudioSource source, AudioClip clip, float volume) => (Source, Clip, this.volume) = (source, clip, volume);

    public AudioSource Source { get; }

    public AudioClip Clip { get; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>How loud it is in the left and the right ear, with distance and the group's level applied.</summary>
    public Vector2 Gain { get; private set; }

    public bool Loops => Source.Loop && Source.MainVoice == this;

    /// <summary>It was stopped before its end.</summary>
    public bool WasCut { get; internal set; }

    public bool IsOver => WasCut || hasEnded;

    internal void Advance(float seconds, Transform? ear, float groupGain)
    {
        if (WasCut)
            return;

        // A voice is heard of at least once, however short its clip or long the frame.
        if (Time >= Clip.Length)
        {
            hasEnded = true;
            return;
        }

        Time += seconds * Source.Pitch;
        if (Loops)
            Time %= Clip.Length;
        Gain = Source.GainAt(ear) * (volume * groupGain);
    }
}
