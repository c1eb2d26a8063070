/*
 * Builds the body poses that the fighting clips use as keys. Apart from Lowered, they start from
 * Stance, which leans and twists the body, and then place the hands with Hold. Where a pose takes
 * an amount, 0 and 1 are the two ends of a movement, so one function serves a whole draw, cast or
 * throw. Swing and Cleave return complete timed key lists, which Blow reads by position.
 */
using Tarnwick.Content.Art.Clips;
using Tarnwick.Content.Art.People;

namespace Tarnwick.Content.Characters;

// The poses that the fighting clips pass through.
public static partial class NpcCombatClips
{
    /// <summary>
    /// The face turns against the twist and the lean, so it stays ahead while the body moves: a
    /// lean of 18 tips it by -14.
    /// </summary>
    private static Pose<HumanBone> Stance(float lean = 8, float twist = 0) => ActivityPoses.Braced(lean, twist).Face(4 - lean, -twist);

    /// <summary>
    /// A full phase is one whole sine wave, so the lean sways between 6.5 and 9.5 and ends where it
    /// began, which lets the armed idle loop.
    /// </summary>
    private static Pose<HumanBone> Ready(float phase = 0) =>
        Stance(8 + (1.5f * MathF.Sin(phase * MathF.Tau))).Hold(Side.Right, new(0.32f, 1.45f, 0.5f), -55, -10)
            .Hold(Side.Left, new(-0.3f, 1.5f, 0.45f), -70, 20);

    private static Pose<HumanBone> Lowered() => HumanClips.Standing();

    private static Pose<HumanBone> AtHip() => Stance(4).Hold(Side.Right, new(-0.05f, 1.1f, 0.25f), 60, -40);

    private static Pose<HumanBone> Guarding(float jolt = 0) =>
        Stance(12 - (6 * jolt)).Hold(Side.Right, new(0.15f, 1.85f - (0.05f * jolt), 0.55f - (0.12f * jolt)), -15, -75)
            .Hold(Side.Left, new(-0.2f, 1.7f, 0.6f - (0.12f * jolt)), -80, 10);

    private static Pose<HumanBone> Thrown() => Stance(-8, 10).Hold(Side.Right, new(0.5f, 1.9f, 0.1f), -120, 20)
        .Hold(Side.Left, new(-0.45f, 1.4f, 0.2f), -40, 30);

    private static Pose<HumanBone> Staggered(float amount = 0) => Stance(-6 * amount, 14 * amount)
        .Hold(Side.Right, new(0.45f, 1.3f + (0.3f * amount), 0.25f), -30 - (50 * amount), 10)
        .Hold(Side.Left, new(-0.4f, 1.3f + (0.3f * amount), 0.25f), -30, 20);

    /// <summary>A cut from one side, from the other, and from above; the blade passes a stride in front of the chest.</summary>
    private static (float, Pose<HumanBone>)[] Swing(int kind)
    {
        // Kind 1 mirrors the cut: sideways hand positions and twists change sign, so the hand
        // winds up at -0.55 instead of 0.55. Both lists must end with the four keys from wind-up
        // to rest, since Blow counts back from the end.
        var side = kind == 1 ? -1 : 1;
        return kind == 2
            ?
            [
                (0, Ready()), (0.3f, Stance(-4).Hold(Side.Right, new(0.2f, 2.45f, 0.05f), -150, 0)),
                (0.42f, Stance(18).Hold(Side.Right, new(0.15f, 1.55f, 0.95f), -5, 0)),
                (0.55f, Stance(26).Hold(Side.Right, new(0.1f, 1.05f, 0.75f), 45, 0)), (0.9f, Ready()),
            ]
            :
            [
                (0, Ready()), (0.28f, Stance(0, -25 * side).Hold(Side.Right, new(0.55f * side, 2.05f, 0.15f), -110, 60 * side)),
                (0.4f, Stance(12, 10 * side).Hold(Side.Right, new(0, 1.6f, 0.95f), -5, -10 * side)),
                (0.52f, Stance(16, 30 * side).Hold(Side.Right, new(-0.5f * side, 1.25f, 0.45f), 30, -75 * side)), (0.85f, Ready()),
            ];
    }

    /// <summary>Slower, from further back, with the whole body behind it.</summary>
    private static (float, Pose<HumanBone>)[] Cleave(int kind) => Array.ConvertAll(Swing(kind), key => (key.Item1 * 1.5f, key.Item2));

    /// <summary>
    /// The pull brings the right hand back from 0.75 to 0.2 in front of the body, while the left
    /// stays out.
    /// </summary>
    private static Pose<HumanBone> Drawing(float pull) => Stance(4, -30).Face(0, 60)
        .Hold(Side.Left, new(-0.05f, 1.85f, 0.85f), -5, -10)
        .Hold(Side.Right, new(0.05f + (0.25f * pull), 1.9f, 0.75f - (0.55f * pull)), -5, -10);

    private static Pose<HumanBone> Kicked(float kick) =>
        Stance(8 - (4 * kick)).Hold(Side.Right, new(0.25f, 1.8f + (0.08f * kick), 0.7f - (0.1f * kick)), -10 - (15 * kick), 0)
            .Hold(Side.Left, new(0.05f, 1.75f + (0.08f * kick), 0.75f - (0.1f * kick)), -10 - (15 * kick), 0);

    private static Pose<HumanBone> Reloading(float fumble = 0) => Stance(14).Hold(Side.Right, new(0.2f, 1.45f, 0.5f), 10, -30)
        .Hold(Side.Left, new(0.05f, 1.3f - (0.12f * fumble), 0.45f), -40, 20);

    private static Pose<HumanBone> Casting(float thrust) => Stance(6 + (10 * thrust))
        .Hold(Side.Left, new(-0.2f, 1.8f + (0.1f * thrust), 0.35f + (0.55f * thrust)), -85, 10)
        .Hold(Side.Right, new(0.2f, 1.8f + (0.1f * thrust), 0.35f + (0.55f * thrust)), -85, -10);

    /// <summary>
    /// From 0 to 1 the twist swings from 20 to -20 and the lean grows from 4 to 18, which carries
    /// the left hand from behind the shoulder to the front.
    /// </summary>
    private static Pose<HumanBone> Throwing(float thrown) => Stance(4 + (14 * thrown), 20 - (40 * thrown))
        .Hold(Side.Left, Vector3.Lerp(new(-0.5f, 2.1f, -0.2f), new(-0.1f, 1.8f, 0.9f), thrown), -100 + (90 * thrown), 0)
        .Hold(Side.Right, new(0.35f, 1.4f, 0.35f), -40, -10);
}
