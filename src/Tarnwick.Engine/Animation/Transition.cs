namespace Tarnwick.Engine.Animation;

/// <summary>A way from one state to <paramref name="Target"/>, faded over <paramref name="Seconds"/>.</summary>
/// <param name="WaitsForEnd">It opens only once the state has played through.</param>
internal sealed record Transition(string Target, float Seconds, When[] Conditions, bool WaitsForEnd = false)
{
    public bool HasTrigger { get; } = Conditions.Any(condition => condition.IsTrigger);

    /// <summary>Whether every condition holds; if so, its triggers are used up.</summary>
    public bool TryTake(ParameterValues values)
    {
        foreach (ref readonly var condition in Conditions.AsSpan())
        {
            if (!condition.Holds(values))
                return false;
        }

        foreach (var condition in Conditions)
        {
            if (condition.IsTrigger)
                values[condition.Index] = 0;
        }

        return true;
    }
}
