/*
 * Checks that a hand placed by a pose ends at its point, also when mirrored, and that a clip made
 * from keyed poses turns just the bone that its keys turn.
 */
using Tarnwick.Content.Art.Clips;
using Tarnwick.Content.Art.People;

namespace Tarnwick.Tests.Art;

public sealed class PoseTests
{
    private static readonly Vector3 Wrist = new(0.2f, 1.9f, 0.5f);

    [Fact]
    public void A_hand_reaches_its_point_and_the_other_hand_its_mirror_image()
    {
        var pose = HumanClips.Standing().Bend(15, 20).Hand(Side.Right, Wrist, Vector3.Down);
        Assert.Equal(0, pose[HumanBone.RightHand].Position.DistanceTo(Wrist), 0.001f);
        Assert.Equal(0, pose.Mirrored()[HumanBone.LeftHand].Position.DistanceTo(Wrist with { X = -Wrist.X }), 0.001f);
    }

    [Fact]
    public void A_keyed_clip_meets_its_keys_holds_a_repeated_one_and_leaves_other_bones_alone()
    {
        var (level, bowed) = (HumanPoses.Blank().Turn(HumanBone.Head, 0), HumanPoses.Blank().Turn(HumanBone.Head, 40));
        // Single also proves that bones no key turns get no track.
        var track = Assert.Single(Bake.Keys("Nod", [(0, level), (0.25f, bowed), (0.75f, bowed), (1, level)]).Tracks);
        // At 0.4, between two equal keys, the turn must stay 40 with no swing past it.
        Assert.Equal(
            [0, 40, 40, 40, 0], ((float[])[0, 0.25f, 0.4f, 0.75f, 1]).Select(at => MathF.Round(track.TurnAt(at).Angles.X)));
    }
}
