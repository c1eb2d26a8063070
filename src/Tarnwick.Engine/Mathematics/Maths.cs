namespace Tarnwick.Engine.Mathematics;

/// <summary>Scalar helpers. Angles are in degrees, and interpolation clamps.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>Clamps to [0, 1]; NaN gives 0.</summary>
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    /// <summary>Unlike the framework's, this bears bounds in the wrong order: the lower one is tested first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Lerp(float from, float to, float amount) => Blend(from, to, Clamp01(amount));

    /// <summary>
    /// Interpolates without clamping, in one fused step on every compiler: the framework's own may or may not fuse it,
    /// depending on how far its caller has been optimised, and painted art must come out the same bit for bit whenever
    /// and wherever it is painted.
    /// </summary>
    public static float Blend(float from, float to, float amount) => MathF.FusedMultiplyAdd(from, 1 - amount, to * amount);

    /// <summary>Where <paramref name="value"/> lies between two bounds, from 0 to 1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Rises from 0 to 1, flat at both ends, as <paramref name="value"/> goes from one edge to the other.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3 - (2 * t));
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1, to - from) * maxStep;

    /// <summary>Wraps into [0, <paramref name="length"/>).</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - (MathF.Floor(value / length) * length);
        return wrapped > 0 && wrapped < length ? wrapped : 0;
    }

    /// <summary>Runs from 0 to <paramref name="length"/> and back as <paramref name="value"/> grows.</summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from, 360) is var turn && turn > 180 ? turn - 360 : turn;

    /// <summary>The share of a gap to close in <paramref name="seconds"/>, for an approach that is the same at any frame rate.</summary>
    public static float Approach(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    /// <summary>Follows a target like a critically damped spring that takes about <paramref name="smoothTime"/> to arrive.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime, float seconds)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        var gap = from - to;
        var drift = (velocity + (stiffness * gap)) * seconds;
        var decay = MathF.Exp(-stiffness * seconds);
        velocity = (velocity - (stiffness * drift)) * decay;
        return to + ((gap + drift) * decay);
    }

    /// <summary>Rounds to the nearest integer, halves to the even one.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static bool IsNear(this float a, float b) =>
        MathF.Abs(a - b) <= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);
}
