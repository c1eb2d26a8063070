namespace Tarnwick.Engine.Animation;

/// <summary>A state of an <see cref="AnimatorLayer"/>. Its transitions are tried in the order written.</summary>
public sealed class AnimatorState
{
    private readonly AnimatorLayer layer;

    internal AnimatorState(AnimatorLayer layer, string name, Motion? motion) =>
        (this.layer, Name, Motion) = (layer, name, motion);

    public string Name { get; }

    internal Motion? Motion { get; }

    internal List<Transition> Transitions { get; } = [];

    /// <summary>Leaves for <paramref name="state"/> as soon as the conditions hold, cutting this state short.</summary>
    public AnimatorState To(string state, float fadeSeconds, params When[] conditions)
    {
        Transitions.Add(new(state, fadeSeconds, layer.Declare(conditions)));
        return this;
    }

    /// <summary>Leaves for <paramref name="state"/> once this one has played through and fired all its events.</summary>
    public AnimatorState Then(string state, float fadeSeconds = 0.15f, params When[] conditions)
    {
        Transitions.Add(new(state, fadeSeconds, layer.Declare(conditions), WaitsForEnd: true));
        return this;
    }

    /// <summary>Is entered from any state, ahead of that state's own transitions; from itself only by a trigger.</summary>
    public AnimatorState FromAny(float fadeSeconds, params When[] conditions)
    {
        layer.FromAny.Add(new(Name, fadeSeconds, layer.Declare(conditions)));
        return this;
    }

    public override string ToString() => Name;
}
