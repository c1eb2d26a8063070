namespace Tarnwick.Engine;

/// <summary>Keeps game time, real time and the backlog of physics steps.</summary>
internal sealed class Clock
{
    // A stall must not be answered by so many physics steps that it causes the next one.
    private const float LongestFrame = 0.2f;

    // Frame lengths are single precision, so their sum can fall just short of a round moment.
    private const double Rounding = 1e-6;

    private float frameDelta;
    private double backlog;

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public float Scale { get; set; } = 1;

    public int Frame { get; private set; }

    public float StepBlend => Maths.Clamp01((float)(backlog / Time.PhysicsStep));

    /// <summary>Whether game time has come to a moment. While time stands still it comes to none, not even the present.</summary>
    public bool HasReached(double moment) => frameDelta > 0 && Now + Rounding >= moment;

    public bool HasReallyReached(double moment) => RealNow + Rounding >= moment;

    public void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        RealNow += realSeconds;
        Delta = frameDelta = MathF.Min(realSeconds, LongestFrame) * Scale;
        Now += Delta;
        backlog += Delta;
    }

    public bool BeginPhysicsStep()
    {
        if (backlog + Rounding < Time.PhysicsStep || Scale == 0)
            return false;

        backlog -= Time.PhysicsStep;
        Delta = Time.PhysicsStep;
        return true;
    }

    public void EndPhysicsStep() => Delta = frameDelta;
}
