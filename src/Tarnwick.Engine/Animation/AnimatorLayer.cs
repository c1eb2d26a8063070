namespace Tarnwick.Engine.Animation;

/// <summary>A state machine that starts in its first state. It overrides lower layers only where its clips have tracks.</summary>
public sealed class AnimatorLayer
{
    private readonly AnimatorController controller;

    internal AnimatorLayer(AnimatorController controller, float weight, IEnumerable<string>? mask) =>
        (this.controller, Weight, Mask) = (controller, weight, mask?.ToHashSet());

    internal float Weight { get; }

    internal HashSet<string>? Mask { get; }

    internal OrderedDictionary<string, AnimatorState> States { get; } = [];

    internal List<Transition> FromAny { get; } = [];

    /// <summary>Where each track of each clip goes among the controller's targets; -1 where it is masked out.</summary>
    internal Dictionary<AnimationClip, int[]> Slots { get; } = [];

    /// <summary>A state that has been added, for giving it more transitions.</summary>
    public AnimatorState this[string name] => States[name];

    /// <summary>Adds a state. Without a motion it lets the lower layers show, and is over at once.</summary>
    public AnimatorState State(string name, Motion? motion = null)
    {
        foreach (var parameter in motion?.Parameters ?? [])
            controller.Declare(parameter);

        var state = new AnimatorState(this, name, motion);
        States.Add(name, state);
        return state;
    }

    /// <summary>Adds a state that is named after its clip.</summary>
    public AnimatorState State(AnimationClip clip) => State(clip.Name, clip);

    internal When[] Declare(When[] conditions) =>
        Array.ConvertAll(conditions, condition => condition with { Index = controller.Declare(condition.Parameter) });

    internal void Seal()
    {
        if (States.Count == 0)
            State("Empty");

        var ways = States.Values.SelectMany(state => state.Transitions);
        if (ways.FirstOrDefault(way => !States.ContainsKey(way.Target)) is { } lost)
            throw new InvalidOperationException($"A transition of {controller} leads to {lost.Target}, which its layer lacks.");

        foreach (var clip in States.Values.SelectMany(state => state.Motion?.Clips ?? []))
            Slots[clip] = Array.ConvertAll(clip.Tracks, SlotOf);
    }

    private int SlotOf(BoneTrack track) =>
        Mask?.Contains(track.Target) == false
            ? -1
            : controller.Claim(track.Target, track.Offsets.Length > 0, track.Turns.Length > 0);
}
