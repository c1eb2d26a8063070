/*
 * Patterns for gloves, aprons and cloaks, each with a step that hands sheets and their paints to a
 * tailor. Apron and cloak take no place and hide nothing, so they go over whatever else is worn.
 * Their openings are not modelled but painted, by cutting parts of the sheet away.
 */
using Tarnwick.Content.Art.People.Bodies;
using Tarnwick.Content.Art.Skins;
using static Tarnwick.Content.Art.People.Bodies.Physique;
using static Tarnwick.Content.Art.People.Brush;
using static Tarnwick.Content.Art.People.Clothes.Fabrics;

namespace Tarnwick.Content.Art.People.Clothes;

/// <summary>Gloves, and what goes over other clothes.</summary>
internal static class Accessories
{
    private const float GloveEase = 0.004f;
    private const float ApronHem = 0.62f;
    private const float CloakHem = 0.7f;

    public static Pattern Gloves => Gloved((glove, spot) => Leather(glove.Color, spot));

    /// <summary>
    /// The waistband has 0.006 more ease than the panel, so it lies on top of it.
    /// </summary>
    public static Pattern Apron => new(BodyParts.None, BodyParts.None, tailor => tailor
        .Add(Tailor.Swinging(Sheet.Arc(-45, 45, 3, tailor.Drape(2.15f, ApronHem, Tailor.OverEase - 0.008f))), PaintApron)
        .Add(
            Sheet.Tube(TrunkSides, Cut(tailor.Body.Trunk, Waist + 0.02f, Waist - 0.03f, Tailor.OverEase - 0.002f)),
            (apron, spot) => Cloth(apron.Color * 0.85f, spot)));

    public static Pattern Cloak => new(BodyParts.None, BodyParts.None, tailor => tailor
        .Mantle(PaintMantle)
        .Add(Tailor.Swinging(Sheet.Arc(105, 255, 5, CloakHoops(tailor.Body))), (cloak, spot) =>
            Cloth(cloak.Color, spot).Gathered(spot, 1.8f, 1).Hemmed(cloak.Trim, spot, CloakHem, 0.035f)));

    public static Pattern Gloved(Func<Garment, Spot, Color> paint) =>
        new(BodyParts.Hands, BodyParts.Hands, tailor => SewGloves(tailor, paint)) { Density = 130, Glove = paint };

    private static void SewGloves(Tailor tailor, Func<Garment, Spot, Color> paint)
    {
        var (arm, isMale) = (tailor.Body.Arm, tailor.Body.IsMale);
        // The cuff flares from 0.016 of ease at the wrist to 0.028 at 1.41. Its last hoop, 0.03
        // below the wrist, is drawn in by 0.004 to tuck the edge into the hand.
        tailor
            .AddPair(Extremities.Hand(isMale, GloveEase), (glove, spot) => Extremities.WithFingers(paint(glove, spot), spot))
            .AddPair(Extremities.Thumb(isMale, GloveEase), paint)
            .AddPair(
                Sheet.Tube(ArmSides, At(arm, 1.41f).Grown(0.028f), arm[^1].Grown(0.016f), arm[^1].Raised(-0.03f).Grown(-0.004f)),
                (glove, spot) => paint(glove, spot).Lightened(0.2f));
    }

    private static Hoop[] CloakHoops(Physique body)
    {
        var back = At(body.Trunk, 2).Grown(Tailor.OverEase - 0.01f);
        // Fixed width and back replace the body's own, so the cloak hangs alike on any girth from
        // here down. Raising by 1.1 - Hip puts a copy at a height of 1.1.
        var hips = At(body.Trunk, Hip) with { Width = 0.34f, Back = 0.26f, Squareness = 0.35f };
        return [back, hips, hips.Grown(0.05f).Raised(1.1f - Hip), hips.Grown(0.1f).Raised(CloakHem - Hip)];
    }

    /// <summary>
    /// The front opening is a wedge that closes at 2.11, just under the gold clasp, and is 0.6 *
    /// 0.19 = 0.114 wide to either side at 1.92.
    /// </summary>
    private static Color PaintMantle(Garment cloak, Spot spot) => Cloth(cloak.Color, spot)
        .Hemmed(cloak.Trim, spot, 1.92f, 0.022f)
        .LerpTo(Dyes.Gold, Above(spot.Dab(0, 2.13f, 0.05f, 0.04f), 0.3f, 0.1f))
        .CutWhere(spot.Z > 0 && spot.Side < 0.6f * (2.11f - spot.Y));

    private static Color PaintApron(Garment apron, Spot spot)
    {
        var isStrap = MathF.Abs(spot.Side - 0.1f) < 0.016f;
        // Distance to the nearest edge of the pocket, zero on its outline, which is where the dark
        // seam goes.
        var pocket = MathF.Min(0.1f - spot.Side, 0.075f - MathF.Abs(spot.Y - 1.3f));
        // Above the waist a bib is left up to 1.96, and beyond that just the straps. Their outer
        // edge, 0.1 + 0.016, meets the bib's at 0.116.
        return Cloth(apron.Color, spot).Gathered(spot, Waist - 0.1f, 0.25f)
            .Darkened((0.22f * Band(pocket, 0, 0.005f)) + (0.14f * Ease(spot.Mottle(9, 7))))
            .CutWhere(spot.Y > Waist && !isStrap && (spot.Y > 1.96f || spot.Side > 0.116f));
    }
}
