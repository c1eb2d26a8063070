/*
 * Describes headgear as patterns: where each is worn, which meshes it hides, and a delegate that
 * hands a Tailor its sheets with their paint. Reading a property only makes the pattern; sheets
 * are cut when the delegate runs. Brimmed and banded hats stack Level and Headband hoops into a
 * tube, which Tilted shears, and their paint goes through Untilted so that trims run parallel to
 * the brim. The kerchief and the helmet's coif are cut from a Scalp instead, and the hood from a
 * table of hoops and open angles.
 */
using Tarnwick.Content.Art.People.Heads;
using Tarnwick.Content.Art.Skins;
using static Tarnwick.Content.Art.People.Brush;
using static Tarnwick.Content.Art.People.Clothes.Fabrics;
using static Tarnwick.Content.Art.People.Heads.HeadShape;

namespace Tarnwick.Content.Art.People.Clothes;

/// <summary>Hats leave room for any hair; hoods, kerchiefs and helmets hide it.</summary>
internal static class Headwear
{
    private const int Sides = 10;
    /// <summary>
    /// Height of the headband before tilting. Trims are measured from it, so band and trim move
    /// together.
    /// </summary>
    private const float Brim = 2.505f;
    /// <summary>
    /// Room between skull and headband. Hats that hide no hair depend on it, so lowering it takes
    /// space from the hair beneath.
    /// </summary>
    private const float OverHair = 0.032f;

    // Each level of a hood, and how many degrees of it are open on either side of the face.
    private static readonly (Hoop Hoop, float Open)[] HoodLevels =
    [
        (Level(2.665f, 0, 0, 0), 0),
        (Level(2.635f, 0.095f, 0.125f, 0.135f), 0),
        (Level(2.535f, 0.148f, 0.205f, 0.2f), 0),
        (Level(2.505f, 0.157f, 0.205f, 0.235f), 33),
        (Level(2.42f, 0.166f, 0.19f, 0.2f), 50),
        (Level(2.29f, 0.148f, 0.17f, 0.165f), 50),
        (Level(2.17f, 0.12f, 0.14f, 0.13f), 0),
    ];

    /// <summary>
    /// The light edging stops at 2.58 so that it does not run up the closed crown. The mantle's hem
    /// is cut in points: PingPong runs between 0 and 0.5, so the edge goes from 1.92 up to 1.97 and
    /// back.
    /// </summary>
    public static Pattern Hood => Hat(BodyParts.Hair, tailor => tailor
        .AddPair(new(HoodLevels.Length, 6, HoodPoint), (hood, spot) =>
            Cloth(hood.Color, spot).Lightened(0.22f * Below(spot.Across, 0.07f, 0.02f) * Below(spot.Y, 2.58f)))
        .Mantle((hood, spot) => Cloth(hood.Color, spot).Gathered(spot, 2.2f, 0.2f)
            .CutWhere(spot.Y < 1.92f + (0.1f * Maths.PingPong(spot.Across * 18, 0.5f)))));

    /// <summary>
    /// The last hoop, at 0.7 of the headband, turns the cloth inward under the edge. The darker
    /// band fills untilted heights below 2.505 + 0.045 = 2.55, close to the hoop raised by 0.04.
    /// </summary>
    public static Pattern Cap => Hat(BodyParts.None, tailor => tailor.Add(
        Tilted(Sheet.Tube(
            Sides,
            Level(2.685f, 0, 0, 0),
            Level(2.665f, 0.10f, 0.115f, 0.135f),
            Level(2.59f, 0.148f, 0.172f, 0.18f),
            Headband.Grown(0.004f).Raised(0.04f),
            Headband,
            Headband.Scaled(0.7f))),
        (cap, spot) => Cloth(cap.Color, spot).Under(Cloth(cap.Color * 0.75f, spot), Brim + 0.045f - Untilted(spot))));

    public static Pattern Kerchief => Hat(BodyParts.Hair, tailor =>
    {
        // The same scalp shapes the sheet and measures the height above its edge, so the trim
        // follows the edge even where it dips or rises.
        var scalp = new Scalp(0.024f, 505, 495, 455, 350, 310, 270, 220, 170) { Hangs = true };
        tailor.AddPair(scalp.Sheet, (kerchief, spot) =>
            Cloth(kerchief.Color, spot).Under(Cloth(kerchief.Trim, spot), 0.03f - scalp.HeightAboveEdge(spot)));
    });

    /// <summary>
    /// The ribbon is centred on 2.505 + 0.065 = 2.57 and reaches 0.02 either way, from 2.55 to 2.59
    /// before tilting.
    /// </summary>
    public static Pattern StrawHat => Hat(BodyParts.None, tailor => tailor.Add(
        Tilted(Sheet.Tube(
            Sides,
            Level(2.70f, 0, 0, 0),
            Level(2.675f, 0.115f, 0.13f, 0.135f),
            Headband.Raised(0.04f),
            Level(Brim + 0.005f, 0.29f, 0.32f, 0.31f))),
        (hat, spot) => Leather(hat.Color, spot).Darkened(0.2f * Stripes(spot.Along, 0.075f, 0.3f))
            .Under(Cloth(hat.Trim, spot), 0.02f - MathF.Abs(Untilted(spot) - Brim - 0.065f))));

    /// <summary>
    /// The feather does not go through Tilted: its points are already given in final positions, so
    /// a change to the tilt or crown means moving them too.
    /// </summary>
    public static Pattern FeatheredHat => Hat(BodyParts.None, tailor => tailor
        .Add(
            Tilted(Sheet.Tube(
                Sides,
                Level(2.68f, 0, 0, 0),
                Level(2.66f, 0.15f, 0.16f, 0.17f),
                Level(2.595f, 0.205f, 0.225f, 0.22f),
                Headband.Raised(0.04f),
                Headband,
                Headband.Scaled(0.7f))),
            (hat, spot) => Cloth(hat.Color, spot).Darkened(0.2f * Stripes(spot.Across, 0.1f, 0.2f))
                .Under(Cloth(hat.Trim, spot), Brim + 0.03f - Untilted(spot)))
        .Add(Feather(), (_, spot) => Dyes.Linen.Lightened(0.1f + (0.12f * spot.Mottle(70, 70)))));

    public static Pattern Helmet => Hat(BodyParts.Hair, tailor =>
    {
        var rim = SkullAt(2.48f).Grown(0.024f);
        // An ease of 0.018 keeps the mail inside the bowl, which is grown by 0.024.
        var coif = new Scalp(0.018f, 490, 490, 470, 270, 230, 200, 190, 190) { Hangs = true };
        var swell = SkullAt(2.55f).Grown(0.024f).Raised(0.02f);
        var bowl = Sheet.Tube(Sides, Level(2.71f, 0, 0, 0), Level(2.65f, 0.085f, 0.098f, 0.1f), swell, rim, rim.Scaled(0.7f));
        var noseGuard = Sheet.Arc(-6, 6, 1, rim.Grown(0.002f).Raised(0.02f), rim.Grown(0.018f).Raised(-0.105f));
        tailor.AddPair(coif.Sheet, (_, spot) => Links(spot)).Add(bowl, PaintHelmet).Add(noseGuard, (_, spot) => Steel(spot));
    });

    /// <summary>
    /// Takes the skull's girth at 2.49 and lifts it by 0.015 to the height of Brim.
    /// </summary>
    private static Hoop Headband => SkullAt(2.49f).Grown(OverHair).Raised(Brim - 2.49f);

    private static Pattern Hat(BodyParts hides, Action<Tailor> sew) => new(BodyParts.Head, hides, sew) { Density = 100 };

    private static Hoop Level(float height, float width, float front, float back) =>
        new(new(0, height, -0.014f), width, front, back, Scalp.WeightsAt(height)) { Squareness = 0.12f };

    /// <summary>Pushed back from the forehead.</summary>
    private static Sheet Tilted(Sheet hat) => hat.Moved(point => point with { Y = point.Y + (0.13f * point.Z) });

    /// <summary>
    /// Reverses Tilted, which leaves Z alone: at Z 0.1 a height of 2.55 becomes 2.563, and taking
    /// off 0.013 restores it. Both must use the same factor.
    /// </summary>
    private static float Untilted(Spot spot) => spot.Y - (0.13f * spot.Z);

    private static SkinPoint HoodPoint(int row, int column)
    {
        // Column 0 lies at the edge of the opening and column 5 at 180 degrees, the back. The
        // divisor 5 is one less than the six columns that Hood asks for.
        var (hoop, open) = HoodLevels[row];
        return new(hoop.At(Maths.Blend(open, 180, column / 5f)), hoop.Weights);
    }

    private static Sheet Feather() => Sheet.Limb(
        4,
        Vector3.Right,
        new(new(0.16f, 2.56f, 0.08f), 0.008f, OnHead),
        new(new(0.21f, 2.68f, -0.02f), 0.045f, 0.018f, 0.018f, OnHead),
        new(new(0.21f, 2.735f, -0.16f), 0.05f, 0.018f, 0.018f, OnHead),
        new(new(0.18f, 2.68f, -0.33f), 0, OnHead));

    private static Color PaintHelmet(Garment helmet, Spot spot)
    {
        // Positive below 2.52, for the rim, or within 0.016 of either centre line, for two bands
        // that cross on top. At height 2.6 and Side 0.01 it is max(-0.08, 0.006), so the spot is
        // on a band.
        var straps = MathF.Max(2.52f - spot.Y, 0.016f - MathF.Min(spot.Side, MathF.Abs(spot.Z + 0.014f)));
        var rivets = Band(spot.Y, 2.5f, 0.007f) * Stripes(spot.Across, 0.05f, 0.2f);
        return Steel(spot).Under(Steel(spot).LerpTo(helmet.Color, 0.55f).Lightened(0.6f * rivets), straps);
    }
}
