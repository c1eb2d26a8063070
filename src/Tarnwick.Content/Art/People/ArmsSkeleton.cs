using Tarnwick.Content.Art.Skins;

namespace Tarnwick.Content.Art.People;

/// <summary>
/// The skeleton of the first-person arms: origin at the camera, arms straight ahead with the palms inward and the thumbs
/// up. The hands' points have the same axes as a whole figure's, so a weapon sits alike in both.
/// </summary>
public static class ArmsSkeleton
{
    public static Skeleton Skeleton { get; } = new(Symmetry.WithLeftSide(
        new("Root", null, Vector3.Zero),
        new("RightUpperArm", "Root", new(0.30f, -0.38f, -0.10f)),
        new("RightForearm", "RightUpperArm", new(0.30f, -0.38f, 0.32f)),
        new("RightHand", "RightForearm", new(0.30f, -0.38f, 0.72f)),
        new("RightThumb", "RightHand", new(0.285f, -0.345f, 0.755f)),
        new("RightThumbTip", "RightThumb", new(0.268f, -0.305f, 0.815f)),
        new("RightIndex", "RightHand", new(0.30f, -0.336f, 0.852f)),
        new("RightIndexTip", "RightIndex", new(0.298f, -0.334f, 0.910f)),
        new("RightMiddle", "RightHand", new(0.303f, -0.366f, 0.857f)),
        new("RightMiddleTip", "RightMiddle", new(0.301f, -0.366f, 0.919f)),
        new("RightRing", "RightHand", new(0.301f, -0.396f, 0.852f)),
        new("RightRingTip", "RightRing", new(0.299f, -0.397f, 0.910f)),
        new("RightLittle", "RightHand", new(0.297f, -0.424f, 0.842f)),
        new("RightLittleTip", "RightLittle", new(0.295f, -0.427f, 0.889f))));

    /// <summary>The middle of the right fist, from the wrist.</summary>
    public static Vector3 Grip => new(-0.036f, 0, 0.125f);

    /// <summary>Where a joint is at rest, from the camera.</summary>
    public static Vector3 PositionOf(ArmBone bone) => Skeleton[(int)bone].Position;

    /// <summary>Makes the bones and the hands' points under <paramref name="arms"/>, and gives the bones in order.</summary>
    public static Transform[] Build(SceneObject arms)
    {
        var bones = Skeleton.Build(arms);
        bones[(int)ArmBone.RightHand].Object.AddChild(HumanSkeleton.RightHandPoint, Grip);
        bones[(int)ArmBone.LeftHand].Object.AddChild(HumanSkeleton.LeftHandPoint, Symmetry.Mirror(Grip));
        return bones;
    }
}
