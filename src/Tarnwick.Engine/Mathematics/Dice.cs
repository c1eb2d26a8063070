namespace Tarnwick.Engine.Mathematics;

/// <summary>The running game's seeded random source. Art and drawing keep their own, so that they never change a run.</summary>
public static class Dice
{
    private const int FloatSteps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Source.Next(FloatSteps + 1) / (float)FloatSteps;

    public static Vector3 OnSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
            return (new Vector2(cos, sin) * MathF.Sqrt(1 - (height * height))).AtHeight(height);
        }
    }

    public static Vector3 InSphere => OnSphere * MathF.Cbrt(Value);

    private static Random Source => GameHost.Current.Random;

    /// <summary>The upper bound is excluded; an empty range gives the lower one.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    /// <summary>Both bounds are included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>A GUID in its 36-character hyphenated form.</summary>
    public static string NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        return new Guid(bytes).ToString();
    }
}
