using Tarnwick.Content.Art.Clips;
using static Tarnwick.Content.Art.Horses.HorseBone;

namespace Tarnwick.Content.Art.Horses;

/// <summary>The words for posing a horse.</summary>
public static class HorsePoses
{
    /// <summary>In the order right fore, left fore, right hind, left hind.</summary>
    public static readonly HorseBone[] Hooves = [RightForeHoof, LeftForeHoof, RightHindHoof, LeftHindHoof];

    /// <summary>A pose that says nothing yet.</summary>
    public static Pose<HorseBone> Blank() => new(HorseSkeleton.Skeleton);

    public static bool IsFore(this HorseBone hoof) => hoof is RightForeHoof or LeftForeHoof;

    extension(Pose<HorseBone> pose)
    {
        /// <summary>Sets a hoof ahead of its place at rest, lifted, and tipped over its toe. Place the trunk first.</summary>
        public Pose<HorseBone> Hoof(HorseBone hoof, float ahead = 0, float lift = 0, float pitch = 0)
        {
            var (top, upper) = (hoof - 3, hoof - 2);
            var tipped = Quaternion.FromAngles(pitch, 0, 0);
            var grounded = HorseSkeleton.PositionOf(hoof) + (Vector3.Forward * ahead);
            var fetlock = grounded + HorseSkeleton.ToToe - (tipped * HorseSkeleton.ToToe) + (Vector3.Up * lift);

            var hanging = pose[top].Position + HorseSkeleton.PositionOf(hoof) - HorseSkeleton.PositionOf(top);
            var swing = MathF.Atan2(fetlock.Z - hanging.Z, pose[top].Position.Y - hanging.Y);
            pose.Aim(top, Quaternion.FromAngles((-swing * Maths.ToDegrees * 0.75f) - (lift * (hoof.IsFore() ? 15 : 45)), 0, 0));

            // A shoulder slides on the ribs, which keeps a loaded foreleg straight. A hock may flex a little.
            var length = HorseSkeleton.PositionOf(upper).DistanceTo(HorseSkeleton.PositionOf(hoof));
            var leg = pose[upper].Position - fetlock;
            var slack = length + (hoof.IsFore() ? 0 : 0.01f) - leg.Length();
            var slide = MathF.Min(slack, (hoof.IsFore() ? 0.12f : 0.04f) * (1 - Maths.Clamp01(lift * 8)));
            pose.Move(top, pose[hoof.IsFore() ? Withers : Croup].Rotation.Inverted * leg.Normalized * slide);

            var bend = hoof.IsFore() ? Vector3.Forward : Vector3.Back;
            return pose.Reach(hoof, fetlock, bend, bend).Aim(hoof, tipped);
        }

        /// <summary>Lowers the neck and bends it to the right. A positive <paramref name="nod"/> tucks the nose in.</summary>
        public Pose<HorseBone> Carry(float lower, float nod, float yaw = 0) =>
            pose.Turn(NeckBase, lower * 0.7f, yaw * 0.35f)
                .Turn(Crest, lower * 0.3f, yaw * 0.4f)
                .Turn(Poll, nod - lower, yaw * 0.25f);

        /// <summary>Raises the tail and sends a wave down it.</summary>
        public Pose<HorseBone> Swish(float raise, float phase, float aside, float flutter = 0) => pose
            .Turn(Dock, (raise * 0.6f) + (flutter * Cycle.Wave(phase)), 0, aside * Cycle.Wave(phase))
            .Turn(Tail, (raise * 0.35f) + (flutter * Cycle.Wave(phase, 0.18f)), 0, aside * Cycle.Wave(phase, 0.15f))
            .Turn(
                TailTip, (raise * 0.15f) + (flutter * 1.4f * Cycle.Wave(phase, 0.36f)), 0, aside * 1.3f * Cycle.Wave(phase, 0.3f));
    }
}
