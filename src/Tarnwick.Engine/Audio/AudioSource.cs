namespace Tarnwick.Engine.Audio;

/// <summary>Plays clips, on real time. Disabling it cuts everything that it plays; while disabled it plays nothing.</summary>
public sealed class AudioSource : Component
{
    // A sound beside one ear still reaches the other.
    private const float WidestPan = 0.7f;

    private readonly List<Voice> overlapping = [];

    /// <summary>What <see cref="Play()"/> plays. Setting another clip cuts the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
                CutMainVoice();
            field = value;
        }
    }

    public string Group { get; set; } = AudioMixer.Sound;

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing, which raises or lowers the tone with it.</summary>
    public float Pitch
    {
        get;
        set => field = Maths.Clamp(value, 0.1f, 4);
    } = 1;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Whether it is heard from its object's place, or alike everywhere.</summary>
    public bool IsPositioned { get; set; }

    /// <summary>Within this distance a positioned sound has its full volume.</summary>
    public float NearDistance { get; set; } = 4;

    /// <summary>Beyond this distance it is not heard.</summary>
    public float FarDistance { get; set; } = 40;

    public bool IsPlaying => MainVoice is { IsOver: false } || overlapping.Exists(static voice => !voice.IsOver);

    /// <summary>Seconds into <see cref="Clip"/>; 0 when that is not playing.</summary>
    public float Time => MainVoice is { IsOver: false } voice ? MathF.Min(voice.Time, voice.Clip.Length) : 0;

    internal Voice? MainVoice { get; private set; }

    /// <summary>Plays <see cref="Clip"/> from its beginning, cutting its last playing.</summary>
    public void Play()
    {
        CutMainVoice();
        if (Clip is not null && IsRunning)
            MainVoice = AudioMixer.Current.Begin(this, Clip, 1);
    }

    /// <summary>Sets the clip and plays it.</summary>
    public void Play(AudioClip? clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Plays a clip over whatever else this source plays.</summary>
    public void PlayOnce(AudioClip? clip, float volume = 1)
    {
        overlapping.RemoveAll(static voice => voice.IsOver);
        if (clip is not null && IsRunning)
            overlapping.Add(AudioMixer.Current.Begin(this, clip, volume));
    }

    public void Stop()
    {
        CutMainVoice();
        foreach (var voice in overlapping)
            voice.WasCut = true;
        overlapping.Clear();
    }

    internal Vector2 GainAt(Transform? ear)
    {
        if (!IsPositioned || ear is null)
            return new Vector2(Volume);

        var offset = Transform.Position - ear.Position;
        var distance = offset.Length();
        var spread = NearDistance / MathF.Max(distance, NearDistance);
        var fade = Maths.SmoothStep(FarDistance, FarDistance / 2, distance);
        var pan = Vector3.Dot(offset.Normalized, ear.Right) * WidestPan * Maths.Clamp01(distance / NearDistance);
        return Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan)) * (Volume * spread * fade);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void CutMainVoice()
    {
        MainVoice?.WasCut = true;
        MainVoice = null;
    }
}
