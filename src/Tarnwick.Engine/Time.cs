namespace Tarnwick.Engine;

/// <summary>The running game's clocks, in seconds. Game time follows <see cref="Scale"/>; real time never stops.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    public static float Now => (float)Clock.Now;

    public static float RealNow => (float)Clock.RealNow;

    /// <summary>The game time that this frame covers; inside a physics step, that step's.</summary>
    public static float Delta => Clock.Delta;

    public static float RealDelta => Clock.RealDelta;

    /// <summary>How fast game time runs from the next frame on; 0 stops it.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value > 0 ? value : 0;
    }

    /// <summary>The number of the current frame; the first is 1.</summary>
    public static int Frame => Clock.Frame;

    /// <summary>How far, from 0 to 1, this frame lies between the last physics step and the next.</summary>
    public static float StepBlend => Clock.StepBlend;

    private static Clock Clock => GameHost.Current.Clock;
}
