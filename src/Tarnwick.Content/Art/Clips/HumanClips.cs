/*
 * Supplies the standing and crouching stances and the recipes for walking, running and going
 * crouched. Standing and Crouching give a pose for a phase, which Bake.Idle makes into the idle
 * clips. Walk, Run and CrouchWalk only fill in a HumanGait; Locomotion turns it to each heading
 * and bakes it with ToClip. TalkClips also builds its gestures on Standing, so a change there
 * shows in conversation too.
 */
using Tarnwick.Content.Art.People;
using static Tarnwick.Content.Art.Clips.Cycle;

namespace Tarnwick.Content.Art.Clips;

/// <summary>How people stand and go.</summary>
public static class HumanClips
{
    private const float CrouchSink = 0.58f;

    /// <summary>Two breaths and one shift of the weight.</summary>
    public static AnimationClip Idle => Recipe.Once(ref field, () => Bake.Idle(nameof(Idle), 7, Standing));

    public static AnimationClip CrouchIdle => Recipe.Once(ref field, () => Bake.Idle(nameof(CrouchIdle), 3.2f, Crouching));

    /// <summary>Small steps on the spot, which serve for either way round.</summary>
    public static AnimationClip Turn => Recipe.Once(ref field, () =>
        new HumanGait(0, 0.8f, 0.62f) { Lift = 0.06f, Track = 0.17f, Sway = 0.03f, ArmSwing = 4 }.ToClip(nameof(Turn)));

    /// <summary>
    /// The speed must be above 0, as it divides here. At 1.4 two steps take 1.16 seconds; at 2.8
    /// they take about 0.82, so steps grow longer as well as quicker.
    /// </summary>
    public static HumanGait Walk(float speed) => new(speed, 1.16f * MathF.Sqrt(1.4f / speed), Duty: 0.6f)
    {
        Lift = 0.05f,
        Bob = 0.017f * speed,
        Lean = 3,
        HeelStrike = 18,
        ToeOff = 44,
        ArmSwing = 17,
        ArmRaise = -3,
        Elbow = 8,
    };

    public static HumanGait Run(float speed)
    {
        const float LongestStance = 1.2f;
        var seconds = 0.76f * MathF.Pow(2.5f / speed, 0.15f);
        // Caps the ground that passes under a planted foot, since a longer stance would make
        // ToClip sink the hips to keep the leg in reach. At speed 2.5 the stride is 1.9 and the
        // duty stays 0.4; at 5 it is about 3.4 and the duty falls to 0.35.
        return new(speed, seconds, MathF.Min(0.4f, LongestStance / (speed * seconds)))
        {
            Lift = 0.1f + (speed * 0.06f),
            Bob = -0.04f,
            Sway = 0.012f,
            Sink = 0.045f,
            Lean = 10 + (speed * 1.4f),
            Track = 0.095f,
            HeelStrike = 8,
            ToeOff = 48,
            ArmSwing = 20 + (speed * 3),
            ArmRaise = -6,
            Elbow = 76,
            Grip = 0.8f,
        };
    }

    /// <summary>
    /// Duty and Sway remain those of Walk. Sink is only a minimum, which ToClip raises if a leg
    /// would not reach.
    /// </summary>
    public static HumanGait CrouchWalk(float speed) => Walk(speed) with
    {
        Seconds = Walk(speed).Seconds * 0.85f,
        Lift = 0.08f,
        Bob = 0.008f,
        Sink = CrouchSink * 0.72f,
        Lean = 42,
        Track = 0.17f,
        HeelStrike = 10,
        ToeOff = 36,
        ArmSwing = 11,
        ArmRaise = 36,
        Elbow = 50,
    };

    /// <summary>At ease. Phase 0 is the pose that other clips start from and return to.</summary>
    public static Pose<HumanBone> Standing(float phase = 0)
    {
        var (breath, shift) = (Wave(phase * 2, 0.25f), Wave(phase, 0.25f));
        // Hips come before feet, because Foot solves the legs from where the hips are now; moving
        // them later would drag the feet along. Bend likewise precedes Face.
        var pose = HumanPoses.Blank()
            .Move(HumanBone.Hips, new(0.028f * shift, -0.014f, 0))
            .Turn(HumanBone.Hips, 0, 1.5f * shift, 1.6f * shift)
            .Bend(1 - (1.5f * breath), -2 * shift, -2.4f * shift)
            .Move(HumanBone.Chest, new(0, 0.006f * breath, 0))
            .Face(1 - (0.7f * breath), 3 * Wave(phase, 0.75f));
        foreach (var side in HumanPoses.Sides)
        {
            pose.Foot(side, new(0.175f * (int)side, 0, -0.03f - (0.03f * (int)side)), 11 * (int)side)
                .Arm(side, -3 - breath, -3 + breath, 13 + (2 * breath), inward: 10)
                .Grip(side, 0.3f);
        }

        return pose;
    }

    public static Pose<HumanBone> Crouching(float phase = 0)
    {
        var breath = Wave(phase, 0.25f);
        // Hips and back tip forward by about 44 degrees together, yet Face sets the head to 5 in
        // the figure's space. The right foot rests on its ball, behind the left.
        return HumanPoses.Blank()
            .Move(HumanBone.Hips, new(0, (0.006f * breath) - CrouchSink, -0.24f))
            .Turn(HumanBone.Hips, 20, 8)
            .Bend(24 - (2 * breath), -6)
            .Face(5)
            .Foot(Side.Left, new(-0.2f, 0, 0.08f), -8)
            .Foot(Side.Right, new(0.21f, 0, -0.3f), 18, pitch: 30)
            .Arm(Side.Left, 46 - breath, 2, 58, inward: 22)
            .Arm(Side.Right, 34 - breath, 4, 56, inward: 16)
            .Grip(Side.Left, 0.4f)
            .Grip(Side.Right, 0.4f);
    }
}
