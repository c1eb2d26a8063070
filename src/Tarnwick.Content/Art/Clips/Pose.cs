using System.Runtime.CompilerServices;
using Tarnwick.Content.Art.Skins;

namespace Tarnwick.Content.Art.Clips;

/// <summary>
/// A pose in the writing, on a skeleton whose bones at rest have the figure's axes. Each call changes it and gives it back.
/// Positive pitch tips a bone's top forward and swings what hangs from it back; positive roll swings that toward +x.
/// </summary>
/// <typeparam name="TBone">The skeleton's bones, in its order.</typeparam>
public sealed class Pose<TBone>(Skeleton skeleton)
    where TBone : struct, Enum
{
    private readonly Vector3?[] offsets = new Vector3?[skeleton.Count];
    private readonly Quaternion?[] turns = new Quaternion?[skeleton.Count];

    public Skeleton Skeleton => skeleton;

    /// <summary>Each bone's move from rest; none where the pose says nothing, which leaves the bone to lower layers.</summary>
    public IReadOnlyList<Vector3?> Offsets => offsets;

    /// <inheritdoc cref="Offsets"/>
    public IReadOnlyList<Quaternion?> Turns => turns;

    /// <summary>Where a bone is now, in the figure's space.</summary>
    public BonePose this[TBone bone] => InFigure(Index(bone));

    /// <summary>Turns a bone further, in its parent's axes, by degrees.</summary>
    public Pose<TBone> Turn(TBone bone, float pitch, float yaw = 0, float roll = 0)
    {
        turns[Index(bone)] = Quaternion.FromAngles(pitch, yaw, roll) * TurnOf(Index(bone));
        return this;
    }

    public Pose<TBone> Move(TBone bone, Vector3 offset)
    {
        offsets[Index(bone)] = OffsetOf(Index(bone)) + offset;
        return this;
    }

    /// <summary>Gives a bone a rotation in the figure's space, however its parents are turned.</summary>
    public Pose<TBone> Aim(TBone bone, Quaternion rotation) => Aim(Index(bone), rotation);

    /// <summary>Bends the two bones above <paramref name="end"/> to bring it to a point, or as near as they reach.</summary>
    /// <param name="bend">The way in which the knee or elbow is to point.</param>
    /// <param name="restBend">The way in which it points at rest.</param>
    public Pose<TBone> Reach(TBone end, Vector3 target, Vector3 bend, Vector3 restBend)
    {
        var lower = skeleton.ParentOf(Index(end));
        var upper = skeleton.ParentOf(lower);
        var (upperRest, lowerRest) = (skeleton.Rest[lower].Position, skeleton.Rest[Index(end)].Position);
        var (a, b, start) = (upperRest.Length(), lowerRest.Length(), InFigure(upper).Position);

        var line = (target - start).Normalized;
        var span = Math.Clamp(start.DistanceTo(target), MathF.Abs(a - b) + 1e-3f, a + b);
        var along = ((a * a) - (b * b) + (span * span)) / (2 * span);
        var joint = (line * along) + (bend.ProjectOnPlane(line).Normalized * MathF.Sqrt(MathF.Max((a * a) - (along * along), 0)));

        var (hinge, restHinge) = (Vector3.Cross(line, bend), Vector3.Cross(upperRest + lowerRest, restBend));
        Aim(upper, Quaternion.Looking(joint, hinge) * Quaternion.Looking(upperRest, restHinge).Inverted);
        return Aim(lower, Quaternion.Looking((line * span) - joint, hinge) * Quaternion.Looking(lowerRest, restHinge).Inverted);
    }

    public Pose<TBone> Copy() => LerpTo(this, 0);

    /// <summary>A new pose between this one and another.</summary>
    public Pose<TBone> LerpTo(Pose<TBone> to, float amount) => Mix((this, 1 - amount), (to, amount));

    /// <summary>A new pose with left and right exchanged.</summary>
    public Pose<TBone> Mirrored()
    {
        var (mirrored, twins) = (new Pose<TBone>(skeleton), Symmetry.Twins(skeleton));
        for (var bone = 0; bone < skeleton.Count; bone++)
        {
            mirrored.offsets[twins[bone]] = offsets[bone] is { } offset ? Symmetry.Mirror(offset) : null;
            mirrored.turns[twins[bone]] = turns[bone] is { } turn ? new(turn.X, -turn.Y, -turn.Z, turn.W) : null;
        }

        return mirrored;
    }

    /// <summary>A weighted sum of poses. The weights add up to 1 and may be negative, as a spline's are.</summary>
    internal static Pose<TBone> Mix(params ReadOnlySpan<(Pose<TBone> Pose, float Weight)> parts)
    {
        var mixed = new Pose<TBone>(parts[0].Pose.Skeleton);
        for (var bone = 0; bone < mixed.turns.Length; bone++)
        {
            var (offset, turn, previous, moves, isTurned) = (Vector3.Zero, Quaternion.Zero, Quaternion.Identity, false, false);
            foreach (var (pose, weight) in parts)
            {
                previous = Quaternion.Dot(previous, pose.TurnOf(bone)) < 0 ? -pose.TurnOf(bone) : pose.TurnOf(bone);
                (offset, turn) = (offset + (pose.OffsetOf(bone) * weight), turn + (previous * weight));
                (moves, isTurned) = (moves || pose.offsets[bone].HasValue, isTurned || pose.turns[bone].HasValue);
            }

            mixed.offsets[bone] = moves ? offset : null;
            mixed.turns[bone] = isTurned ? Quaternion.Normalize(turn) : null;
        }

        return mixed;
    }

    private static int Index(TBone bone) => Unsafe.BitCast<TBone, int>(bone);

    private Pose<TBone> Aim(int bone, Quaternion rotation)
    {
        turns[bone] = InFigure(skeleton.ParentOf(bone)).Rotation.Inverted * rotation;
        return this;
    }

    private Vector3 OffsetOf(int bone) => offsets[bone] ?? Vector3.Zero;

    private Quaternion TurnOf(int bone) => turns[bone] ?? Quaternion.Identity;

    private BonePose InFigure(int bone) => bone < 0
        ? BonePose.Identity
        : InFigure(skeleton.ParentOf(bone)) * new BonePose(skeleton.Rest[bone].Position + OffsetOf(bone), TurnOf(bone));
}
