/*
 * Finds where a segment comes nearest to another segment, a triangle or a box, as a pair of points
 * in the space of the inputs. Segments are solved directly and refined by projection, a triangle
 * falls back on its three edges, and a box is searched by halving. Where the figures meet, the two
 * points come out equal or nearly so, and their difference then gives no usable direction.
 */
namespace Tarnwick.Engine.Physics.Geometry;

/// <summary>The closest points of a segment and another figure, the segment's first.</summary>
internal static class Nearest
{
    private const float Tiny = 1e-10f;
    private const int Halvings = 18;

    public static (Vector3 Own, Vector3 Other) ToSegment(Vector3 start, Vector3 end, Vector3 otherStart, Vector3 otherEnd)
    {
        var (own, other, apart) = (end - start, otherEnd - otherStart, start - otherStart);
        var across = Vector3.Dot(own, other);
        var skew = (own.LengthSquared() * other.LengthSquared()) - (across * across);
        // Skew is zero for parallel segments or one without length, which would spoil the
        // division. Any starting point will do then, as the projections below settle the rest.
        var along = skew > Tiny
            ? Maths.Clamp01(((across * Vector3.Dot(other, apart)) - (Vector3.Dot(own, apart) * other.LengthSquared())) / skew)
            : 0;
        // Clamping may have moved the first point, so each point is projected afresh from the
        // other.
        var onOther = OnSegment(start + (own * along), otherStart, otherEnd);
        var onOwn = OnSegment(onOther, start, end);
        return (onOwn, OnSegment(onOwn, otherStart, otherEnd));
    }

    public static (Vector3 Own, Vector3 Other) ToTriangle(Vector3 start, Vector3 end, in Triangle triangle)
    {
        var normal = triangle.Normal;
        var (startHeight, endHeight) = (Vector3.Dot(start - triangle.A, normal), Vector3.Dot(end - triangle.A, normal));
        // Heights of 3 and -1 put the crossing at 3 / (3 + 1) = 0.75 of the way.
        var lowest = startHeight * endHeight < 0 ? Vector3.Lerp(start, end, startHeight / (startHeight - endHeight))
            : MathF.Abs(startHeight) <= MathF.Abs(endHeight) ? start : end;
        var foot = lowest - (normal * Vector3.Dot(lowest - triangle.A, normal));
        if (triangle.Covers(foot))
            return (lowest, foot);

        // With the foot outside, the nearest point of the triangle lies on its rim.
        return Closer(
            ToSegment(start, end, triangle.A, triangle.B),
            Closer(ToSegment(start, end, triangle.B, triangle.C), ToSegment(start, end, triangle.C, triangle.A)));
    }

    public static (Vector3 Own, Vector3 Other) ToBox(Vector3 start, Vector3 end, in Solid box)
    {
        var from = box.Rotation.Inverted * (start - box.Center);
        var way = box.Rotation.Inverted * (end - start);

        // The distance to a box falls and then rises along any line, so halving finds the turning point.
        var (low, high) = (0f, 1f);
        // Eighteen halvings narrow the span to 1/262144 of the segment.
        for (var i = 0; i < Halvings && way != Vector3.Zero; i++)
        {
            var middle = (low + high) / 2;
            var point = from + (way * middle);
            // Inside the box the offset is zero and counts as rising, so a piercing segment
            // settles where it enters.
            var isRising = Vector3.Dot(point - Vector3.Clamp(point, -box.Half, box.Half), way) >= 0;
            (low, high) = isRising ? (low, middle) : (middle, high);
        }

        var nearest = from + (way * ((low + high) / 2));
        return (box.Center + (box.Rotation * nearest), box.Center + (box.Rotation * Vector3.Clamp(nearest, -box.Half, box.Half)));
    }

    private static Vector3 OnSegment(Vector3 point, Vector3 start, Vector3 end) =>
        (end - start).LengthSquared() is > Tiny and var squared
            ? start.LerpTo(end, Vector3.Dot(point - start, end - start) / squared)
            : start;

    private static (Vector3, Vector3) Closer((Vector3 Own, Vector3 Other) a, (Vector3 Own, Vector3 Other) b) =>
        Vector3.DistanceSquared(a.Own, a.Other) <= Vector3.DistanceSquared(b.Own, b.Other) ? a : b;
}
