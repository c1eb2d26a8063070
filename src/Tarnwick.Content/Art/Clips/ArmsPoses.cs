using Tarnwick.Content.Art.People;
using static Tarnwick.Content.Art.People.ArmBone;

namespace Tarnwick.Content.Art.Clips;

/// <summary>
/// The words for posing the first-person arms. Places and angles are written for the right, and mirrored for the left.
/// </summary>
public static class ArmsPoses
{
    /// <summary>A pose that says nothing yet.</summary>
    public static Pose<ArmBone> Blank() => new(ArmsSkeleton.Skeleton);

    /// <summary>This side's twin of a bone of the right side.</summary>
    public static ArmBone Of(this Side side, ArmBone right) =>
        side == Side.Right ? right : right + (LeftUpperArm - RightUpperArm);

    extension(Pose<ArmBone> pose)
    {
        /// <summary>Brings the middle of a fist to a point before the camera. Unturned, it holds a blade upright.</summary>
        public Pose<ArmBone> Hand(Side side, Vector3 fist, float pitch = 0, float yaw = 0, float roll = 0)
        {
            var flip = new Vector3((int)side, 1, 1);
            var turn = Quaternion.FromAngles(pitch, yaw * flip.X, roll * flip.X);
            var wrist = (fist * flip) - (turn * (ArmsSkeleton.Grip * flip));
            pose.Reach(side.Of(RightHand), wrist, new Vector3(0.6f, -1, -0.2f) * flip, Vector3.Down);

            // The forearm takes half of the hand's twist, or the wrist would be wrung thin.
            var forearm = pose[side.Of(RightForearm)].Rotation;
            var twisted = Quaternion.Between(turn * Vector3.Forward, forearm * Vector3.Forward) * turn;
            return pose.Aim(side.Of(RightForearm), forearm.SlerpTo(twisted, 0.5f)).Aim(side.Of(RightHand), turn);
        }

        /// <summary>Closes a hand, from 0 (flat) to 1 (a fist).</summary>
        public Pose<ArmBone> Grip(Side side, float amount)
        {
            var inward = -amount * (int)side;
            for (var finger = RightIndex; finger <= RightLittle; finger += RightMiddle - RightIndex)
                pose.Turn(side.Of(finger), 0, 82 * inward).Turn(side.Of(finger + 1), 0, 100 * inward);
            return pose.Turn(side.Of(RightThumb), 12 * amount, 18 * inward)
                .Turn(side.Of(RightThumbTip), 48 * amount, 22 * inward);
        }
    }
}
