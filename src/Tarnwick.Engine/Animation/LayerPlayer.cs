namespace Tarnwick.Engine.Animation;

/// <summary>Runs one layer for one animator: the current state, and those that are still fading out under it.</summary>
internal sealed class LayerPlayer
{
    // Transitions that hold at once are followed in one update, but a ring of them must not hang it.
    private const int MostHops = 4;

    private readonly ParameterValues values;
    private readonly Stack<Playback> spare = new();
    private float fadeLeft;

    public LayerPlayer(AnimatorLayer layer, ParameterValues values)
    {
        (Layer, this.values, Weight) = (layer, values, layer.Weight);
        Enter(layer.States.GetAt(0).Value, 0, 0);
    }

    public AnimatorLayer Layer { get; }

    public float Weight { get; set; }

    /// <summary>Oldest first; their weights add up to 1.</summary>
    public List<Playback> Playbacks { get; } = [];

    public Playback Current => Playbacks[^1];

    /// <summary>How often a state has been cut short. Events that were due before a cut are void.</summary>
    public int Cuts { get; private set; }

    public void CutTo(AnimatorState state, float fadeSeconds, float time)
    {
        Cuts++;
        Enter(state, fadeSeconds, time);
    }

    /// <summary>
    /// Transitions come first, so the game has one frame in which it sees a finished state at a time of 1 or more.
    /// </summary>
    public void Advance(float seconds)
    {
        var hops = 0;
        while (hops < MostHops
            && (TakeOneOf(Layer.FromAny, fromAny: true) || TakeOneOf(Current.State.Transitions, fromAny: false)))
            hops++;

        Fade(seconds);
        foreach (var playback in Playbacks)
            playback.Advance(seconds, values);
    }

    private bool TakeOneOf(List<Transition> transitions, bool fromAny)
    {
        foreach (var way in transitions)
        {
            var isBarred = way.WaitsForEnd ? !Current.IsOver : fromAny && !way.HasTrigger && way.Target == Current.State.Name;
            if (isBarred || !way.TryTake(values))
                continue;

            Cuts += way.WaitsForEnd ? 0 : 1;
            Enter(Layer.States[way.Target], way.Seconds, 0);
            return true;
        }

        return false;
    }

    private void Enter(AnimatorState state, float fadeSeconds, float time)
    {
        var playback = spare.TryPop(out var used) ? used : new Playback();
        playback.Begin(state, time, values);
        playback.Weight = 0;
        Playbacks.Add(playback);
        fadeLeft = fadeSeconds;
        Fade(0);
    }

    private void Fade(float seconds)
    {
        var kept = fadeLeft > seconds ? 1 - (seconds / fadeLeft) : 0;
        fadeLeft = MathF.Max(fadeLeft - seconds, 0);
        Current.Weight = 1;
        for (var i = Playbacks.Count - 2; i >= 0; i--)
        {
            var old = Playbacks[i];
            old.Weight *= kept;
            if (old.Weight > 1e-3f)
            {
                Current.Weight -= old.Weight;
                continue;
            }

            spare.Push(old);
            Playbacks.RemoveAt(i);
        }
    }
}
