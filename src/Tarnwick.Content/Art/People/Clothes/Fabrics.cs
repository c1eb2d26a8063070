using Tarnwick.Content.Art.Skins;
using static Tarnwick.Content.Art.People.Brush;

namespace Tarnwick.Content.Art.People.Clothes;

/// <summary>The stuffs that clothes are made of, and the fittings that many share.</summary>
internal static class Fabrics
{
    private static readonly Color Iron = Color.Hex(0xA4A9B0);

    /// <summary>Woven, and hanging in folds.</summary>
    public static Color Cloth(Color dye, Spot spot)
    {
        var fold = spot.Mottle(19, 2.6f);
        return dye * spot.Roundness * (1 + (0.16f * fold) - (0.12f * Glow(fold, -0.25f, 0.18f)) + (0.05f * spot.Mottle(70, 70)));
    }

    public static Color Leather(Color dye, Spot spot) =>
        dye * spot.Roundness * (1 + (0.11f * spot.Mottle(13, 13)) + (0.05f * spot.Mottle(55, 55)));

    public static Color Steel(Spot spot) => Iron * spot.Roundness
        * (0.86f + (0.05f * spot.Mottle(30, 30)) + (0.36f * Glow(spot.Normal.Y, 0.55f, 0.3f)));

    public static Color Links(Spot spot) => Iron * spot.Roundness
        * (0.56f + (0.16f * Stripes(spot.Y, 0.034f)) + (0.14f * spot.Mottle(75, 75)) + (0.06f * spot.Mottle(14, 4)));

    /// <summary>Stained, and long unwashed.</summary>
    public static Color Sacking(Color dye, Spot spot) =>
        Cloth(dye, spot).Lightened(0.07f * spot.Mottle(90, 90)).Darkened(0.26f * Ease(spot.Mottle(8, 7) * 1.6f));

    /// <summary>Whether a spot lies beyond an edge that has frayed into tatters.</summary>
    public static bool IsTorn(Spot spot, float edge, float depth) =>
        spot.Y < edge + (depth * (0.5f + (0.6f * spot.Mottle(28, 2))));

    extension(Color under)
    {
        /// <summary>A band of another cloth from the lower edge up.</summary>
        public Color Hemmed(Color trim, Spot spot, float edge, float width) =>
            under.Darkened(0.3f * Glow(spot.Y, edge + width, 0.018f)).LerpTo(Cloth(trim, spot), Below(spot.Y, edge + width));

        /// <summary>
        /// Lays <paramref name="over"/> where <paramref name="inside"/> is positive, with a shadow along its edge.
        /// </summary>
        public Color Under(Color over, float inside) =>
            under.Darkened(0.4f * Glow(inside, 0, 0.022f)).LerpTo(over, Above(inside, 0));

        /// <summary>Cloth gathers into creases toward a height.</summary>
        public Color Gathered(Spot spot, float height, float reach) =>
            under.Darkened(0.3f * Glow(spot.Y, height, reach) * Ease(0.5f + spot.Mottle(42, 3)));

        /// <summary>Creases across a joint.</summary>
        public Color Creased(Spot spot, float height) =>
            under.Lightened(0.18f * Glow(spot.Y, height, 0.13f) * spot.Mottle(9, 36));

        public Color Belted(Color strap, Spot spot, float height)
        {
            var frame = MathF.Max(spot.Side / 1.15f, MathF.Abs(spot.Y - height));
            return under.Gathered(spot, height, 0.17f)
                .Under(Leather(strap, spot), 0.032f - MathF.Abs(spot.Y - height))
                .LerpTo(Dyes.Gold, spot.InFront * Band(frame, 0.029f, 0.008f));
        }

        /// <summary>A front opening drawn together by crossed laces.</summary>
        public Color Laced(Color lace, Spot spot, float top, float bottom)
        {
            var within = spot.InFront * Below(spot.Y, top) * Above(spot.Y, bottom);
            return under.Darkened(0.55f * within * Below(spot.Side, 0.014f))
                .LerpTo(lace, within * Below(spot.Side, 0.034f) * Band(Maths.PingPong(spot.Y, 0.034f), spot.Side, 0.006f));
        }
    }
}
