using Tarnwick.Content.Art.People.Bodies;
using Tarnwick.Content.Art.Skins;

namespace Tarnwick.Content.Art.People.Heads;

/// <summary>A shell over the right half of the skull, for hair and for what is worn close to the head.</summary>
/// <param name="thickness">How far it stands off the skull.</param>
/// <param name="edge">Where it ends, in thousandths above 2, at eight places from the forehead round to the nape.</param>
internal sealed class Scalp(float thickness, params int[] edge)
{
    private const float Widest = 2.47f;
    private const float EarRoom = 0.009f;

    private static readonly float[] Angles = [0, 25, 50, 75, 100, 125, 152, 180];
    private static readonly float[] Heights = [HeadShape.Crown, 2.597f, 2.55f, 2.49f, 2.42f, 2.30f, 2];

    /// <summary>Falls straight from the widest part of the head, where otherwise it follows the skull in to the nape.</summary>
    public bool Hangs { get; init; }

    /// <summary>Where it begins, if it leaves the crown bare.</summary>
    public float Top { get; init; } = HeadShape.Crown;

    public Sheet Sheet => new(Heights.Length, Angles.Length, PointAt);

    /// <summary>Degrees round the head from the middle of the forehead.</summary>
    public static float AngleOf(Spot spot) => MathF.Atan2(spot.Side / 0.125f, (spot.Z + 0.014f) / 0.152f) * Maths.ToDegrees;

    /// <summary>What hangs below the jaw comes to rest on the shoulders.</summary>
    public static BoneWeights WeightsAt(float height) =>
        Carried.By(HumanBone.Head, HumanBone.Chest, 0.85f * Maths.InverseLerp(2.3f, 2.1f, height));

    public float HeightAboveEdge(Spot spot)
    {
        var angle = AngleOf(spot);
        var column = Math.Clamp(Array.FindLastIndex(Angles, start => start <= angle), 0, Angles.Length - 2);
        return spot.Y - Maths.Lerp(EdgeAt(column), EdgeAt(column + 1),
            Maths.InverseLerp(Angles[column], Angles[column + 1], angle));
    }

    private float EdgeAt(int column) => 2 + (edge[column] / 1000f);

    private SkinPoint PointAt(int row, int column)
    {
        var height = MathF.Min(Top, MathF.Max(Heights[row], EdgeAt(column)));
        var falls = Hangs && height < Widest;
        var standOff = falls ? thickness + (EarRoom * Brush.Glow(Angles[column], 100, 50))
            : height == EdgeAt(column) || height == Top ? thickness * 0.6f
            : thickness;
        var hoop = HeadShape.SkullAt(falls ? Widest : height);
        var point = hoop.Grown(height == HeadShape.Crown ? 0 : standOff * (row == 1 ? 0.5f : 1)).At(Angles[column]);
        var lift = (thickness + 0.006f) * Maths.InverseLerp(2.555f, HeadShape.Crown, height);
        return new(point with { Y = height + lift }, WeightsAt(height));
    }
}
