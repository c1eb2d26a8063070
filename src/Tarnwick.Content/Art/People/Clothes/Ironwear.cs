/*
 * Paints plate armour onto shapes that other garments already have, so these patterns differ from
 * cloth ones mainly in their paint functions. Each painter starts with padding in the garment's
 * colour and lays steel over it with Under, which shows the steel where its last argument is
 * positive. Later layers cover earlier ones, so their order matters.
 */
using Tarnwick.Content.Art.Skins;
using static Tarnwick.Content.Art.People.Bodies.Physique;
using static Tarnwick.Content.Art.People.Brush;
using static Tarnwick.Content.Art.People.Clothes.Fabrics;

namespace Tarnwick.Content.Art.People.Clothes;

/// <summary>Iron armour, worn over padding in the garment's colour.</summary>
internal static class Ironwear
{
    private const float Hem = 1.14f;

    public static Pattern Cuirass => Coats.Top(Hem, PaintCuirass, new(PaintArm) { Puff = 0.03f });

    /// <summary>
    /// Copies the trousers' place, hidden meshes and density, and replaces only the sewing.
    /// </summary>
    public static Pattern Greaves => Legwear.Trousers with { Sew = tailor => tailor.Legs(Ankle, PaintLeg) };

    public static Pattern IronBoots => Legwear.Booted((_, spot) =>
        (spot.Y < 0.2f ? Lames(spot, spot.Z - spot.Y, 0.06f) : Ridged(spot, 0.15f)).Darkened(0.6f * Below(spot.Y, 0.02f)));

    public static Pattern Gauntlets => Accessories.Gloved((_, spot) => Lames(spot, spot.Y, 0.045f));

    /// <summary>Overlapping strips of steel.</summary>
    private static Color Lames(Spot spot, float across, float width) =>
        Steel(spot).Darkened(0.36f * Ease((Maths.Repeat(across / width, 1) * 2) - 1));

    private static Color Ridged(Spot spot, float side) =>
        Steel(spot).Lightened(0.3f * spot.InFront * Glow(spot.Side, side, 0.03f));

    private static Color PaintCuirass(Garment padding, Spot spot)
    {
        var breast = Ridged(spot, 0).Darkened(0.3f * Band(spot.Y, 1.84f - (0.7f * spot.Side), 0.006f))
            .LerpTo(Dyes.Gold, 0.8f * Band(spot.Y, 2.05f + (3 * spot.Side * spot.Side), 0.009f));
        // Steel shows from 1.24 to just under the collar. With the hem at 1.14, the lowest 0.1
        // stays padding. The belt comes last to cover the join between breastplate and strips at
        // the waist.
        return Cloth(padding.Color, spot)
            .Under(spot.Y > Waist ? breast : Lames(spot, spot.Y, 0.09f), MathF.Min(spot.Y - 1.24f, Collar - 0.03f - spot.Y))
            .Belted(Dyes.Walnut, spot, Waist - 0.02f);
    }

    /// <summary>
    /// Strips cover the arm above 1.84 and a bracer runs from 1.34 to 1.58; the creased padding
    /// shows between them.
    /// </summary>
    private static Color PaintArm(Garment padding, Spot spot) => Cloth(padding.Color, spot).Creased(spot, 1.66f)
        .Under(Lames(spot, spot.Y, 0.08f), spot.Y - 1.84f)
        .Under(Steel(spot).LerpTo(Dyes.Walnut, Band(spot.Y, 1.46f, 0.01f)), 0.12f - MathF.Abs(spot.Y - 1.46f));

    /// <summary>
    /// The straps are painted before the plate, which covers them in front and leaves them showing
    /// behind. The knee cap is a ball of radius 0.075 cutting the surface.
    /// </summary>
    private static Color PaintLeg(Garment padding, Spot spot) => Cloth(padding.Color, spot)
        .LerpTo(Dyes.Walnut, Stripes(spot.Y, 0.24f, 0.1f))
        .Under(Ridged(spot, 0.145f), MathF.Min(spot.Z + 0.02f, 1.26f - spot.Y))
        .Under(Steel(spot).Lightened(0.2f), 0.075f - new Vector3(spot.Side - 0.145f, spot.Y - Knee, spot.Z - 0.11f).Length());
}
