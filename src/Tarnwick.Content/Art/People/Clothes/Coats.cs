/*
 * Makes patterns for the upper body out of a hem height, a paint for the coat and a sleeve with
 * its own paint. Top puts these into a pattern whose sewing step calls the tailor's Coat, and Gown
 * stretches that over the lower body as well. A paint takes a garment's colours and a spot, and
 * builds from the base cloth outwards: Under lays another material over the result so far where
 * its number is positive. The order of the calls therefore decides what covers what.
 */
using Tarnwick.Content.Art.Skins;
using static Tarnwick.Content.Art.People.Bodies.Physique;
using static Tarnwick.Content.Art.People.Brush;
using static Tarnwick.Content.Art.People.Clothes.Fabrics;

namespace Tarnwick.Content.Art.People.Clothes;

/// <summary>What is worn on the upper body, down to whatever length.</summary>
internal static class Coats
{
    private const BodyParts Sleeved = BodyParts.UpperBody | BodyParts.Arms;
    private const BodyParts WholeBody = BodyParts.UpperBody | BodyParts.LowerBody;
    private const float Belt = Waist - 0.02f;
    private const float ShortHem = 1.3f;
    private const float ThighHem = 1.04f;
    private const float KneeHem = 0.86f;
    private const float LongHem = 0.14f;

    /// <summary>
    /// Arms are not hidden, since the sleeves stop at 1.76 and bare skin shows below. End and the
    /// height of the tear must agree.
    /// </summary>
    public static Pattern Rags => new(
        BodyParts.UpperBody,
        BodyParts.UpperBody,
        tailor => tailor.Coat(ThighHem, PaintRags),
        new((rags, spot) => Sacking(rags.Color, spot).CutWhere(IsTorn(spot, 1.76f, 0.1f))) { End = 1.76f });

    public static Pattern Shirt => Top(ShortHem, PaintShirt, new((shirt, spot) => Cuffed(shirt.Color, shirt.Color, spot)));

    public static Pattern Tunic => Top(ThighHem, PaintTunic, new((tunic, spot) => Cuffed(tunic.Color, tunic.Trim, spot)));

    public static Pattern Jerkin => Top(1.2f, PaintJerkin, new(PaintJerkinSleeve) { Puff = 0.008f });

    public static Pattern Mail => Top(KneeHem, PaintMail, new(PaintMailSleeve) { Puff = 0.018f });

    public static Pattern Doublet => Top(1.2f, PaintDoublet, new(PaintSlashedSleeve) { Puff = 0.034f });

    public static Pattern Bodice =>
        Top(1.36f, PaintBodice, new((top, spot) => Cuffed(top.Trim, top.Trim, spot)) { Puff = 0.014f });

    public static Pattern Dress => Gown(PaintDress, new((dress, spot) => Cuffed(dress.Color, dress.Trim, spot)) { Puff = 0.01f });

    public static Pattern Robe => Gown(PaintRobe, new((robe, spot) => Cuffed(robe.Color, robe.Trim, spot)) { Bell = 0.045f });

    /// <summary>
    /// Takes up the upper body alone but hides the arms too, because its sleeves cover them. The
    /// lower body stays free for other clothes even where the hem hangs over it.
    /// </summary>
    public static Pattern Top(float hem, Func<Garment, Spot, Color> paint, Sleeve sleeve) =>
        new(BodyParts.UpperBody, Sleeved, tailor => tailor.Coat(hem, paint), sleeve);

    /// <summary>
    /// Place and Hides are both replaced, as Top sets them for the upper body and sleeves.
    /// </summary>
    private static Pattern Gown(Func<Garment, Spot, Color> paint, Sleeve sleeve) =>
        Top(LongHem, paint, sleeve) with { Place = WholeBody, Hides = WholeBody | Sleeved };

    /// <summary>Positive inside a neckline that dips to a point on the chest.</summary>
    private static float Vee(Spot spot, float dip, float slope) =>
        spot.Y - MathF.Min(spot.Z > 0 ? dip + (spot.Side * slope) : Collar, Collar - 0.025f);

    /// <summary>Positive inside a low, round neckline.</summary>
    private static float Scoop(Spot spot) => spot.Y - (spot.Z > 0 ? 1.99f : 2.08f) - (4.5f * spot.Side * spot.Side);

    /// <summary>
    /// The crease at 1.66 is at the height of the arm's elbow hoop. The cuff comes last, over
    /// creases and gathers.
    /// </summary>
    private static Color Cuffed(Color dye, Color cuff, Spot spot) =>
        Cloth(dye, spot).Creased(spot, 1.66f).Gathered(spot, Wrist + 0.06f, 0.12f).Hemmed(cuff, spot, Wrist, 0.055f);

    private static Color PaintRags(Garment rags, Spot spot)
    {
        // Measures from the middle of a patch, with one on the front and another on the back. The
        // 0.2 tilts it, so the front one is centred at x 0.11 and y 1.84 - 0.022 = 1.818.
        var fromPatch = new Vector2(spot.X - (spot.Z > 0 ? 0.11f : -0.08f), spot.Y - 1.84f + (0.2f * spot.X));
        // The larger of the two distances makes a square, positive up to 0.06 from its middle.
        var patch = 0.06f - MathF.Max(MathF.Abs(fromPatch.X), MathF.Abs(fromPatch.Y));
        var rope = Cloth(Dyes.Linen * 0.75f, spot).Darkened(0.35f * Stripes(spot.X + spot.Y + spot.Z, 0.04f, 0.3f));
        // The rope lies over the gathers it causes, and the tears come last to go through every
        // layer.
        return Sacking(rags.Color, spot)
            .Under(Sacking(rags.Color * new Color(0.85f, 0.72f, 0.62f), spot), patch)
            .Under(Sacking(rags.Color * 0.5f, spot), Vee(spot, 2.03f, 2.4f))
            .Gathered(spot, Belt, 0.2f)
            .Under(rope, 0.016f - MathF.Abs(spot.Y - Belt))
            .CutWhere(IsTorn(spot, ThighHem, 0.15f));
    }

    private static Color PaintShirt(Garment shirt, Spot spot) => Cloth(shirt.Color, spot)
        .Under(Cloth(shirt.Color * 1.08f, spot), Vee(spot, 2.1f, 0.6f))
        .Laced(Dyes.Walnut, spot, 2.16f, 1.97f)
        .Belted(Dyes.Walnut, spot, Belt - 0.04f);

    /// <summary>
    /// Two necklines make the trimmed edge: trim starts at 1.97 in the middle of the front, and the
    /// darker inside covers it again from 2.04 + 0.012, which leaves a band 0.082 high.
    /// </summary>
    private static Color PaintTunic(Garment tunic, Spot spot) => Cloth(tunic.Color, spot)
        .Under(Cloth(tunic.Trim, spot), Vee(spot, 1.97f, 1.35f))
        .Under(Cloth(tunic.Color * 0.55f, spot), Vee(spot, 2.04f, 1.6f) - 0.012f)
        .Hemmed(tunic.Trim, spot, ThighHem, 0.05f)
        .Belted(Dyes.Walnut, spot, Belt);

    private static Color PaintJerkin(Garment jerkin, Spot spot)
    {
        // The seams stand 0.125 from the middle at the belt and spread above and below it. Under
        // the belt a dark slit widens downwards, to 0.06 * 0.38 = 0.023 on either side at the hem.
        var hide = Leather(jerkin.Color, spot)
            .Darkened(0.35f * Band(spot.Side, 0.125f + (0.1f * MathF.Abs(spot.Y - Belt)), 0.005f))
            .Darkened(0.3f * (Band(spot.Y, 2.03f, 0.005f) + Below(spot.Y, 1.23f)))
            .Darkened(0.6f * Below(spot.Y, Belt) * Below(spot.Side, 0.06f * (Belt - spot.Y)))
            .LerpTo(Dyes.Gold * 0.9f, Band(spot.Y, 2.0f, 0.008f) * Stripes(spot.X, 0.055f, 0.25f));
        // The strap follows the line y = 1.87 - 1.25x. Dividing by 1.6, the root of 1 + 1.25
        // squared, turns height above that line into true distance, so the strap is 0.026 wide to
        // each side.
        var strap = 0.026f - (MathF.Abs(spot.Y - 1.87f + (1.25f * spot.X)) / 1.6f);
        return hide.Laced(Dyes.Linen * 0.8f, spot, 2.05f, Belt)
            .Under(Cloth(jerkin.Trim, spot), Vee(spot, 2.04f, 1.5f))
            .Under(Leather(jerkin.Color * 0.55f, spot), spot.Y > Belt ? strap : -1)
            .Belted(Dyes.Soot, spot, Belt);
    }

    /// <summary>
    /// Leather covers the sleeve above 1.95 and below 1.49, and the trim cloth shows between.
    /// </summary>
    private static Color PaintJerkinSleeve(Garment jerkin, Spot spot) => Cloth(jerkin.Trim, spot).Creased(spot, 1.66f)
        .Under(Leather(jerkin.Color, spot).Darkened(0.3f * Stripes(spot.Y, 0.07f, 0.15f)), spot.Y - 1.95f)
        .Under(Leather(jerkin.Color * 0.8f, spot).Darkened(0.4f * Stripes(spot.Y - 1.35f, 0.09f, 0.2f)), 1.49f - spot.Y);

    private static Color PaintMail(Garment tabard, Spot spot)
    {
        // The least distance to the tabard's side, bottom and neckline, so it is positive inside
        // all three. The bottom limit lies 0.02 past the hem, which lets the cloth run to the edge
        // of the sheet.
        var inside = MathF.Min(0.19f - spot.Side, MathF.Min(spot.Y - KneeHem + 0.02f, -Vee(spot, 2.08f, 0.5f)));
        var cloth = Cloth(tabard.Color, spot).LerpTo(Cloth(tabard.Trim, spot), MathF.Max(Below(inside, 0.018f), Tower(spot)));
        // One sheet gives two lengths: outside the tabard the mail is cut away below ThighHem,
        // while the tabard goes on to KneeHem.
        return Links(spot).Under(cloth, inside).Belted(Dyes.Walnut, spot, Belt).CutWhere(inside < 0 && spot.Y < ThighHem);
    }

    /// <summary>The device on a tabard.</summary>
    private static float Tower(Spot spot)
    {
        // Covers are multiplied to carve the shape. The wall runs from 1.73 to 2.0 and is narrower
        // between 1.76 and 1.92; factors of one minus a cover then take out the gaps along the top
        // and the gate.
        var wall = Below(spot.Side, spot.Y > 1.92f || spot.Y < 1.76f ? 0.075f : 0.054f) * Band(spot.Y, 1.865f, 0.135f);
        var battlements = Above(spot.Y, 1.965f) * Band(spot.Side, 0.031f, 0.013f);
        var gate = Below(spot.Side, 0.02f) * Below(spot.Y, 1.81f);
        return wall * (1 - battlements) * (1 - gate);
    }

    private static Color PaintMailSleeve(Garment tabard, Spot spot) => Links(spot)
        .Under(Steel(spot).Darkened(0.35f * Stripes(spot.Y - 1.92f, 0.075f, 0.15f)), spot.Y - 1.92f)
        .Under(Leather(Dyes.Walnut, spot).LerpTo(Steel(spot), Band(spot.Y, 1.43f, 0.012f)), 1.46f - spot.Y);

    private static Color PaintDoublet(Garment doublet, Spot spot)
    {
        // The larger of the two slanted stripes is taken, not their sum, so the quilting is no
        // darker where lines cross.
        var quilting = MathF.Max(Stripes(spot.Y + spot.Side, 0.09f, 0.12f), Stripes(spot.Y - spot.Side, 0.09f, 0.12f));
        var placket = Cloth(doublet.Trim, spot).Darkened(0.5f * Below(spot.Side, 0.011f) * Stripes(spot.Y, 0.06f, 0.4f));
        // The collar goes on after the placket and hides its top. A cover of -1 keeps the placket
        // off the back.
        return Cloth(doublet.Color, spot).Darkened(0.24f * quilting)
            .Under(placket, spot.Z > 0 ? 0.026f - spot.Side : -1)
            .Under(Cloth(doublet.Trim, spot), 0.011f - MathF.Abs(spot.Y - 1.96f - (3.6f * spot.Side * spot.Side)))
            .Under(Cloth(Color.Hex(0xF2ECDD), spot), Vee(spot, 2.1f, 0.35f))
            .Hemmed(doublet.Trim, spot, 1.2f, 0.035f)
            .Belted(Dyes.Soot, spot, Belt);
    }

    private static Color PaintSlashedSleeve(Garment doublet, Spot spot) => Cuffed(doublet.Color, Color.Hex(0xF2ECDD), spot)
        .LerpTo(Cloth(doublet.Trim, spot), Slashes(spot))
        .Under(Cloth(doublet.Trim, spot), 0.014f - MathF.Abs(spot.Y - 1.8f));

    /// <summary>
    /// Slashes are widest at 1.97 and taper both ways. Band has to end them, because the soft edge
    /// in Stripes leaves half cover on a line even at a share of 0.
    /// </summary>
    private static float Slashes(Spot spot) =>
        Stripes(spot.Across, 1 / 8f, 0.42f * Glow(spot.Y, 1.97f, 0.22f)) * Band(spot.Y, 1.97f, 0.13f);

    /// <summary>
    /// The larger number joins two shapes: leather lies below 1.9 and also on shoulder straps 0.16
    /// from the middle.
    /// </summary>
    private static Color PaintBodice(Garment bodice, Spot spot) => Cloth(bodice.Trim, spot).Gathered(spot, 1.95f, 0.2f).Under(
        Leather(bodice.Color, spot).Darkened(0.25f * Stripes(spot.Side, 0.075f, 0.12f)).Laced(Dyes.Linen, spot, 1.89f, 1.5f),
        MathF.Max(1.9f - spot.Y, 0.025f - MathF.Abs(spot.Side - 0.16f)));

    /// <summary>
    /// The dark layer reaches 0.022 beyond the linen that follows and so leaves a rim around it. In
    /// front the sash dips by 0.07, to 1.53 in the middle, and is back at the waist 0.2 to the
    /// side.
    /// </summary>
    private static Color PaintDress(Garment dress, Spot spot) => Cloth(dress.Color, spot)
        .Gathered(spot, 1.3f, 0.45f)
        .Laced(dress.Trim, spot, 1.96f, Waist + 0.03f)
        .Under(Cloth(dress.Color * 0.6f, spot), Scoop(spot) + 0.022f)
        .Under(Cloth(Dyes.Linen, spot).Gathered(spot, Collar, 0.2f), Scoop(spot))
        .Under(Cloth(dress.Trim, spot), 0.018f - MathF.Abs(spot.Y - Waist + (0.07f * spot.Dab(0, Waist, 0.2f, 1))))
        .Hemmed(dress.Trim, spot, LongHem, 0.07f);

    private static Color PaintRobe(Garment robe, Spot spot)
    {
        var stole = Cloth(robe.Trim, spot).Darkened(0.3f * Stripes(spot.Y + spot.Side, 0.08f, 0.25f));
        // Parts the stole towards the neck: its halves are centred on the middle at 1.85, 0.05
        // away at 2.025 and 0.1 away at the collar.
        var opening = 0.1f * Maths.InverseLerp(1.85f, Collar, spot.Y);
        return Cloth(robe.Color, spot).Gathered(spot, Belt, 0.5f)
            .Under(stole, spot.Z > 0 ? 0.036f - MathF.Abs(spot.Side - opening) : -1)
            .Under(Cloth(robe.Color * 0.55f, spot), 0.045f - MathF.Abs(spot.Y - Belt))
            .Hemmed(robe.Trim, spot, LongHem, 0.06f);
    }
}
