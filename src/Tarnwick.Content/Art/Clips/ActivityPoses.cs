using Tarnwick.Content.Art.People;
using static Tarnwick.Content.Art.Clips.Cycle;

namespace Tarnwick.Content.Art.Clips;

/// <summary>People at rest and at work, each as a pose for any phase of its loop. The figure's origin stays between the feet.</summary>
public static class ActivityPoses
{
    /// <summary>From the feet back to the middle of the seat.</summary>
    public const float SeatDepth = 0.62f;

    /// <summary>The phase at which a hammer, an axe or a hoe lands.</summary>
    public const float Blow = 0.62f;

    private static readonly Vector3 WristToFist = new(0, -0.12f, 0);

    /// <summary>The top of a saddle, from the feet of one who stands at its left to mount.</summary>
    private static readonly Vector3 Saddle = new(1.1f, 2.21f, 0.02f);

    /// <summary>How far out from the saddle's middle each stirrup hangs, and how high.</summary>
    private static readonly Vector2 Stirrup = new(0.58f, 1.16f);

    public static Pose<HumanBone> Sitting(float phase)
    {
        var pose = Seated(12 - (2 * Wave(phase * 2))).Face(3, 16 * Wave(phase, 0.25f) * Pulse(phase, 0, 1));
        foreach (var side in HumanPoses.Sides)
            pose.Rest(side, new(0.24f * (int)side, 0.96f, -0.22f));
        return pose;
    }

    public static Pose<HumanBone> Drinking(float phase)
    {
        var sip = MathF.Min(1, 1.35f * Pulse(phase, 0.5f, 0.9f));
        return Seated(9 - (10 * sip) - Wave(phase * 2)).Face(5 - (20 * sip))
            .Rest(Side.Left, new(-0.24f, 0.96f, -0.22f))
            .Hold(Side.Right, Vector3.Lerp(new(0.26f, 1.34f, -0.02f), new(0.12f, 1.72f, -0.3f), sip), -90 - (50 * sip));
    }

    /// <summary>On the ground, propped on one arm, with a hand pressed to the side.</summary>
    public static Pose<HumanBone> Wounded(float phase)
    {
        var breath = Wave(phase * 2);
        return HumanPoses.Blank().Move(HumanBone.Hips, new(0, -1.2f, -0.45f)).Turn(HumanBone.Hips, -28)
            .Bend(26 + (3 * breath), 0, 8).Face(6 + (2 * breath), 6 * Wave(phase), -6)
            .Foot(Side.Left, new(-0.28f, 0, 0.62f), -20, -45)
            .Foot(Side.Right, new(0.22f, 0, 0.25f), 12)
            .Rest(Side.Left, new(-0.56f, 0.1f, -0.72f))
            .Hand(Side.Right, new(0.1f, 0.52f, -0.3f), new(1, -0.3f, 0)).Grip(Side.Right, 0.3f);
    }

    public static Pose<HumanBone> Hammering(float phase)
    {
        var raised = Raised(phase);
        return Braced(20 - (9 * raised), 8 * raised).Face(32)
            .Hold(Side.Left, new(-0.3f, 1.46f, 0.62f), -20, 25)
            .Hold(Side.Right, Vector3.Lerp(new(0.2f, 1.52f, 0.66f), new(0.42f, 2.3f, 0.42f), raised), -4 - (115 * raised), -12);
    }

    public static Pose<HumanBone> Chopping(float phase)
    {
        var raised = Raised(phase);
        var fist = Vector3.Lerp(new(0.02f, 1.25f, 0.6f), new(0.16f, 2.5f, 0.25f), raised) + Bulge(raised, 0.25f);
        return Braced(38 - (44 * raised), 10 * raised).Face(32 - (18 * raised)).HoldInBoth(fist, 14 - (160 * raised), 0, 0.2f);
    }

    public static Pose<HumanBone> Hoeing(float phase)
    {
        var (raised, dragged) = (Raised(phase), Pulse(phase, Blow, 1));
        var fist = new Vector3(0.16f, 1.3f + (0.16f * raised), 0.3f - (0.2f * dragged));
        return Braced(32 - (18 * raised), 16).Face(34).HoldInBoth(fist, 38 - (52 * raised), -8, 0.42f);
    }

    public static Pose<HumanBone> Sweeping(float phase)
    {
        var stroke = Wave(phase);
        var fist = new Vector3(0.1f + (0.05f * stroke), 1.68f, 0.36f);
        return Braced(20, 10 * stroke).Face(34, 8 * stroke).HoldInBoth(fist, 56, 26 * stroke, 0.42f);
    }

    public static Pose<HumanBone> Fishing(float phase)
    {
        var tug = Pulse(phase, 0.7f, 0.82f);
        return HumanClips.Standing(phase).Face(12).HoldInBoth(new(0.1f, 1.5f, 0.3f), -30 - (12 * tug) - Wave(phase * 2), 0, 0.25f);
    }

    /// <summary>Wipes a counter, or sets out what lies on it.</summary>
    public static Pose<HumanBone> Tending(float phase)
    {
        var busy = MathF.Min(1, 2 * Pulse(phase, 0.05f, 0.6f));
        var round = new Vector3(0.16f * Wave(phase * 6), 0, 0.08f * Wave(phase * 6, 0.25f)) * busy;
        return Braced(10 + (9 * busy), 0).Face(2 + (26 * busy), 18 * Wave(phase * 2, 0.25f) * (1 - busy))
            .Rest(Side.Left, new(-0.36f, 1.48f, 0.48f))
            .Rest(Side.Right, new Vector3(0.3f, 1.48f, 0.5f) + round);
    }

    /// <summary>Astride a horse that stands to the right, feet in the stirrups and both hands on the reins.</summary>
    public static Pose<HumanBone> Riding(float phase)
    {
        var sway = Wave(phase);
        var pose = HumanPoses.Blank().Move(HumanBone.Hips, Saddle + new Vector3(0.01f * sway, 0.16f - 1.4f, -0.04f))
            .Bend(6 + Wave(phase * 2), 0, 1.5f * sway).Face(4, 10 * Wave(phase, 0.3f));
        foreach (var side in HumanPoses.Sides)
        {
            var foot = Saddle with { X = Saddle.X + (Stirrup.X * (int)side), Y = Stirrup.Y, Z = 0.24f };
            pose.Foot(side, foot, -4 * (int)side, -10)
                .Hold(side, Saddle + new Vector3(0.13f * (int)side, 0.5f, 0.42f), -25, -8 * (int)side);
        }

        return pose;
    }

    /// <summary>Arms folded, looking about.</summary>
    public static Pose<HumanBone> Watching(float phase) => HumanClips.Standing(phase).Face(0, 24 * Wave(phase, 0.25f))
        .Hand(Side.Right, new(-0.06f, 1.8f, 0.27f), new(1, -0.8f, 0.3f))
        .Hand(Side.Left, new(0.06f, 1.7f, 0.27f), new(-1, -0.8f, 0.3f));

    /// <summary>Reaches for a latch and pushes.</summary>
    public static Pose<HumanBone> OpeningDoor(float phase) => HumanClips.Standing().LerpTo(
        HumanClips.Standing().Bend(8, -10).Face(6).Hold(Side.Right, new(0.26f, 1.72f, 0.6f + (0.2f * phase)), -80),
        MathF.Min(1, 1.4f * Pulse(phase, 0, 1)));

    private static Pose<HumanBone> Seated(float lean)
    {
        var pose = HumanPoses.Blank().Move(HumanBone.Hips, new(0, Furniture.SeatHeight - 1.2f, -SeatDepth))
            .Turn(HumanBone.Hips, -6).Bend(lean);
        return pose.Foot(Side.Left, new(-0.19f, 0, 0), -8).Foot(Side.Right, new(0.2f, 0, -0.06f), 10);
    }

    internal static Pose<HumanBone> Braced(float lean, float twist) => HumanPoses.Blank()
        .Move(HumanBone.Hips, new(0, -0.04f - (0.0015f * lean), -0.003f * lean))
        .Turn(HumanBone.Hips, lean * 0.3f, twist * 0.3f)
        .Bend(lean * 0.7f, twist * 0.7f)
        .Foot(Side.Left, new(-0.22f, 0, 0.14f), -10)
        .Foot(Side.Right, new(0.23f, 0, -0.16f), 20);

    /// <summary>A slow lift, a quick fall and a rest.</summary>
    private static float Raised(float phase)
    {
        const float Top = 0.5f;
        var fallen = Maths.InverseLerp(Top, Blow, phase);
        return Maths.SmoothStep(0, 1, Maths.InverseLerp(0, Top, phase)) - (fallen * fallen);
    }

    private static Vector3 Bulge(float along, float depth) => Vector3.Forward * (depth * MathF.Sin(along * MathF.PI));

    private static Vector3 ElbowOf(Side side) => new(0.7f * (int)side, -0.6f, -0.5f);

    extension(Pose<HumanBone> pose)
    {
        /// <summary>Lays a hand flat, fingers forward.</summary>
        private Pose<HumanBone> Rest(Side side, Vector3 wrist) => pose.Hand(side, wrist, ElbowOf(side))
            .Aim(side.Of(HumanBone.RightHand), Quaternion.FromAngles(-75, 0, 0) * Quaternion.FromYaw(-80 * (int)side))
            .Grip(side, 0.2f);

        /// <summary>Closes a fist round a handle that points forward at pitch 0.</summary>
        internal Pose<HumanBone> Hold(Side side, Vector3 fist, float pitch, float yaw = 0)
        {
            var turn = Quaternion.FromAngles(pitch, yaw, 0);
            return pose.Hand(side, fist - (turn * WristToFist), ElbowOf(side)).Aim(side.Of(HumanBone.RightHand), turn).Grip(side, 1);
        }

        /// <summary>The left hand is <paramref name="spread"/> further along the handle.</summary>
        internal Pose<HumanBone> HoldInBoth(Vector3 fist, float pitch, float yaw, float spread) => pose
            .Hold(Side.Right, fist, pitch, yaw)
            .Hold(Side.Left, fist + (Quaternion.FromAngles(pitch, yaw, 0) * Vector3.Forward * spread), pitch, yaw);
    }
}
