/*
 * Makes patterns for legwear and footwear, which differ in sheets and paint but share two makers.
 * Lower serves trousers and skirts, and Footwear joins a foot to a shaft cut from the leg of the
 * body being dressed. Eases decide what lies on top: stockings at 0.002 fit inside trousers at
 * 0.008, and boot shafts, at 0.018 or more, go outside them.
 */
using Tarnwick.Content.Art.People.Bodies;
using Tarnwick.Content.Art.Skins;
using static Tarnwick.Content.Art.People.Bodies.Physique;
using static Tarnwick.Content.Art.People.Brush;
using static Tarnwick.Content.Art.People.Clothes.Fabrics;

namespace Tarnwick.Content.Art.People.Clothes;

/// <summary>What is worn on the legs and the feet.</summary>
internal static class Legwear
{
    private const float SkirtHem = 0.26f;
    private const float TornHem = 0.36f;
    private const float BootTop = 0.66f;
    private const float BootCuff = 0.55f;

    public static Pattern Trousers => Lower(tailor => tailor.Legs(Ankle, PaintTrousers));

    /// <summary>
    /// The mesh ends at TornHem and the tatters are cut upward from there. Where the mottle is 0
    /// the cut reaches 0.36 + 0.14 * 0.5 = 0.43.
    /// </summary>
    public static Pattern RaggedTrousers => Lower(tailor => tailor.Legs(TornHem, (trousers, spot) =>
        Sacking(trousers.Color, spot).Creased(spot, Knee).CutWhere(IsTorn(spot, TornHem, 0.14f))));

    /// <summary>
    /// SkirtHem sets both the end of the mesh and the start of the trim, which then covers 0.26 to
    /// 0.31.
    /// </summary>
    public static Pattern Skirt => Lower(tailor => tailor.Add(
        Tailor.Swinging(Sheet.Tube(TrunkSides, tailor.Drape(Waist, SkirtHem, Tailor.TrouserEase))),
        (skirt, spot) => Cloth(skirt.Color, spot).Gathered(spot, 1.3f, 0.6f).Hemmed(skirt.Trim, spot, SkirtHem, 0.05f)));

    public static Pattern Boots => Booted(PaintBoot);

    /// <summary>With stockings in the second colour, which show under a skirt.</summary>
    public static Pattern Shoes => Footwear(0.008f, PaintShoe, leg => Cut(leg, 0.57f, Ankle, 0.002f));

    /// <summary>
    /// The hoops run from top to ankle and narrow as they go, so the part above BootCuff flares;
    /// PaintBoot gives that part a lighter leather.
    /// </summary>
    public static Pattern Booted(Func<Garment, Spot, Color> paint) => Footwear(0.012f, paint, leg =>
        [At(leg, BootTop).Grown(0.034f), At(leg, BootCuff).Grown(0.022f), At(leg, Ankle + 0.02f).Grown(0.018f)]);

    private static Pattern Lower(Action<Tailor> sew) => new(BodyParts.LowerBody, BodyParts.LowerBody, sew) { Density = 64 };

    private static Pattern Footwear(float ease, Func<Garment, Spot, Color> paint, Func<Hoop[], IEnumerable<Hoop>> shaft) => new(
        BodyParts.Feet,
        BodyParts.Feet,
        tailor => tailor.AddPair(Extremities.Foot(tailor.Body.IsMale, ease, shaft(tailor.Body.Leg)), paint));

    /// <summary>
    /// Leather begins 0.055 above the hip, and Legs starts the cloth at 0.1 above it, which leaves
    /// a waistband 0.045 deep.
    /// </summary>
    private static Color PaintTrousers(Garment trousers, Spot spot) => Cloth(trousers.Color, spot)
        .Creased(spot, Knee)
        .Creased(spot, Ankle + 0.06f)
        .Lightened(0.14f * spot.Dab(0.145f, Knee + 0.04f, 0.09f, 0.16f))
        .Under(Leather(Dyes.Walnut, spot), spot.Y - Hip - 0.055f);

    /// <summary>
    /// The dark strap slopes with Z: its middle is at 0.14 where Z is 0, and at 0.16 where Z is
    /// 0.1.
    /// </summary>
    private static Color PaintBoot(Garment boot, Spot spot) => Soled(boot, spot).Creased(spot, Ankle + 0.04f)
        .Under(Leather(boot.Color * 1.25f, spot), spot.Y - BootCuff)
        .Under(Leather(boot.Color * 0.6f, spot), 0.013f - MathF.Abs(spot.Y - 0.14f - (0.2f * spot.Z)));

    private static Color PaintShoe(Garment shoe, Spot spot) =>
        Cloth(shoe.Trim * 0.85f, spot).Under(Soled(shoe, spot), Ankle - 0.01f - spot.Y);

    private static Color Soled(Garment shoe, Spot spot) =>
        Leather(shoe.Color, spot).Lightened(0.2f * Glow(spot.Z, 0.22f, 0.08f)).Darkened(0.55f * Below(spot.Y, 0.022f));
}
