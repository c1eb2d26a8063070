/*
 * Builds the right hand, thumb and foot of a whole figure from fixed hoops that run from the limb
 * down to a closed end. A smaller scale serves for women, and the ease that clothes ask for is
 * added after it. Hand and thumb are separate sheets, while the foot continues the leg hoops it is
 * handed.
 */
using Tarnwick.Content.Art.Skins;
using static Tarnwick.Content.Art.People.Bodies.Carried;
using static Tarnwick.Content.Art.People.HumanBone;

namespace Tarnwick.Content.Art.People.Bodies;

/// <summary>The right hand and foot of a whole figure, for skin and for what is worn on them.</summary>
internal static class Extremities
{
    /// <summary>
    /// Ties shape to paint: the weights start to pass from hand to fingers at 1.16, and the creases
    /// begin near 1.142. The hoops further down have heights of their own and do not follow.
    /// </summary>
    private const float Knuckles = 1.15f;

    public static Sheet Hand(bool isMale, float ease = 0) => Sheet.Tube(6, Fit(isMale, ease,
        new(new(0.425f, 1.33f, -0.004f), 0.029f, 0.04f, 0.04f, By(RightForearm)),
        new(new(0.431f, 1.27f, 0), 0.03f, 0.046f, 0.046f, By(RightHand)),
        new(new(0.44f, Knuckles + 0.01f, 0.002f), 0.03f, 0.072f, 0.068f, By(RightHand, RightFingers, 0.3f)),
        new(new(0.43f, 1.09f, 0.004f), 0.023f, 0.068f, 0.062f, By(RightFingers)),
        new(new(0.402f, 1.045f, 0.008f), 0.014f, 0.052f, 0.042f, By(RightFingers)),
        new(new(0.394f, 1.038f, 0.008f), 0, By(RightFingers))));

    public static Sheet Thumb(bool isMale, float ease = 0) => Sheet.Limb(4, Vector3.Right, Fit(isMale, ease,
        new(new(0.424f, 1.265f, 0.016f), 0.03f, By(RightHand)),
        new(new(0.408f, 1.20f, 0.07f), 0.024f, By(RightHand)),
        new(new(0.394f, 1.145f, 0.08f), 0.018f, By(RightHand)),
        new(new(0.391f, 1.134f, 0.08f), 0, By(RightHand))));

    /// <summary>The creases between the fingers, and the knuckles.</summary>
    public static Color WithFingers(Color color, Spot spot) => color
        .Darkened(0.42f * Brush.Below(spot.Y, Knuckles - 0.008f) * Brush.Stripes(spot.Z - 0.004f, 0.031f, 0.2f))
        .Lightened(0.08f * Brush.Glow(spot.Y, Knuckles + 0.008f, 0.02f));

    /// <summary>A foot that goes on from the given hoops of the leg.</summary>
    public static Sheet Foot(bool isMale, float ease, IEnumerable<Hoop> leg)
    {
        // Scaling comes before growing, so a boot keeps its full ease on a smaller foot.
        var size = isMale ? 1 : 0.88f;
        var sole = new Hoop(new(0.153f, 0, 0.03f), 0.066f, 0.265f, 0.135f, By(RightFoot)) { Squareness = 0.3f }.Scaled(size)
            .Grown(ease);
        var instep = new Hoop(new(0.15f, 0.105f, -0.01f), 0.053f, 0.115f, 0.082f, By(RightFoot)).Scaled(size).Grown(ease);
        // The sole is used three times: raised as its upper edge, as it is, and shrunk to nothing
        // to close the underside. Points beyond 0.19 then bend with the toes; before ease a man's
        // sole reaches 0.03 + 0.265 = 0.295 forward, but his instep just 0.105.
        return Sheet.Tube(Physique.LegSides, [.. leg, instep, sole.Raised(0.045f + ease), sole, sole.Scaled(0)])
            .Select(point => point.Position.Z > 0.19f ? point with { Weights = By(RightToes) } : point);
    }

    /// <summary>
    /// A hoop without width is the closed tip and passes unchanged, as growing it would open the
    /// point.
    /// </summary>
    private static Hoop[] Fit(bool isMale, float ease, params Hoop[] hoops) =>
        Array.ConvertAll(hoops, hoop => hoop.Width > 0 ? hoop.Scaled(isMale ? 1 : 0.84f).Grown(ease) : hoop);
}
