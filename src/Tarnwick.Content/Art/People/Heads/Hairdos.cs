/*
 * Builds hair models for a pair of style and hair colour. Model looks the pair up in Book, whose
 * recipe is Build, and Template wraps the result in a renderer that still needs a head's bones.
 * Build lays a mirrored scalp sheet in the cut that CutOf picks, then adds a tail, bun or braids
 * for the styles that have them. PaintScalp frays the sheet's edge lock by lock, while Plaited and
 * Tied colour the added pieces.
 */
using Tarnwick.Content.Art.Skins;
using static Tarnwick.Content.Art.People.Brush;

namespace Tarnwick.Content.Art.People.Heads;

/// <summary>Heads of hair. Each fits both sexes and every face.</summary>
public static class Hairdos
{
    private const float Density = 130;
    /// <summary>
    /// At 9 degrees to a lock, half a turn holds 20.
    /// </summary>
    private const float DegreesPerLock = 9;

    private static readonly RecipeBook<(HairStyle Style, HairColor Color), Model> Book = new(key => Build(key.Style, key.Color));

    public static Model Model(HairStyle style, HairColor color) => Book[(style, color)];

    /// <summary>An object with the hair's skinned mesh, to be given a head's bones.</summary>
    public static Template Template(HairStyle style, HairColor color) =>
        new("Hair", hair => hair.Add(new SkinnedMeshRenderer(Model(style, color), [])));

    /// <summary>
    /// Hair is built without blendshapes, unlike the head, eyes and beard, because no face shape
    /// reaches the scalp.
    /// </summary>
    private static Model Build(HairStyle style, HairColor color)
    {
        var (scalp, raggedness) = CutOf(style);
        var hair = new SkinBuilder($"{style} hair", $"{color}", HumanSkeleton.Skeleton, Density)
        {
            IsThin = true,
            FarTolerance = HeadShape.FarTolerance,
        }
            .AddPair(scalp.Sheet, spot => PaintScalp(style, color, spot, scalp.HeightAboveEdge(spot), raggedness));
        // Pieces on the midline are added once; the braid is drawn for one side and added as a
        // pair.
        return (style switch
        {
            HairStyle.Ponytail => hair.Add(Ponytail(), spot => Tied(color.Combed(spot, spot.Across * 9), spot, 0.14f)),
            HairStyle.Bun => hair.Add(Bun(), spot => color.Combed(spot, spot.Along * 9)),
            HairStyle.Braids => hair.AddPair(Braid(), spot => Tied(Plaited(color, spot), spot, 0.84f)),
            _ => hair,
        }).Build();
    }

    /// <summary>
    /// Ponytail and Bun have no case of their own and share the last cut. Raggedness scales how far
    /// short locks stop above the hair's edge: at an equal shortfall, Tousled's 0.042 cuts over
    /// four times as deep as Long's 0.009.
    /// </summary>
    private static (Scalp Scalp, float Raggedness) CutOf(HairStyle style) => style switch
    {
        HairStyle.Cropped => (new(0.014f, 524, 536, 515, 385, 440, 365, 325, 320), 0.012f),
        HairStyle.Tousled => (new(0.024f, 478, 484, 470, 375, 415, 325, 295, 290), 0.042f),
        HairStyle.Pageboy => (new(0.022f, 474, 474, 455, 300, 290, 280, 275, 275) { Hangs = true }, 0.016f),
        HairStyle.Long => (new(0.021f, 532, 514, 455, 215, 185, 110, 60, 50) { Hangs = true }, 0.009f),
        HairStyle.Balding => (new(0.014f, 520, 520, 520, 385, 430, 345, 315, 310) { Top = 2.52f }, 0.018f),
        HairStyle.Braids => (new(0.019f, 532, 514, 465, 400, 360, 330, 330, 335), 0.008f),
        _ => (new(0.017f, 535, 522, 485, 410, 435, 365, 340, 335), 0.008f),
    };

    /// <summary>
    /// Balding cuts a second edge from above. It lies near height 2.51 at the back and drops by 0.6
    /// of the depth in front, so at depth 0.1 hair above about 2.45 is gone.
    /// </summary>
    private static Color PaintScalp(HairStyle style, HairColor color, Spot spot, float aboveEdge, float raggedness)
    {
        var lockOfHair = Scalp.AngleOf(spot) / DegreesPerLock;
        var isParted = style is HairStyle.Long or HairStyle.Braids or HairStyle.Bun;
        var shortfall = Strands.Shortfall(lockOfHair);
        // In parted styles height shifts the lock number at the front, 3 locks for each 0.1, so
        // the strands there slant instead of following the angle alone.
        return color.Combed(spot, isParted ? lockOfHair + (Above(spot.Z, 0, 0.1f) * spot.Y * 30) : lockOfHair)
            .Lightened(0.3f * Glow(spot.Y + (0.02f * shortfall), 2.575f, 0.04f))
            .Darkened(0.25f * Below(aboveEdge, 0.02f, 0.03f))
            .Darkened(isParted ? 0.5f * Glow(spot.X, 0, 0.01f) * Above(spot.Z, -0.04f) : 0)
            .CutWhere(aboveEdge < raggedness * shortfall)
            .CutWhere(style == HairStyle.Balding && spot.Y > 2.51f - (0.6f * MathF.Max(spot.Z, 0)) - (0.02f * shortfall));
    }

    /// <summary>
    /// The ping-pong bends the stripes into a zigzag 0.03 high, which reads as the crossings of a
    /// plait.
    /// </summary>
    private static Color Plaited(HairColor color, Spot spot) => color.Combed(spot, spot.Across * 6)
        .Darkened(0.35f * Stripes(spot.Y + (0.12f * Maths.PingPong(spot.Across, 0.25f)), 0.045f, 0.3f));

    /// <summary>
    /// Paints a ribbon around a limb at a fraction of its length: 0.14 is near the ponytail's root,
    /// 0.84 near the braid's tip.
    /// </summary>
    private static Color Tied(Color hair, Spot spot, float along) => hair.LerpTo(Dyes.Madder, Band(spot.Along, along, 0.03f));

    /// <summary>
    /// The second hoop pinches to 0.024 before the tail swells to 0.048, as gathered hair does; the
    /// last has radius 0 and closes the tip.
    /// </summary>
    private static Sheet Ponytail() => Sheet.Limb(
        5,
        Vector3.Right,
        Tress(0, 2.46f, -0.15f, 0.035f),
        Tress(0, 2.45f, -0.2f, 0.024f),
        Tress(0, 2.38f, -0.235f, 0.048f),
        Tress(0, 2.22f, -0.225f, 0.04f),
        Tress(0, 2.06f, -0.21f, 0));

    /// <summary>
    /// Starts at depth -0.14, inside the skull, so that its open end is hidden.
    /// </summary>
    private static Sheet Bun() => Sheet.Limb(
        6,
        Vector3.Up,
        Tress(0, 2.44f, -0.14f, 0.04f),
        Tress(0, 2.445f, -0.19f, 0.068f),
        Tress(0, 2.45f, -0.235f, 0.055f),
        Tress(0, 2.452f, -0.258f, 0));

    /// <summary>
    /// Runs from behind the ear down and forward, from depth -0.05 to 0.228, to hang in front of
    /// the shoulder.
    /// </summary>
    private static Sheet Braid() => Sheet.Limb(
        5,
        Vector3.Forward,
        Tress(0.09f, 2.39f, -0.05f, 0.036f),
        Tress(0.118f, 2.25f, 0.01f, 0.031f),
        Tress(0.135f, 2.11f, 0.125f, 0.029f),
        Tress(0.135f, 1.98f, 0.195f, 0.022f),
        Tress(0.135f, 1.88f, 0.228f, 0.008f));

    /// <summary>
    /// Weights come from height alone, so tresses at one height follow the bones alike.
    /// </summary>
    private static Hoop Tress(float x, float y, float z, float radius) => new(new(x, y, z), radius, Scalp.WeightsAt(y));
}
