/*
 * Makes five looping gestures and puts them on an upper-body layer, each in a state that returns
 * to NoGesture on the cancel trigger. Every gesture starts from HumanClips.Standing and changes
 * it: Bend and Grip add to what Standing set, while Face and Hand replace its head and arm
 * rotations. Phase runs from 0 to 1 over a clip, so it is multiplied by whole numbers to make the
 * ends meet.
 */
using Tarnwick.Content.Art.People;

namespace Tarnwick.Content.Art.Clips;

/// <summary>The gestures of a conversation. They leave hips and legs alone, so they serve people who sit as well.</summary>
public static class TalkClips
{
    /// <summary>
    /// Clip names double as state names, so whoever fades to a gesture depends on them.
    /// </summary>
    public const string Explain = "Talking_Standing001";
    public const string Insist = "Talking_Standing002";
    public const string Listen = "Listening_Standing";

    private const string NoGesture = "NoGesture";

    private static AnimationClip[] Clips => Recipe.Once(ref field, () =>
    [
        Bake.Loop(Explain, 3.6f, Explaining),
        Bake.Loop(Insist, 4.2f, Insisting),
        Bake.Loop("Talking_Crossarms", 3.4f, phase => ArmsCrossed(phase, Nod(phase * 3, 3.5f), 5 * Sway(phase))),
        Bake.Loop(Listen, 6, Listening),
        Bake.Loop("Listening_Crossarms", 6, phase => ArmsCrossed(phase, Nod(phase, 2), 0)),
    ]);

    /// <summary>Adds a layer whose states are faded to by name, and left when the speaker cancels his gesture.</summary>
    public static void AddTo(AnimatorController controller)
    {
        controller.Declare("Talking");
        controller.Declare("Listening");
        var layer = controller.Layer(Locomotion.UpperBody);
        layer.State(NoGesture);
        foreach (var clip in Clips)
            layer.State(clip).To(NoGesture, 0.35f, When.Trigger(Speaking.CancelTrigger));
    }

    private static float Sway(float phase) => MathF.Sin(phase * MathF.Tau);

    /// <summary>
    /// Cutting off the negative half makes the head dip and then rest level. With phase * 3 and 3.5
    /// degrees, it is lowest at phase 1/12 and level at 1/4.
    /// </summary>
    private static float Nod(float phase, float degrees) => degrees * MathF.Max(Sway(phase), 0);

    // One open hand weighs the words.
    private static Pose<HumanBone> Explaining(float phase) => HumanClips.Standing(phase)
        .Bend(2, -4 + (3 * Sway(phase)))
        .Face(Nod(phase * 3, 4), 3 * Sway(phase), 2 * Sway(phase * 2))
        .Hand(Side.Right, new(0.40f + (0.09f * Sway(phase)), 1.68f + (0.06f * Sway(phase * 3)), 0.35f), new(0.4f, -1, -0.5f))
        .Grip(Side.Right, 0.15f + (0.1f * Sway(phase * 3)));

    // Both hands part and come together again.
    private static Pose<HumanBone> Insisting(float phase)
    {
        var pose = HumanClips.Standing(phase).Bend(2 + (2 * Sway(phase * 2))).Face(Nod(phase * 4, 4), 0, 3 * Sway(phase));
        foreach (var side in HumanPoses.Sides)
        {
            // The offset sets the hands 0.2 of a beat apart, about 0.2 seconds in this clip, so
            // they don't move in lockstep.
            var (sign, beat) = ((int)side, Sway((phase * 4) + (0.1f * (int)side)));
            pose.Hand(side, new(sign * (0.37f + (0.11f * Sway(phase * 2))), 1.62f + (0.045f * beat), 0.34f), new(0.4f * sign, -1, -0.5f))
                .Grip(side, 0.12f);
        }

        return pose;
    }

    private static Pose<HumanBone> Listening(float phase)
    {
        var pose = HumanClips.Standing(phase).Face(Nod(phase * 2, 3), 0, 4);
        // The wrists are fixed points, so the elbows take up the breathing of the chest. Grip adds
        // to Standing's 0.3, closing the hands to 0.8.
        foreach (var side in HumanPoses.Sides)
            pose.Hand(side, new(0.12f * (int)side, 1.43f, 0.28f), new((int)side, -0.3f, -0.4f)).Grip(side, 0.5f);
        return pose;
    }

    /// <summary>
    /// Each wrist crosses the middle to the other side. The right is 0.1 higher and slightly
    /// further forward, which keeps the forearms apart.
    /// </summary>
    private static Pose<HumanBone> ArmsCrossed(float phase, float nod, float shake) => HumanClips.Standing(phase)
        .Bend(-2)
        .Face(nod, shake)
        .Hand(Side.Right, new(-0.09f, 1.80f, 0.29f), new(1, -0.8f, 0.5f))
        .Hand(Side.Left, new(0.09f, 1.70f, 0.27f), new(-1, -0.8f, 0.5f))
        .Grip(Side.Right, 0.6f)
        .Grip(Side.Left, 0.6f);
}
