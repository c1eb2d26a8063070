/*
 * Makes beard models for a pair of style and hair colour. Model looks the pair up in Book, whose
 * recipe is Build. Build lays one thin sheet over some of HeadShape's grid points, mirrors it, and
 * lets Paint cut away what the style leaves bare, so styles differ more in paint than in mesh.
 * Cheekline is shared with Face, whose stubble ends at the same height.
 */
using Tarnwick.Content.Art.Skins;
using static Tarnwick.Content.Art.People.Heads.HeadShape;

namespace Tarnwick.Content.Art.People.Heads;

/// <summary>
/// A layer over the lower face, cut to a style. It has the head's blendshapes, and must be given their weights.
/// </summary>
internal static class Beards
{
    private const float Density = 200;
    /// <summary>
    /// One lock is 1/75, or about 0.013 units, wide.
    /// </summary>
    private const float LocksPerUnit = 75;

    private static readonly RecipeBook<(BeardStyle Style, HairColor Color), Model> Book = new(key => Build(key.Style, key.Color));

    // The lines of the head's own grid that the layer follows.
    private static readonly int[] Rows = [6, 8, 10, 11, 13, 14, 15, 16];
    /// <summary>
    /// Column 6 is the last that these rows have in HeadShape.Front, so the layer ends at the ear
    /// and takes no point from the back of the head.
    /// </summary>
    private static readonly int[] Columns = [0, 2, 3, 4, 5, 6];

    public static Model Model(BeardStyle style, HairColor color) => Book[(style, color)];

    /// <summary>How high a beard grows at a distance from the middle of the face.</summary>
    public static float Cheekline(float side) =>
        2.346f - (0.014f * Brush.Glow(side, 0.062f, 0.04f)) + (0.06f * Brush.Above(side, 0.104f, 0.016f));

    private static Model Build(BeardStyle style, HairColor color) =>
        new SkinBuilder($"{style} beard", $"{color}", HumanSkeleton.Skeleton, Density)
        {
            IsThin = true,
            FarTolerance = HeadShape.FarTolerance,
        }
            .AddPair(new(Rows.Length, Columns.Length, (row, column) => PointAt(style, row, column)),
                spot => Paint(style, color, spot))
            .Build(FaceShapes.All);

    private static SkinPoint PointAt(BeardStyle style, int row, int column)
    {
        // The male head serves for all, as the key holds no sex.
        var skin = HeadShape.PointAt(Rows[row], Columns[column], isMale: true);
        var (bulk, length) = style switch
        {
            BeardStyle.Long => (0.016f, 0.15f),
            BeardStyle.Full => (0.013f, 0.035f),
            BeardStyle.Goatee => (0.004f, 0.035f),
            _ => (0.008f, 0.006f),
        };
        // The top row lies close to the skin and the others gain bulk downwards: at height 2.30 a
        // Full beard stands off 0.009 + 0.013 / 2 = 0.0155.
        var standOff = row == 0 ? 0.003f : 0.009f + (bulk * Maths.InverseLerp(2.33f, 2.27f, skin.Y));
        // Hair hangs under the chin and towards the front: at height 2.2575 and depth 0.11 a Long
        // beard falls 0.075 and comes forward 0.026.
        var fall = length * Maths.InverseLerp(2.275f, 2.24f, skin.Y) * Maths.InverseLerp(0, 0.11f, skin.Z);
        return new(skin + (skin.Flat.Normalized * standOff) + new Vector3(0, -fall, fall * 0.35f), OnHead);
    }

    private static Color Paint(BeardStyle style, HairColor color, Spot spot)
    {
        // Behind depth 0.1 the depth counts too, since the side distance alone changes little
        // along the cheek.
        var lockOfHair = (spot.Side - (0.7f * MathF.Min(spot.Z - 0.1f, 0))) * LocksPerUnit;
        var fray = 0.008f * Strands.Shortfall(lockOfHair);
        var isMouth = new Vector2(spot.Side / 0.043f, (spot.Y - MouthLine + 0.005f) / 0.0135f).Length() < 1 && spot.Z > 0.1f;
        var onCheek = spot.Y < Cheekline(spot.Side) - (spot.Side > 0.04f ? fray : 0);
        // Both edges droop with the square of the distance: at 0.05 from the middle the lower one
        // has sunk by 0.02, to just below the mouth line.
        var isMoustache = spot.Side < 0.06f && spot.Y > MouthLine + 0.008f - (8 * spot.Side * spot.Side) + (fray / 2)
            && spot.Y < 2.346f - (7 * spot.Side * spot.Side);
        // The moustache is tested before the style, so Goatee and Whiskers have one too.
        var grows = isMoustache || (onCheek && style switch
        {
            BeardStyle.Moustache => false,
            BeardStyle.Goatee => spot.Side < 0.052f - fray - (0.42f * (2.31f - spot.Y)) && spot.Y < 2.31f && spot.Z > 0.07f,
            BeardStyle.Whiskers => spot.Side > 0.058f + fray,
            _ => true,
        });
        return color.Combed(spot, lockOfHair)
            .Lightened((0.14f * spot.Mottle(170, 60)) + (isMoustache ? 0.06f : -0.08f))
            .CutWhere(!grows || isMouth);
    }
}
