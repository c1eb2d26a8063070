/*
 * Blends the clips that the layers are playing into one offset and one turn per slot, and writes
 * them over the rest poses taken at construction. Pose goes through the layers in order: Gather
 * sums a layer's clips into a scratch mix, Cover lays that over the result so far, and at the end
 * Apply writes each joint. Playbacks are only read here, so they must be advanced beforehand for
 * the pose to change.
 */
namespace Tarnwick.Engine.Animation;

/// <summary>The objects that a controller moves, with their rest poses, and the mixing of layers onto them.</summary>
internal sealed class Puppet
{
    private readonly Joint[] joints;

    public Puppet(AnimatorController controller, SceneObject owner)
    {
        // A target whose object is not found still gets a joint, without a transform, so that the
        // slot numbers after it hold.
        joints = [.. controller.Targets.Select(target =>
        {
            var transform = (target.Key == "" ? owner : owner.FindDescendant(target.Key))?.Transform;
            var rest = transform is null ? BonePose.Identity : new(transform.LocalPosition, transform.LocalRotation);
            return new Joint(transform, rest, target.Value.Moves, target.Value.Turns);
        })];
    }

    public Transform? this[int slot] => joints[slot].Transform.Live();

    public void Pose(ReadOnlySpan<LayerPlayer> layers)
    {
        // The clips are mixed while the bones, which posing then reads and writes, are on their way from memory.
        foreach (var joint in joints)
            Prefetch.Object(joint.Transform);

        Span<Mix> pose = stackalloc Mix[joints.Length];
        Span<Mix> layerMix = stackalloc Mix[joints.Length];
        pose.Fill(new Mix { Turn = Vector4.UnitW });
        foreach (var layer in layers)
        {
            if (layer.Weight == 0 || layer.Playbacks is [{ Shares: [] }])
                continue;

            layerMix.Clear();
            Gather(layer, layerMix);
            for (var slot = 0; slot < pose.Length; slot++)
                pose[slot].Cover(layerMix[slot], layer.Weight);
        }

        for (var slot = 0; slot < pose.Length; slot++)
            joints[slot].Apply(pose[slot].Offset, pose[slot].Turn.AsQuaternion());
    }

    /// <summary>
    /// With no layers each mix keeps its zero offset and identity turn, so animated channels return
    /// to rest and the others stay as they are.
    /// </summary>
    public void Rest() => Pose([]);

    private static void Gather(LayerPlayer layer, Span<Mix> mix)
    {
        foreach (var playback in layer.Playbacks)
        {
            foreach (var (clip, share) in playback.Shares)
            {
                // The layer's own weight is left out, because Cover applies it to the whole sum.
                var (slots, progress, weight) = (layer.Layer.Slots[clip], playback.ProgressOf(clip), share * playback.Weight);
                for (var track = 0; track < slots.Length; track++)
                {
                    if (slots[track] >= 0)
                        mix[slots[track]].Add(clip.Tracks[track], progress, weight);
                }
            }
        }
    }

    private readonly record struct Joint(Transform? Transform, BonePose Rest, bool Moves, bool Turns)
    {
        /// <summary>
        /// A channel that is not animated is written back at its present value, which leaves it to
        /// other code.
        /// </summary>
        public void Apply(Vector3 offset, Quaternion turn) => Transform.Live()?.SetLocalPose(
            Moves ? Rest.Position + offset : Transform!.LocalPosition,
            Turns ? Rest.Rotation * turn : Transform!.LocalRotation);
    }

    /// <summary>Weighted sums of offsets and of turns.</summary>
    private struct Mix
    {
        public Vector4 Turn;
        public Vector3 Offset;
        private float offsetWeight;
        private float turnWeight;

        public void Add(BoneTrack track, float progress, float weight)
        {
            if (track.Offsets.Length > 0)
            {
                Offset += track.OffsetAt(progress) * weight;
                offsetWeight += weight;
            }

            if (track.Turns.Length > 0)
            {
                // The layer's sum starts at zero, where the dot product is 0, so its first turn is
                // taken unflipped and sets the side for the rest.
                Turn = Sum(Turn, track.Rough(progress) * weight);
                turnWeight += weight;
            }
        }

        /// <summary>
        /// What the clips do not claim shows through from below. At layer weight 0.5, a clip of
        /// weight 0.5 and offset 2 has summed to 1; over an offset of 4 that gives 4 * 0.75 + 1 *
        /// 0.5 = 3.5.
        /// </summary>
        public void Cover(in Mix above, float weight)
        {
            Offset = (Offset * (1 - (above.offsetWeight * weight))) + (above.Offset * weight);
            if (above.turnWeight > 0)
                Turn = Vector4.Normalize(Sum(Turn * (1 - (above.turnWeight * weight)), above.Turn * weight));
        }

        // A quaternion and its negative are the same turn; the nearer one takes the short way round.
        private static Vector4 Sum(Vector4 a, Vector4 b) => Vector4.Dot(a, b) < 0 ? a - b : a + b;
    }
}
