namespace Tarnwick.Engine.Animation;

/// <summary>A movement of named objects, shared freely. Normalised time counts its passes: 1 is the end of the first.</summary>
public sealed class AnimationClip(string name, float length, params BoneTrack[] tracks) : Motion
{
    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length));

    public BoneTrack[] Tracks => tracks;

    public bool Loops { get; init; }

    /// <summary>
    /// The clips of a blend keep step with one another. One like an idle, which has no step, runs at its own pace.
    /// </summary>
    public bool KeepsOwnTime { get; init; }

    /// <summary>In the order of their times, and as written where those are equal.</summary>
    public ClipEvent[] Events
    {
        get;
        init => field = [.. value.OrderBy(due => due.Seconds)];
    } = [];

    /// <summary>Root motion: how far one pass has carried the animated object, in its own space at the start.</summary>
    public BoneTrack? Travel { get; init; }

    /// <summary>
    /// Moves what is not a pose, such as a fade. A <see cref="ClipPlayer"/> calls it with its object and progress.
    /// </summary>
    public Action<SceneObject, float>? Effect { get; init; }

    internal override IEnumerable<AnimationClip> Clips => [this];

    /// <summary>The same movement under another name, with events of its own if any are given.</summary>
    public AnimationClip Renamed(string newName, params ClipEvent[] events) => new(newName, Length, tracks)
    {
        Loops = Loops,
        KeepsOwnTime = KeepsOwnTime,
        Events = events.Length > 0 ? events : Events,
        Travel = Travel,
        Effect = Effect,
    };

    public override string ToString() => name;

    /// <summary>The place within the clip, from 0 to 1, at a normalised time.</summary>
    internal float ProgressAt(double time) => (float)(Loops ? time - Math.Floor(time) : Math.Clamp(time, 0, 1));

    /// <summary>Appends the events after one normalised time, up to and including another.</summary>
    internal void CollectEvents(double after, double until, List<ClipEvent> due)
    {
        if (Events.Length == 0)
            return;

        var lastPass = Loops ? (int)until : 0;
        for (var pass = Loops ? Math.Max((int)after, 0) : 0; pass <= lastPass; pass++)
        {
            foreach (var candidate in Events)
            {
                var moment = pass + (double)MathF.Min(candidate.Seconds / Length, 1);
                if (moment > after && moment <= until)
                    due.Add(candidate);
            }
        }
    }

    internal BonePose TravelBetween(double from, double to)
    {
        if (Travel is null)
            return BonePose.Identity;

        var step = Travel.PoseAt(ProgressAt(from)).Inverted;
        for (var pass = (int)from; Loops && pass < (int)to; pass++)
            step *= Travel.PoseAt(1);
        return step * Travel.PoseAt(ProgressAt(to));
    }

    internal override void Share(float weight, ParameterValues values, List<(AnimationClip Clip, float Weight)> shares)
    {
        const float Invisible = 1e-3f;
        if (weight > Invisible)
            shares.Add((this, weight));
    }
}
