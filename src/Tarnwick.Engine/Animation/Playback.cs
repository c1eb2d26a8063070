namespace Tarnwick.Engine.Animation;

/// <summary>One visit to a state. Instances are reused.</summary>
internal sealed class Playback
{
    private double eventsFiredUntil;
    private double previousTime;
    private double seconds;

    public AnimatorState State { get; private set; } = null!;

    /// <summary>Normalised; it goes on counting after the end.</summary>
    public double Time { get; private set; }

    public float Weight { get; set; }

    public List<(AnimationClip Clip, float Weight)> Shares { get; } = [];

    /// <summary>Seconds of one pass at the present mix; 0 for an empty state.</summary>
    public float Length { get; private set; }

    public bool IsOver => Shares.Count == 0 || eventsFiredUntil >= 1;

    public void Begin(AnimatorState state, float time, ParameterValues values)
    {
        State = state;
        Mix(values);
        Seek(time);
    }

    public void Seek(float time) =>
        (Time, previousTime, eventsFiredUntil, seconds) = (time, time, Math.BitDecrement(time), time * Length);

    public void Advance(float delta, ParameterValues values)
    {
        if (State.Motion is Blend)
            Mix(values);

        previousTime = Time;
        seconds += delta;

        // An empty state counts seconds, so that whoever waits for its end is not kept for ever.
        Time += Length > 0 ? delta / Length : delta;
    }

    public float ProgressOf(AnimationClip clip) => clip.ProgressAt(clip.KeepsOwnTime ? seconds / clip.Length : Time);

    /// <summary>Of a blend only the heaviest clip fires, or every footfall would be heard twice.</summary>
    public void CollectEvents(List<ClipEvent> due)
    {
        (AnimationClip? Clip, float Weight) heaviest = default;
        foreach (var share in Shares)
            heaviest = share.Weight > heaviest.Weight ? share : heaviest;

        heaviest.Clip?.CollectEvents(eventsFiredUntil, Time, due);
        eventsFiredUntil = Time;
    }

    /// <summary>The root motion of the last advance, scaled by this visit's weight.</summary>
    public BonePose Travel()
    {
        var travel = BonePose.Identity;
        foreach (var (clip, weight) in Shares)
            travel *= BonePose.Identity.LerpTo(clip.TravelBetween(previousTime, Time), weight * Weight);
        return travel;
    }

    private void Mix(ParameterValues values)
    {
        Shares.Clear();
        State.Motion?.Share(1, values, Shares);

        var (length, total) = (0f, 0f);
        foreach (var (clip, weight) in Shares)
        {
            if (!clip.KeepsOwnTime)
                (length, total) = (length + (clip.Length * weight), total + weight);
        }

        Length = total > 0 ? length / total : Shares.Count > 0 ? Shares[0].Clip.Length : 0;
    }
}
