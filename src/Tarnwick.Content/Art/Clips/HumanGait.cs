using Tarnwick.Content.Art.People;
using static Tarnwick.Content.Art.Clips.Cycle;

namespace Tarnwick.Content.Art.Clips;

/// <summary>A way of going on two legs. The feet follow the ground exactly, and the legs are bent to reach them.</summary>
/// <param name="Speed">Over the ground, in units a second.</param>
/// <param name="Seconds">Of two steps. The right foot is under the body at the start of them, in every gait.</param>
/// <param name="Duty">The share of that time for which each foot is planted.</param>
public sealed record HumanGait(float Speed, float Seconds, float Duty)
{
    private const float LegReach = 1.202f;
    private const float ToeOut = 5;

    /// <summary>Degrees clockwise from straight ahead, from -180 to 180.</summary>
    public float Heading { get; init; }

    public float Lift { get; init; } = 0.07f;

    /// <summary>How much higher than usual the hips are over a planted foot; a runner's are lower.</summary>
    public float Bob { get; init; }

    public float Sway { get; init; } = 0.025f;

    /// <summary>The least by which the hips are lowered.</summary>
    public float Sink { get; init; } = 0.012f;

    public float Lean { get; init; }

    /// <summary>From the middle to either foot.</summary>
    public float Track { get; init; } = 0.115f;

    public float HeelStrike { get; init; }

    public float ToeOff { get; init; } = 15;

    public float ArmSwing { get; init; }

    public float ArmRaise { get; init; }

    public float Elbow { get; init; } = 14;

    public float Grip { get; init; } = 0.3f;

    /// <summary>1 straight ahead, -1 straight back.</summary>
    private float Forwardness => MathF.Cos(Heading * Maths.ToRadians);

    private bool IsBackward => MathF.Abs(Heading) > 90;

    /// <summary>The hips turn toward the line of travel, so that the feet pass each other.</summary>
    private float HipYaw => IsBackward ? (Heading - MathF.CopySign(180, Heading)) * 0.4f : Heading * 0.55f;

    /// <summary>The same gait in another direction, in which steps are shorter and quicker.</summary>
    public HumanGait Toward(float heading)
    {
        var aside = MathF.Abs(MathF.Sin(heading * Maths.ToRadians));
        return this with
        {
            Heading = heading,
            Seconds = Seconds * (1 - (0.14f * Maths.Clamp01(MathF.Abs(heading) / 90))),
            Track = Track + (0.04f * aside),
            ArmSwing = ArmSwing * (1 - (0.55f * aside)),
            HeelStrike = HeelStrike * (1 - (0.6f * aside)),
        };
    }

    public AnimationClip ToClip(string name)
    {
        var sink = MathF.Max(Sink, Enumerable.Range(0, 48).Max(step => SinkNeeded(step / 48f)));
        return Bake.Loop(name, Seconds, phase => PoseAt(phase, sink));
    }

    private static float PhaseOf(Side side, float phase) => side == Side.Right ? phase : phase + 0.5f;

    private Pose<HumanBone> PoseAt(float phase, float sink)
    {
        var pose = Pelvis(phase, sink)
            .Bend(
                (Lean * 0.6f) + Wave(phase * 2, 0.1f), (-HipYaw * 0.75f) - (Twist(phase) * 1.9f), -Sway * 130 * Wave(phase, 0.05f))
            .Face(2 + (Lean * 0.15f));
        foreach (var side in HumanPoses.Sides)
        {
            var own = PhaseOf(side, phase);
            var (ground, yaw, pitch) = FootAt(side, own);
            var foremost = IsBackward ? 0.78f : 0.28f;
            var swing = ArmRaise + (ArmSwing * Wave(own, foremost));
            var elbow = Elbow + (ArmSwing * 0.45f * (1 + Wave(own, foremost + 0.07f)));
            pose.Foot(side, ground, yaw, pitch).Arm(side, swing, -2, elbow, Elbow * 0.25f).Grip(side, Grip);
        }

        return pose;
    }

    private Pose<HumanBone> Pelvis(float phase, float sink) => HumanPoses.Blank()
        .Move(HumanBone.Hips, new(Sway * Wave(phase, 0.03f), (Bob * Wave(phase * 2)) - sink, -Sink * 0.3f))
        .Turn(HumanBone.Hips, Lean * 0.4f, HipYaw + Twist(phase), Sway * 110 * Wave(phase, -0.1f));

    /// <summary>The hips follow the leading leg, and the shoulders go against them.</summary>
    private float Twist(float phase) => ArmSwing * 0.28f * Forwardness * Wave(phase, 0.25f);

    private float SinkNeeded(float phase)
    {
        var (ground, yaw, pitch) = FootAt(Side.Right, phase);
        var leg = Pelvis(phase, 0)[HumanBone.RightThigh].Position - HumanPoses.AnkleOver(ground, yaw, pitch);
        return Footfall.At(phase, Duty).IsPlanted ? leg.Y - MathF.Sqrt((LegReach * LegReach) - leg.XZ.LengthSquared()) : 0;
    }

    private (Vector3 Ground, float Yaw, float Pitch) FootAt(Side side, float phase)
    {
        var step = Footfall.At(phase, Duty);
        var home = Quaternion.FromYaw(HipYaw) * new Vector3(Track * (int)side, 0, -0.03f - (Speed * 0.055f));
        var ground = home + (Quaternion.FromYaw(Heading) * new Vector3(0, step.Lift(0.38f) * Lift, step.Ahead * Speed * Seconds));

        // Going backward, the foot rolls the other way: it lands on its ball and leaves by its heel.
        var roll = IsBackward ? 1 - step.Progress : step.Progress;
        var pitch = step.IsPlanted
            ? (ToeOff * MathF.Pow(Maths.InverseLerp(0.5f, 1, roll), 2))
                - (HeelStrike * (1 - Maths.SmoothStep(-0.05f, 0.22f, roll)))
            : float.Lerp(ToeOff, -HeelStrike * 0.91f, Maths.SmoothStep(0.1f, 0.95f, roll))
                + (ToeOff * 0.3f * Pulse(roll, 0, 0.5f));
        return (ground, HipYaw + (ToeOut * (int)side), pitch);
    }
}
