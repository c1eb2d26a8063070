namespace Tarnwick.Engine.Animation;

/// <summary>Mixes motions by float parameters. Beyond its first or last stop it plays that stop alone.</summary>
public sealed class Blend : Motion
{
    private readonly string? across;
    private readonly string along;
    private readonly (float At, Motion[] Ring)[] stops;

    private Blend(string? across, string along, IEnumerable<(float At, Motion[] Ring)> stops) =>
        (this.across, this.along, this.stops) = (across, along, [.. stops.OrderBy(stop => stop.At)]);

    internal override IEnumerable<AnimationClip> Clips => Children.SelectMany(child => child.Clips);

    internal override IEnumerable<string> Parameters =>
        Children.SelectMany(child => child.Parameters).Concat(across is null ? [along] : [across, along]);

    private IEnumerable<Motion> Children => stops.SelectMany(stop => stop.Ring);

    /// <summary>By one float: between the two stops on either side of its value.</summary>
    public static Blend By(string parameter, params (float At, Motion Motion)[] stops) =>
        new(null, parameter, stops.Select(stop => (stop.At, new[] { stop.Motion })));

    /// <summary>
    /// By two floats taken as a vector. Its length chooses between rings, and its direction within them: a ring's motions
    /// are spread evenly, clockwise from straight ahead.
    /// </summary>
    public static Blend Around(string right, string ahead, params (float Radius, Motion[] Ring)[] rings) =>
        new(right, ahead, rings);

    internal override void Share(float weight, ParameterValues values, List<(AnimationClip Clip, float Weight)> shares)
    {
        var (value, turn) = (values[along], 0f);
        if (across is not null)
        {
            var vector = new Vector2(values[across], value);
            (value, turn) = (vector.Length(), Maths.Repeat(MathF.Atan2(vector.X, vector.Y) / MathF.Tau, 1));
        }

        var upper = 0;
        while (upper < stops.Length - 1 && stops[upper].At < value)
            upper++;

        var lower = Math.Max(upper - 1, 0);
        var amount = Maths.InverseLerp(stops[lower].At, stops[upper].At, value);
        ShareInRing(stops[lower].Ring, weight * (1 - amount));
        ShareInRing(stops[upper].Ring, weight * amount);

        void ShareInRing(Motion[] ring, float share)
        {
            var place = ring.Length == 1 ? 0 : turn * ring.Length;
            var index = (int)place;
            ring[index % ring.Length].Share(share * (1 - (place - index)), values, shares);
            if (place > index)
                ring[(index + 1) % ring.Length].Share(share * (place - index), values, shares);
        }
    }
}
