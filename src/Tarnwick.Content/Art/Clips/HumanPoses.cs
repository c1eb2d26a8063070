using Tarnwick.Content.Art.People;
using static Tarnwick.Content.Art.People.HumanBone;

namespace Tarnwick.Content.Art.Clips;

/// <summary>The words for posing a person. Angles for a side are written for the right, and mirrored for the left.</summary>
public static class HumanPoses
{
    public static readonly Side[] Sides = [Side.Right, Side.Left];

    // From the ankle at rest to the two places that a foot rolls over.
    private static readonly Vector3 ToHeel = new(0, -0.13f, -0.08f);
    private static readonly Vector3 ToBall = HumanSkeleton.PositionOf(RightToes) - HumanSkeleton.PositionOf(RightFoot);

    /// <summary>A pose that says nothing yet.</summary>
    public static Pose<HumanBone> Blank() => new(HumanSkeleton.Skeleton);

    /// <summary>This side's twin of a bone of the right side.</summary>
    public static HumanBone Of(this Side side, HumanBone right) => side == Side.Right ? right : right + (LeftEye - RightEye);

    /// <summary>
    /// Where the ankle is when a foot that would stand flat on <paramref name="ground"/> rolls onto its heel or ball.
    /// </summary>
    public static Vector3 AnkleOver(Vector3 ground, float yaw, float pitch)
    {
        var pivot = pitch < 0 ? ToHeel : ToBall;
        return ground - (Vector3.Up * ToHeel.Y) + (Quaternion.FromYaw(yaw) * pivot)
            - (Quaternion.FromAngles(pitch, yaw, 0) * pivot);
    }

    extension(Pose<HumanBone> pose)
    {
        /// <summary>
        /// Sets a foot on a point, with the knee over the toes. Positive pitch raises the heel. Place the hips first.
        /// </summary>
        public Pose<HumanBone> Foot(Side side, Vector3 ground, float yaw = 0, float pitch = 0)
        {
            // Under a raised heel the toes stay flat until the foot is clear of the ground.
            var toes = pitch < 0 ? pitch : pitch * Maths.Clamp01(ground.Y * 8);
            var knee = Quaternion.FromAngles(-10, yaw, 0) * Vector3.Forward;
            return pose
                .Reach(side.Of(RightFoot), AnkleOver(ground, yaw, pitch), knee, Vector3.Forward)
                .Aim(side.Of(RightFoot), Quaternion.FromAngles(pitch, yaw, 0))
                .Aim(side.Of(RightToes), Quaternion.FromAngles(toes, yaw, 0));
        }

        /// <summary>Swings an arm forward and out from the shoulder, and bends its elbow.</summary>
        public Pose<HumanBone> Arm(Side side, float forward, float outward, float elbow, float inward = 0) => pose
            .Turn(side.Of(RightUpperArm), 0, -inward * (int)side)
            .Turn(side.Of(RightUpperArm), -forward, 0, outward * (int)side)
            .Turn(side.Of(RightForearm), -elbow)
            .Turn(side.Of(RightHand), 0);

        /// <summary>Brings a wrist to a point, with the elbow toward <paramref name="elbow"/>. Place the chest first.</summary>
        public Pose<HumanBone> Hand(Side side, Vector3 wrist, Vector3 elbow) =>
            pose.Reach(side.Of(RightHand), wrist, elbow, Vector3.Back);

        /// <summary>Closes a hand, from 0 (flat) to 1 (a fist).</summary>
        public Pose<HumanBone> Grip(Side side, float amount) => pose.Turn(side.Of(RightFingers), 0, 0, -95 * amount * (int)side);

        /// <summary>Bends the back evenly.</summary>
        public Pose<HumanBone> Bend(float pitch, float yaw = 0, float roll = 0) =>
            pose.Turn(Spine, pitch / 2, yaw / 2, roll / 2).Turn(Chest, pitch / 2, yaw / 2, roll / 2);

        /// <summary>Points the face in the figure's space, with the neck going half the way. Bend the back first.</summary>
        public Pose<HumanBone> Face(float pitch, float yaw = 0, float roll = 0) => pose
            .Aim(Neck, pose[Chest].Rotation.SlerpTo(Quaternion.FromAngles(pitch, yaw, roll), 0.5f))
            .Aim(Head, Quaternion.FromAngles(pitch, yaw, roll));
    }
}
