namespace Tarnwick.Engine.Animation;

/// <summary>
/// How one object moves away from its rest pose, as samples spread evenly from a clip's start to its end. An empty array
/// leaves that part of the pose to lower layers.
/// </summary>
/// <param name="Target">The name of an object under the animated one; empty for that object itself.</param>
public sealed record BoneTrack(string Target, Vector3[] Offsets, Quaternion[] Turns)
{
    public Vector3 OffsetAt(float progress)
    {
        if (Offsets.Length < 2)
            return Offsets is [var only] ? only : Vector3.Zero;

        var (index, amount) = Locate(progress, Offsets.Length);
        return Vector3.Lerp(Offsets[index], Offsets[index + 1], amount);
    }

    public Quaternion TurnAt(float progress) =>
        Turns.Length == 0 ? Quaternion.Identity : Vector4.Normalize(Rough(progress)).AsQuaternion();

    public BonePose PoseAt(float progress) => new(OffsetAt(progress), TurnAt(progress));

    /// <summary>The turn before it is normalised, which a mix does once for all its clips.</summary>
    internal Vector4 Rough(float progress)
    {
        if (Turns.Length == 1)
            return Turns[0].AsVector4();

        var (index, amount) = Locate(progress, Turns.Length);
        var (from, to) = (Turns[index].AsVector4(), Turns[index + 1].AsVector4());
        return Vector4.Lerp(from, Vector4.Dot(from, to) < 0 ? -to : to, amount);
    }

    private static (int Index, float Amount) Locate(float progress, int samples)
    {
        var place = progress * (samples - 1);
        var index = Math.Min((int)place, samples - 2);
        return (index, place - index);
    }
}
