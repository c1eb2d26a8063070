namespace Tarnwick.Engine.Rendering.Films;

/// <summary>A film that is acted out in the engine, take after take.</summary>
public sealed record Film(AudioClip SoundTrack, params IReadOnlyList<Take> Takes)
{
    public float Length => Takes.Sum(take => take.Seconds);

    /// <summary>Makes the film's art and sound ahead of its showing. Safe on a worker thread.</summary>
    public void Prepare() => Parallel.Invoke([() => _ = SoundTrack.Samples, .. Takes.Select(take => (Action)(() => _ = take.Set.Prototype))]);
}
