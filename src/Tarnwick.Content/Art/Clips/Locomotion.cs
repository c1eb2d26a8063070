using Tarnwick.Content.Art.People;
using static Tarnwick.Content.Art.People.HumanBone;

namespace Tarnwick.Content.Art.Clips;

/// <summary>
/// The lowest layer of every person's controller. "Speed" and "Sideways" are 0.5 at a walk and 1 at a run; "isRotating" and
/// "isCrouched" do what they say.
/// </summary>
public static class Locomotion
{
    public const string BaseState = "Base Locomotion";
    public const string CrouchState = "Crouch";
    public const string TurnState = "Turn";

    private const float Still = 0.08f;

    private static readonly float[] Headings = [0, 45, 90, 135, 180, -135, -90, -45];
    private static readonly RecipeBook<Pace, (Blend Upright, Blend Crouched)> Blends = new(MakeBlends);

    /// <summary>The speeds of an NPC whose attributes leave them as they are.</summary>
    public static Pace UsualPace => new(1.4f, 2.5f);

    /// <summary>A mask for layers that leave the hips and legs to this one.</summary>
    public static IEnumerable<string> UpperBody =>
        HumanSkeleton.Skeleton.Bones.Where((_, bone) => HumanSkeleton.Skeleton.IsWithin(bone, (int)Spine))
            .Select(bone => bone.Name);

    /// <summary>For a person who does nothing but stand, go and look.</summary>
    public static AnimatorController Controller =>
        Recipe.Once(ref field, () => new(nameof(Locomotion), it => AddTo(it, UsualPace)));

    /// <summary>Adds the layer and the look-at rig, and gives the layer for more states to be added to.</summary>
    public static AnimatorLayer AddTo(AnimatorController controller, Pace pace)
    {
        controller.Gaze = new([nameof(Spine), nameof(Chest)], [nameof(Neck), nameof(Head)], [nameof(RightEye), nameof(LeftEye)]);

        var layer = controller.Layer();
        layer.State(BaseState, Blends[pace].Upright)
            .To(CrouchState, 0.3f, When.On("isCrouched"))
            .To(TurnState, 0.15f, [When.On("isRotating"), .. NearZero("Speed"), .. NearZero("Sideways")]);
        layer.State(CrouchState, Blends[pace].Crouched).To(BaseState, 0.3f, When.Off("isCrouched"));

        var turn = layer.State(TurnState, HumanClips.Turn).To(CrouchState, 0.3f, When.On("isCrouched"));
        turn.Then(BaseState, 0.25f, When.Off("isRotating"));
        foreach (var axis in (string[])["Speed", "Sideways"])
            turn.To(BaseState, 0.15f, When.Above(axis, Still)).To(BaseState, 0.15f, When.Below(axis, -Still));

        return layer;
    }

    private static When[] NearZero(string axis) => [When.Above(axis, -Still), When.Below(axis, Still)];

    private static (Blend, Blend) MakeBlends(Pace pace)
    {
        return (
            Between(HumanClips.Idle, HumanClips.Walk(pace.Walk), HumanClips.Run(pace.Run)),
            Between(HumanClips.CrouchIdle, HumanClips.CrouchWalk(pace.Walk), HumanClips.CrouchWalk(pace.Run)));

        static Blend Between(Motion idle, HumanGait slow, HumanGait fast) =>
            Blend.Around("Sideways", "Speed", (0, [idle]), (0.5f, Ring(slow)), (1, Ring(fast)));

        static Motion[] Ring(HumanGait gait) => [.. Headings.Select(heading => gait.Toward(heading).ToClip("Stride"))];
    }
}
