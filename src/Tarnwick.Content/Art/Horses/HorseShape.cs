/*
 * Holds the hoops that the horse's hide, hair and tack are built on, each with a centre, a size
 * and the bones it follows. Trunk, Neck and Head are made through Slice, which stands a hoop
 * across something that runs forward, while the legs list theirs from the top down and end in
 * Foot. OnHead and InHead turn points to and from the head's tilted space, and TrunkAt gives tack
 * a section between two ribs. HeadSpace must stay declared above Head, because static initializers
 * run in textual order and Head's hoops are placed through it.
 */
using Tarnwick.Content.Art.Skins;
using static Tarnwick.Content.Art.Horses.HorseBone;

namespace Tarnwick.Content.Art.Horses;

/// <summary>The cross-sections of a horse. Hide, hair and tack are all made on them, so they move as one.</summary>
internal static class HorseShape
{
    /// <summary>The head's own space: from the poll, with +z toward the muzzle and +y out of the forehead.</summary>
    public static BonePose HeadSpace { get; } = new(new(0, 2.86f, 1.56f), Quaternion.FromAngles(46, 0, 0));

    /// <summary>From the buttocks to the breast. A hoop's front is the horse's back.</summary>
    public static Hoop[] Trunk { get; } =
    [
        Rib(-1.21f, 1.78f, 1.78f, 0, On(Croup)),
        Rib(-1.17f, 1.99f, 1.54f, 0.21f, On(Croup)),
        Rib(-1.01f, 2.15f, 1.38f, 0.35f, On(Croup)),
        Rib(-0.72f, 2.22f, 1.34f, 0.41f, On(Croup)),
        Rib(-0.40f, 2.15f, 1.29f, 0.395f, On(Barrel, Croup, 0.4f)),
        Rib(-0.06f, 2.09f, 1.17f, 0.435f, On(Barrel)),
        Rib(0.28f, 2.11f, 1.13f, 0.41f, On(Barrel)),
        Rib(0.55f, 2.21f, 1.15f, 0.345f, On(Barrel, Withers, 0.7f)),
        Rib(0.82f, 2.10f, 1.21f, 0.32f, On(Withers)),
        Rib(1.00f, 1.90f, 1.33f, 0.24f, On(Withers)),
        Rib(1.06f, 1.58f, 1.58f, 0, On(Withers)),
    ];

    /// <summary>From inside the chest to the poll. A hoop's front is the crest.</summary>
    public static Hoop[] Neck { get; } =
    [
        Slice(1.80f, 0.64f, -28, 0.27f, 0.44f, 0.48f, On(Withers)),
        Slice(2.03f, 0.88f, -42, 0.235f, 0.385f, 0.39f, On(Withers, NeckBase, 0.7f)),
        Slice(2.33f, 1.11f, -47, 0.18f, 0.32f, 0.28f, On(NeckBase, Crest, 0.5f)),
        Slice(2.58f, 1.34f, -36, 0.145f, 0.265f, 0.22f, On(Crest)),
        Slice(2.73f, 1.58f, -6, 0.125f, 0.19f, 0.22f, On(Crest, Poll, 0.8f)),
        Slice(2.76f, 1.74f, 0, 0, 0, 0, On(Poll)),
    ];

    /// <summary>From the poll to the lips. A hoop's front is the face.</summary>
    public static Hoop[] Head { get; } =
    [
        Skull(-0.03f, 0, 0, 0),
        Skull(0.05f, 0.115f, 0.10f, 0.14f),
        Skull(0.22f, 0.165f, 0.135f, 0.255f),
        Skull(0.38f, 0.145f, 0.125f, 0.265f),
        Skull(0.54f, 0.11f, 0.11f, 0.165f),
        Skull(0.70f, 0.092f, 0.095f, 0.125f),
        Skull(0.82f, 0.104f, 0.09f, 0.135f),
        Skull(0.90f, 0.078f, 0.05f, 0.10f),
        Skull(0.925f, 0, 0, 0),
    ];

    /// <summary>
    /// The right leg, which HorseHide adds as a pair to get the left. It starts as a point inside
    /// the trunk and follows the withers there, then passes to the shoulder by shares of 0.5 and
    /// 0.8, so the skin stretches over the joint instead of tearing. The knee's hoop sits at the
    /// cannon's joint height, 0.69, and is shared evenly.
    /// </summary>
    public static Hoop[] Foreleg { get; } =
    [
        new(new(0.15f, 2.08f, 0.62f), 0, On(Withers)),
        new(new(0.21f, 1.86f, 0.68f), 0.135f, 0.22f, 0.24f, On(Withers, RightShoulder, 0.5f)),
        new(new(0.235f, 1.54f, 0.72f), 0.16f, 0.28f, 0.29f, On(Withers, RightShoulder, 0.8f)),
        new(new(0.25f, 1.26f, 0.67f), 0.125f, 0.17f, 0.19f, On(RightShoulder, RightForeleg, 0.5f)),
        new(new(0.245f, 1.05f, 0.68f), 0.10f, 0.125f, 0.12f, On(RightForeleg)),
        new(new(0.233f, 0.79f, 0.695f), 0.066f, 0.07f, 0.072f, On(RightForeleg)),
        new(new(0.23f, 0.69f, 0.70f), 0.08f, 0.09f, 0.072f, On(RightForeleg, RightForeCannon, 0.5f)),
        new(new(0.227f, 0.57f, 0.695f), 0.053f, 0.055f, 0.062f, On(RightForeCannon)),
        .. Foot(RightForeCannon, RightForeHoof),
    ];

    /// <summary>
    /// Built like the foreleg, but handed from croup to haunch by shares of 0.3 and 0.75. The
    /// hock's hoop, at 0.79, is beside the cannon's joint at 0.80.
    /// </summary>
    public static Hoop[] HindLeg { get; } =
    [
        new(new(0.17f, 2.13f, -0.78f), 0, On(Croup)),
        new(new(0.22f, 1.94f, -0.79f), 0.18f, 0.30f, 0.32f, On(Croup, RightHaunch, 0.3f)),
        new(new(0.245f, 1.62f, -0.80f), 0.215f, 0.38f, 0.40f, On(Croup, RightHaunch, 0.75f)),
        new(new(0.27f, 1.32f, -0.80f), 0.16f, 0.30f, 0.29f, On(RightHaunch, RightGaskin, 0.35f)),
        new(new(0.27f, 1.09f, -0.88f), 0.11f, 0.175f, 0.17f, On(RightGaskin)),
        new(new(0.255f, 0.90f, -0.99f), 0.07f, 0.10f, 0.125f, On(RightGaskin)),
        new(new(0.25f, 0.79f, -1.03f), 0.082f, 0.10f, 0.115f, On(RightGaskin, RightHindCannon, 0.55f)),
        new(new(0.247f, 0.63f, -1.025f), 0.056f, 0.06f, 0.07f, On(RightHindCannon)),
        .. Foot(RightHindCannon, RightHindHoof),
    ];

    /// <summary>
    /// The enum's value is used as the bone's index, so HorseBone and the list in HorseSkeleton
    /// must keep the same order.
    /// </summary>
    public static BoneWeights On(HorseBone bone) => BoneWeights.Of((int)bone);

    /// <summary>
    /// The amount is the share of the second bone: 0.7 from barrel to withers follows mostly the
    /// withers.
    /// </summary>
    public static BoneWeights On(HorseBone from, HorseBone to, float amount) => BoneWeights.Between((int)from, (int)to, amount);

    /// <summary>
    /// Goes from the head's space to the figure's, the reverse of InHead. A point 0.9 along the
    /// axis comes out near y 2.21 and z 2.19.
    /// </summary>
    public static Vector3 OnHead(float x, float up, float along) =>
        HeadSpace.Position + (HeadSpace.Rotation * new Vector3(x, up, along));

    /// <summary>A point of the figure in the head's own space, on its right side.</summary>
    public static Vector3 InHead(Spot spot) =>
        HeadSpace.Rotation.Inverted * (spot.Position with { X = spot.Side } - HeadSpace.Position);

    /// <summary>The section of the trunk at a place along the horse.</summary>
    public static Hoop TrunkAt(float z)
    {
        // Finds the first rib at or past z, which relies on Trunk being sorted from back to front.
        // For z = 0.2 that is the rib at 0.28, and the result lies about 0.76 of the way to it
        // from the one at -0.06. Needs z above -1.21 and no more than 1.06; otherwise an index
        // falls outside the array.
        var next = Array.FindIndex(Trunk, hoop => hoop.Center.Z >= z);
        return Trunk[next - 1].LerpTo(Trunk[next], Maths.InverseLerp(Trunk[next - 1].Center.Z, Trunk[next].Center.Z, z));
    }

    /// <summary>An upright section of something that runs forward, tipped by <paramref name="pitch"/>.</summary>
    public static Hoop Slice(float y, float z, float pitch, float width, float above, float below, BoneWeights weights) =>
        new(new(0, y, z), width, above, below, weights) { Turn = Quaternion.FromAngles(pitch - 90, 0, 0) };

    /// <summary>
    /// Puts the centre 47% of the way up and splits the height to match, so the hoop touches both
    /// top and bottom. From 1.17 to 2.09 the centre is about 1.602, with 0.488 above and 0.432
    /// below. A rib with equal top and bottom and no width closes the end to a point.
    /// </summary>
    private static Hoop Rib(float z, float top, float bottom, float width, BoneWeights weights) =>
        Slice(Maths.Blend(bottom, top, 0.47f), z, 0, width, (top - bottom) * 0.53f, (top - bottom) * 0.47f, weights);

    /// <summary>
    /// The pitch repeats HeadSpace's 46 degrees, so that each section stands square to the head's
    /// axis. Change both together.
    /// </summary>
    private static Hoop Skull(float along, float width, float face, float jaw) =>
        Slice(OnHead(0, 0, along).Y, OnHead(0, 0, along).Z, 46, width, face, jaw, On(Poll)) with { Squareness = 0.15f };

    private static Hoop[] Foot(HorseBone cannon, HorseBone hoof)
    {
        // Both hoof joints rest at a height of 0.25, so the hoops 0.25 below them put the sole on
        // the ground. The last hoop has no size and shares its centre with the one before, which
        // closes the sole. The hoop at the joint is split evenly between cannon and hoof, so the
        // fetlock can bend.
        var fetlock = HorseSkeleton.PositionOf(hoof);
        return
        [
            new(fetlock + new Vector3(0, 0.09f, 0), 0.052f, 0.054f, 0.06f, On(cannon)),
            new(fetlock, 0.074f, 0.072f, 0.09f, On(cannon, hoof, 0.5f)),
            new(fetlock + new Vector3(0, -0.09f, 0.035f), 0.064f, On(hoof)),
            new(fetlock + new Vector3(0, -0.135f, 0.055f), 0.086f, On(hoof)),
            new(fetlock + new Vector3(0, -0.25f, 0.08f), 0.104f, 0.115f, 0.10f, On(hoof)),
            new(fetlock + new Vector3(0, -0.25f, 0.08f), 0, On(hoof)),
        ];
    }
}
