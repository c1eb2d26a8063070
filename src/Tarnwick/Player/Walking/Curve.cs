namespace Tarnwick.Player.Walking;

/// <summary>A smooth line through keys that are in order of time. It is level before the first and after the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float Duration => keys[^1].Time;

    public float Evaluate(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = (SlopeAt(next - 1) * (1 - t)) - (SlopeAt(next) * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - (2 * t))) + (span * t * (1 - t) * bend);
    }

    private float SlopeAt(int index)
    {
        var (before, after) = (keys[Math.Max(index - 1, 0)], keys[Math.Min(index + 1, keys.Length - 1)]);
        return (after.Value - before.Value) / (after.Time - before.Time);
    }
}
