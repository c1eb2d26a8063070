using Tarnwick.Content.Art.People;

namespace Tarnwick.Content.Art.Clips.FirstPerson;

/// <summary>One key of a first-person clip. A hand that is left out is left to the lower layers.</summary>
internal readonly record struct Hands(Grasp? Right = null, Grasp? Left = null)
{
    public Hands Mirrored => new(Left?.Mirrored, Right?.Mirrored);

    public Hands Lowered => new(Right?.Lowered, Left?.Lowered);

    /// <summary>The hands themselves flow through the keys, rather than the joints, so that a blade keeps to its path.</summary>
    public static AnimationClip Clip(string name, (float Seconds, Hands Hands)[] keys, params ClipEvent[] events) => Bake.Once(
        name,
        keys[^1].Seconds,
        phase => new Hands(Flow(keys, phase, hands => hands.Right), Flow(keys, phase, hands => hands.Left)).ToPose(),
        events);

    /// <summary>These hands, held still but for the breath.</summary>
    public AnimationClip Breathing(string name)
    {
        var held = this;
        return Bake.Idle(name, 3.5f, phase => held.Shifted(ArmsClips.Drift(phase)).ToPose());
    }

    public Hands Shifted(Vector3 by) => new(Right?.Shifted(by.X, by.Y, by.Z), Left?.Shifted(by.X, by.Y, by.Z));

    private static Grasp? Flow((float Seconds, Hands Hands)[] keys, float phase, Func<Hands, Grasp?> hand)
    {
        if (hand(keys[0].Hands) is null)
            return null;

        var (before, from, to, after) = Bake.Weigh(keys, phase * keys[^1].Seconds);
        return Grasp.Mix(Of(before), Of(from), Of(to), Of(after));

        (Grasp, float) Of((Hands Key, float Weight) part) => (hand(part.Key).GetValueOrDefault(), part.Weight);
    }

    private Pose<ArmBone> ToPose()
    {
        var pose = ArmsPoses.Blank();
        Right?.Pose(pose, Side.Right);
        Left?.Pose(pose, Side.Left);
        return pose;
    }
}
