namespace Tarnwick.Content.Art.Clips;

/// <summary>Makes clips out of poses.</summary>
public static class Bake
{
    private const int SamplesPerSecond = 30;
    private const int FewestSamples = 32;

    /// <param name="poseAt">The pose at a phase from 0 to 1.</param>
    public static AnimationClip Once<TBone>(
        string name, float seconds, Func<float, Pose<TBone>> poseAt, params ClipEvent[] events)
        where TBone : struct, Enum => new(name, seconds, Tracks(seconds, poseAt)) { Events = events };

    /// <inheritdoc cref="Once"/>
    public static AnimationClip Loop<TBone>(
        string name, float seconds, Func<float, Pose<TBone>> poseAt, params ClipEvent[] events)
        where TBone : struct, Enum => new(name, seconds, Tracks(seconds, poseAt)) { Loops = true, Events = events };

    /// <summary>A loop that does not hurry to keep step with the strides it is blended with.</summary>
    public static AnimationClip Idle<TBone>(string name, float seconds, Func<float, Pose<TBone>> poseAt)
        where TBone : struct, Enum => new(name, seconds, Tracks(seconds, poseAt)) { Loops = true, KeepsOwnTime = true };

    /// <summary>A clip that flows through poses at given times, from 0 to the last one's.</summary>
    public static AnimationClip Keys<TBone>(string name, (float Seconds, Pose<TBone> Pose)[] keys, params ClipEvent[] events)
        where TBone : struct, Enum => Once(name, keys[^1].Seconds, phase => Between(keys, phase * keys[^1].Seconds), events);

    /// <summary>
    /// The pose at a time on a spline through the keys. It is at rest at both ends, and where a pose is repeated.
    /// </summary>
    public static Pose<TBone> Between<TBone>((float Seconds, Pose<TBone> Pose)[] keys, float seconds)
        where TBone : struct, Enum
    {
        var (before, from, to, after) = Weigh(keys, seconds);
        return Pose<TBone>.Mix(before, from, to, after);
    }

    /// <summary>The four keys that make up that spline at a time, each with its weight.</summary>
    public static ((T, float), (T, float), (T, float), (T, float)) Weigh<T>((float Seconds, T Pose)[] keys, float seconds)
    {
        var index = Math.Clamp(Array.FindLastIndex(keys, key => key.Seconds <= seconds), 0, keys.Length - 2);
        var (from, to) = (keys[index], keys[index + 1]);
        var (before, after) = (keys[Math.Max(index - 1, 0)], keys[Math.Min(index + 2, keys.Length - 1)]);
        var t = Maths.InverseLerp(from.Seconds, to.Seconds, seconds);
        var eased = Maths.SmoothStep(0, 1, t);
        var span = Equals(from.Pose, to.Pose) ? 0 : to.Seconds - from.Seconds;
        var leaving = Equals(before.Pose, from.Pose) ? 0 : t * (1 - t) * (1 - t) * span / (to.Seconds - before.Seconds);
        var arriving = Equals(after.Pose, to.Pose) ? 0 : t * t * (t - 1) * span / (after.Seconds - from.Seconds);
        return ((before.Pose, -leaving), (from.Pose, 1 - eased - arriving), (to.Pose, eased + leaving), (after.Pose, arriving));
    }

    private static BoneTrack[] Tracks<TBone>(float seconds, Func<float, Pose<TBone>> poseAt)
        where TBone : struct, Enum
    {
        var steps = Math.Max((int)(seconds * SamplesPerSecond), FewestSamples);
        var poses = Enumerable.Range(0, steps + 1).Select(step => poseAt((float)step / steps)).ToArray();
        return
        [
            .. poses[0].Skeleton.Bones
                .Select((bone, index) => new BoneTrack(
                    bone.Name,
                    Samples([.. poses.Select(pose => pose.Offsets[index])], Vector3.Zero),
                    Samples([.. poses.Select(pose => pose.Turns[index])], Quaternion.Identity)))
                .Where(track => track.Offsets.Length + track.Turns.Length > 0),
        ];
    }

    /// <summary>None for what no pose sets, and one for what never changes.</summary>
    private static T[] Samples<T>(T?[] values, T rest)
        where T : struct =>
        values.All(value => value.Equals(values[0]))
            ? [.. values.Take(1).OfType<T>()]
            : [.. values.Select(value => value ?? rest)];
}
