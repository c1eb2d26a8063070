/*
 * Holds the trunk, right arm and right leg as tables of hoops and fits them to sex and girth when
 * they are read. Clothes then take single hoops with At or a stretch of them with Cut, which drops
 * table hoops within 0.01 of either end so that they do not crowd the new ones there. Both count
 * on hoops sorted from the top down. Paints use the same heights, so a change to a table can part
 * the marks from the shape.
 */
using Tarnwick.Content.Art.Skins;
using static Tarnwick.Content.Art.People.Bodies.Carried;
using static Tarnwick.Content.Art.People.HumanBone;

namespace Tarnwick.Content.Art.People.Bodies;

/// <summary>The measures of a body, as hoops from the top down. Skin and clothes are both cut from them.</summary>
internal readonly record struct Physique(bool IsMale, Girth Girth)
{
    public const int TrunkSides = 12;
    public const int ArmSides = 6;
    public const int LegSides = 8;

    /// <summary>
    /// Heights in the figure's space, shared by hoops, hems and paint. The woman's waist hoop sits
    /// 0.02 above Waist, so a height here need not have a hoop of its own.
    /// </summary>
    public const float Collar = 2.20f;
    public const float Waist = 1.60f;
    public const float Hip = 1.42f;
    public const float Knee = 0.75f;
    public const float Ankle = 0.16f;
    public const float Wrist = 1.30f;

    private static readonly Hoop[] MaleTrunk =
    [
        new(new(0, Collar, -0.018f), 0.078f, 0.074f, 0.078f, By(Chest, Neck, 0.5f)),
        new(new(0, 2.172f, -0.02f), 0.15f, 0.095f, 0.10f, By(Chest)),
        new(new(0, 2.11f, -0.02f), 0.28f, 0.128f, 0.125f, By(Chest)) { Squareness = 0.15f },
        new(new(0, 1.94f, 0), 0.27f, 0.172f, 0.16f, By(Chest)) { Squareness = 0.3f },
        new(new(0, 1.78f, 0), 0.24f, 0.165f, 0.142f, By(Spine, Chest, 0.6f)) { Squareness = 0.25f },
        new(new(0, Waist, 0), 0.205f, 0.148f, 0.12f, By(Hips, Spine, 0.6f)) { Squareness = 0.2f },
        new(new(0, Hip, 0), 0.235f, 0.15f, 0.158f, By(Hips)) { Squareness = 0.2f },
    ];

    private static readonly Hoop[] FemaleTrunk =
    [
        new(new(0, Collar, -0.018f), 0.064f, 0.062f, 0.066f, By(Chest, Neck, 0.5f)),
        new(new(0, 2.158f, -0.02f), 0.12f, 0.08f, 0.085f, By(Chest)),
        new(new(0, 2.095f, -0.02f), 0.228f, 0.108f, 0.108f, By(Chest)) { Squareness = 0.1f },
        new(new(0, 1.90f, 0), 0.218f, 0.198f, 0.128f, By(Chest)) { Squareness = 0.3f },
        new(new(0, 1.79f, 0), 0.19f, 0.142f, 0.114f, By(Spine, Chest, 0.6f)) { Squareness = 0.2f },
        new(new(0, Waist + 0.02f, 0), 0.163f, 0.12f, 0.098f, By(Hips, Spine, 0.6f)) { Squareness = 0.15f },
        new(new(0, Hip, 0), 0.245f, 0.142f, 0.17f, By(Hips)) { Squareness = 0.2f },
    ];

    /// <summary>
    /// The first hoop has no width and moves with the chest, which closes the arm to a point inside
    /// the trunk. The next two are rolled by 46 and 14 degrees to ease the tube from the slope of
    /// the shoulder into the hanging arm. The wrist must stay last, because gloves take their cuff
    /// from the end of the array.
    /// </summary>
    private static readonly Hoop[] RightArm =
    [
        new(new(0.17f, 2.135f, -0.02f), 0, By(Chest)),
        new(new(0.268f, 2.035f, -0.02f), 0.082f, 0.092f, 0.092f, By(Chest, RightUpperArm, 0.6f)) { Turn = Rolled(46) },
        new(new(0.307f, 1.965f, -0.02f), 0.087f, 0.1f, 0.1f, By(RightUpperArm)) { Turn = Rolled(14) },
        new(new(0.345f, 1.80f, -0.03f), 0.07f, 0.088f, 0.082f, By(RightUpperArm)),
        new(new(0.375f, 1.66f, -0.04f), 0.06f, 0.064f, 0.07f, By(RightUpperArm, RightForearm, 0.5f)),
        new(new(0.392f, 1.55f, -0.028f), 0.064f, 0.074f, 0.072f, By(RightForearm)),
        new(new(0.427f, Wrist, -0.002f), 0.036f, 0.048f, 0.048f, By(RightForearm)),
    ];

    /// <summary>
    /// Starts 0.02 above the trunk's last hoop, so that leg and trunk overlap.
    /// </summary>
    private static readonly Hoop[] RightLeg =
    [
        new(new(0.112f, Hip + 0.02f, 0), 0.105f, 0.115f, 0.125f, By(Hips)),
        new(new(0.132f, 1.24f, 0), 0.13f, 0.138f, 0.152f, By(Hips, RightThigh, 0.8f)),
        new(new(0.142f, 0.90f, 0.014f), 0.104f, 0.116f, 0.11f, By(RightThigh)),
        new(new(0.145f, Knee, 0.02f), 0.082f, 0.092f, 0.082f, By(RightThigh, RightShin, 0.5f)),
        new(new(0.147f, 0.57f, 0.002f), 0.086f, 0.078f, 0.108f, By(RightShin)),
        new(new(0.15f, Ankle, -0.028f), 0.048f, 0.056f, 0.056f, By(RightShin)),
    ];

    /// <summary>
    /// Makes a new array at each read, so keep it in a local when it is needed more than once.
    /// </summary>
    public Hoop[] Trunk => Array.ConvertAll(IsMale ? MaleTrunk : FemaleTrunk, Fleshed);

    public Hoop[] Arm => Array.ConvertAll(RightArm, OnArm);

    public Hoop[] Leg => Array.ConvertAll(RightLeg, OnLeg);

    /// <summary>From the hips to where the legs part.</summary>
    public Hoop Crotch => new(new(0, 1.22f, -0.005f), 0.10f, 0.085f, 0.115f, By(Hips));

    private float Bulk => Girth switch { Girth.Slim => -0.45f, Girth.Stout => 1, _ => 0 };

    /// <summary>The hoop at a height, between those given.</summary>
    public static Hoop At(Hoop[] hoops, float height)
    {
        // The search starts at 1 so that there is a hoop above the one found, and a height below
        // them all falls back on the last pair. The array needs at least two hoops. For 1.70 on a
        // man's trunk it finds the hoop at 1.60, and the result lies 0.08 / 0.18, or 0.44, of the
        // way down from the one at 1.78.
        var below = Array.FindIndex(hoops, 1, hoop => hoop.Center.Y <= height) is > 0 and var found ? found : hoops.Length - 1;
        var (upper, lower) = (hoops[below - 1], hoops[below]);
        return upper.LerpTo(lower, Maths.InverseLerp(upper.Center.Y, lower.Center.Y, height));
    }

    /// <summary>The hoops between two heights, with room to spare all round.</summary>
    public static IEnumerable<Hoop> Cut(Hoop[] hoops, float top, float bottom, float ease = 0) => hoops
        .Where(hoop => hoop.Center.Y < top - 0.01f && hoop.Center.Y > bottom + 0.01f)
        .Prepend(At(hoops, top))
        .Append(At(hoops, bottom))
        .Distinct()
        .Select(hoop => hoop.Width > 0 ? hoop.Grown(ease) : hoop.Raised(ease));

    private static Quaternion Rolled(float degrees) => Quaternion.Around(Vector3.Forward, degrees);

    private Hoop Fleshed(Hoop hoop)
    {
        // The belly is strongest at 1.64 and gone 0.52 away, so the collar at 2.20 is untouched.
        // At a stout man's waist it is about 0.98, which adds 0.059 to the width and 0.103 to the
        // front. A slim figure loses depth in front at the lower rate of 0.04.
        var belly = Bulk * Brush.Glow(hoop.Center.Y, 1.64f, 0.52f);
        return hoop with { Width = hoop.Width + (0.06f * belly), Front = hoop.Front + ((belly > 0 ? 0.105f : 0.04f) * belly) };
    }

    private Hoop OnArm(Hoop hoop)
    {
        // Brings a woman's shoulders in to her narrower trunk: by 0.04 at 2.05, fading to nothing
        // at the elbow, 1.66.
        var narrowing = IsMale ? Vector3.Zero : new Vector3(0.04f, -0.008f, 0) * Maths.InverseLerp(1.66f, 2.05f, hoop.Center.Y);
        // The wrist hoop is left out, because the hand it has to meet takes no account of girth.
        var flesh = hoop.Center.Y > Wrist ? 1 + (0.12f * Bulk) : 1;
        return hoop.Scaled((IsMale ? 1 : 0.8f) * flesh) with { Center = hoop.Center - narrowing };
    }

    /// <summary>
    /// Hoops above 1 keep their size to go on fitting the hips, which the trunk table already
    /// shapes for a woman.
    /// </summary>
    private Hoop OnLeg(Hoop hoop) => hoop.Scaled(IsMale || hoop.Center.Y > 1 ? 1 : 0.9f);
}
