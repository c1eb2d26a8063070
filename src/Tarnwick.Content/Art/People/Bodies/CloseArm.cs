using Tarnwick.Content.Art.Skins;
using static Tarnwick.Content.Art.People.ArmBone;
using static Tarnwick.Content.Art.People.Bodies.Carried;

namespace Tarnwick.Content.Art.People.Bodies;

/// <summary>
/// The right arm as it is seen in first person, for skin and for what is worn on it. Its hoops' fronts face up.
/// </summary>
internal static class CloseArm
{
    public const int Sides = 10;

    private const int FingerSides = 6;
    private const float FingerRadius = 0.0162f;

    private static readonly Vector3 Wrist = ArmsSkeleton.PositionOf(RightHand);

    private static readonly Hoop[] Arm =
    [
        Around(-0.86f, 0.075f, 0.085f, By(RightUpperArm)),
        Around(-0.52f, 0.068f, 0.078f, By(RightUpperArm)),
        Around(-0.40f, 0.062f, 0.066f, By(RightUpperArm, RightForearm, 0.5f)),
        Around(-0.28f, 0.06f, 0.068f, By(RightForearm)),
        Around(-0.12f, 0.042f, 0.052f, By(RightForearm)),
        Around(-0.02f, 0.031f, 0.042f, By(RightForearm, RightHand, 0.35f)),
    ];

    public static ArmBone[] Fingers => [RightIndex, RightMiddle, RightRing, RightLittle];

    /// <summary>The height that a place on this arm has on a whole figure's hanging arm.</summary>
    public static float HangingHeight(Vector3 position) => Physique.Wrist + (Wrist.Z - 0.02f - position.Z);

    /// <summary>The spot of a whole figure's arm that matches one of this arm, so that one paint serves both.</summary>
    public static Spot Hanging(Spot spot) => spot with
    {
        Position = new(spot.X, HangingHeight(spot.Position), spot.Y - Wrist.Y),
        Normal = new(spot.Normal.X, -spot.Normal.Z, spot.Normal.Y),
    };

    /// <summary>The arm from the shoulder to a hanging height, with the ease that is asked for at each height.</summary>
    public static Sheet Tube(float end, Func<float, float> easeAt) => Sheet.Limb(Sides, Vector3.Up,
    [
        .. from hoop in Arm
           let height = HangingHeight(hoop.Center)
           where height > end - 0.07f
           select hoop.Grown(easeAt(height)),
    ]);

    public static Sheet Cuff() =>
        Sheet.Limb(Sides, Vector3.Up, Arm[^2].Grown(0.026f), Arm[^1].Grown(0.017f), Around(0.01f, 0.03f, 0.044f, By(RightHand)));

    public static Sheet Palm(float ease) => Sheet.Limb(Sides, Vector3.Up, Eased(
        ease,
        Arm[^1],
        Around(0.02f, 0.03f, 0.047f, By(RightHand)),
        Around(0.07f, 0.028f, 0.06f, By(RightHand)) with { Squareness = 0.3f },
        Around(0.128f, 0.021f, 0.061f, By(RightHand)) with { Squareness = 0.5f },
        Around(0.142f, 0, 0, By(RightHand))));

    /// <param name="root">The first bone of a finger; the second follows it in the skeleton.</param>
    public static Sheet Finger(ArmBone root, float ease)
    {
        var (knuckle, joint) = (ArmsSkeleton.PositionOf(root), ArmsSkeleton.PositionOf(root + 1));
        var (bone, radius) = (joint - knuckle, root == RightLittle ? FingerRadius * 0.88f : FingerRadius);
        var curl = new Vector3(-0.012f, 0, 0);
        return Sheet.Limb(FingerSides, Vector3.Up, Eased(
            ease,
            new(knuckle - (bone * 0.4f), radius, By(RightHand)),
            new(knuckle, radius * 1.2f, By(RightHand, root, 0.5f)),
            new(knuckle + (bone * 0.5f), radius, By(root)),
            new(joint, radius * 1.08f, By(root, root + 1, 0.5f)),
            new(joint + (bone * 0.5f), radius * 0.92f, By(root + 1)),
            new(joint + (bone * 0.95f) + curl, radius * 0.74f, By(root + 1)),
            new(joint + (bone * 1.07f) + (curl * 1.4f), 0, By(root + 1))));
    }

    public static Sheet Thumb(float ease)
    {
        var (root, joint) = (ArmsSkeleton.PositionOf(RightThumb), ArmsSkeleton.PositionOf(RightThumbTip));
        var tip = new Vector3(-0.006f, 0.012f, 0.052f);
        return Sheet.Limb(FingerSides, Vector3.Right, Eased(
            ease,
            new(Wrist + new Vector3(-0.004f, 0.008f, 0), 0.018f, By(RightHand)),
            new(root.LerpTo(joint, 0.15f), 0.028f, By(RightHand, RightThumb, 0.6f)),
            new(joint, 0.0185f, By(RightThumb, RightThumbTip, 0.5f)),
            new(joint + (tip * 0.5f), 0.017f, By(RightThumbTip)),
            new(joint + tip, 0.0135f, By(RightThumbTip)),
            new(joint + (tip * 1.15f), 0, By(RightThumbTip))));
    }

    private static Hoop Around(float pastWrist, float thickness, float breadth, BoneWeights weights) =>
        new(Wrist + new Vector3(0, 0, pastWrist), thickness, breadth, breadth, weights);

    private static Hoop[] Eased(float ease, params Hoop[] hoops) =>
        Array.ConvertAll(hoops, hoop => hoop.Width > 0 ? hoop.Grown(ease) : hoop);
}
