namespace Tarnwick.Content.Art.Clips;

/// <summary>
/// Where one foot is in its cycle: planted and passing under the body at the ground's speed, or swinging ahead.
/// </summary>
/// <param name="Progress">From 0 to 1 through the stance or the swing.</param>
/// <param name="Ahead">From its place at rest along the way travelled, in lengths of a whole stride.</param>
public readonly record struct Footfall(bool IsPlanted, float Progress, float Ahead)
{
    /// <param name="phase">0 is the middle of this foot's stance.</param>
    /// <param name="duty">The share of the cycle for which it is planted.</param>
    public static Footfall At(float phase, float duty)
    {
        var since = Maths.Repeat(phase + (duty / 2), 1);
        if (since <= duty)
            return new(true, since / duty, (duty / 2) - since);

        // It leaves and meets the ground at the ground's speed, so it trails a little, and overreaches before it lands.
        var t = (since - duty) / (1 - duty);
        var carry = (1 - duty) * ((t * MathF.Pow(1 - t, 4)) - ((1 - t) * MathF.Pow(t, 4)));
        return new(false, t, (duty * (Maths.SmoothStep(0, 1, t) - 0.5f)) - carry);
    }

    /// <summary>From 0 on the ground to 1 at the top of the swing, which comes at <paramref name="peak"/> of the way.</summary>
    public float Lift(float peak) =>
        IsPlanted ? 0 : MathF.Pow(MathF.Max(MathF.Sin(MathF.PI * MathF.Pow(Progress, MathF.Log(0.5f, peak))), 0), 1.4f);
}
