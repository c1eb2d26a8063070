namespace Tarnwick.Content.Art.Clips;

/// <summary>Curves over a phase that repeats from 0 to 1.</summary>
public static class Cycle
{
    /// <summary>Swings between -1 and 1, and is highest at <paramref name="peak"/>.</summary>
    public static float Wave(float phase, float peak = 0) => MathF.Cos((phase - peak) * MathF.Tau);

    /// <summary>Rises smoothly from 0 to 1 and falls back between two phases, and is 0 elsewhere.</summary>
    public static float Pulse(float phase, float from, float to) => (1 - Wave(Maths.InverseLerp(from, to, phase))) / 2;
}
