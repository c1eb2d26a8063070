namespace Tarnwick.Engine.Animation;

/// <summary>One condition of a transition: a parameter lies within a range. Naming a parameter here declares it.</summary>
public readonly record struct When
{
    private readonly float least;
    private readonly float most;

    private When(string parameter, float least, float most) => (Parameter, this.least, this.most) = (parameter, least, most);

    internal string Parameter { get; }

    /// <summary>The parameter's place in its controller.</summary>
    internal int Index { get; init; }

    internal bool IsTrigger { get; private init; }

    /// <summary>The trigger is set. Taking the transition resets it.</summary>
    public static When Trigger(string name) => On(name) with { IsTrigger = true };

    public static When On(string name) => Is(name, 1);

    public static When Off(string name) => Is(name, 0);

    public static When Is(string name, int value) => new(name, value, value);

    public static When Above(string name, float value) => new(name, MathF.BitIncrement(value), float.MaxValue);

    public static When Below(string name, float value) => new(name, float.MinValue, MathF.BitDecrement(value));

    internal bool Holds(ParameterValues values) => values[Index] is var value && value >= least && value <= most;
}
