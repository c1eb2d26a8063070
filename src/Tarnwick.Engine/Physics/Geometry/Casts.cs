using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tarnwick.Engine.Physics.Geometry;

/// <summary>Rays, sweeps and overlaps against one solid.</summary>
internal static class Casts
{
    private const float Touching = 2e-4f;
    private const float Grazing = 1e-3f;
    private const int MostAdvances = 24;

    // Lets a ray that runs exactly along an edge hit both triangles rather than neither.
    private const float EdgeSlack = 1e-5f;

    public static bool Overlap(in Solid a, in Solid b)
    {
        if (a.Kind == SolidKind.Round)
            return Gap.Between(a, b).Width <= 0;
        if (b.Kind == SolidKind.Round)
            return Gap.Between(b, a).Width <= 0;

        return NarrowPhase.Overlap(a.Moved(-a.Center), b.Moved(-a.Center), JQuaternion.Identity, JVector.Zero);
    }

    /// <summary>
    /// Moves a round solid until it is <paramref name="skin"/> from another. One that is that close already is stopped
    /// only if it would come closer still.
    /// </summary>
    public static bool Sweep(
        in Solid round, Vector3 direction, float reach, float skin, in Solid other, out float distance, out Gap gap)
    {
        // The gap is convex in the distance travelled, so following its slope to zero never overshoots.
        distance = 0;
        for (var advances = 0; ; advances++)
        {
            gap = Gap.Between(round.Moved(direction * distance), other);
            var closing = -Vector3.Dot(direction, gap.Normal);
            if (closing < Grazing)
                return false;
            if (gap.Width - skin < Touching || advances == MostAdvances)
                return true;

            distance += (gap.Width - skin) / closing;
            if (distance > reach)
                return false;
        }
    }

    /// <summary>Casts a sphere, or with no radius a ray. It misses a solid that it starts in, and a triangle's back.</summary>
    public static bool Cast(in Ray ray, float radius, float reach, in Solid other, out float distance, out Gap gap)
    {
        if (radius == 0 && other.Kind != SolidKind.Round)
        {
            var normal = other.Kind == SolidKind.Box ? Enter(ray, other, out distance) : Enter(ray, other.Triangle, out distance);
            gap = new Gap(0, ray.At(distance), normal);
            return normal != Vector3.Zero && distance >= 0 && distance <= reach;
        }

        var sphere = Solid.Sphere(ray.Origin, radius);
        return Sweep(sphere, ray.Direction, reach, 0, other, out distance, out gap)
            && (distance > 0 || gap.Width >= 0)
            && (other.Kind != SolidKind.Triangle || Vector3.Dot(gap.Normal, other.Triangle.Normal) > 0);
    }

    /// <summary>Whether a ray passes through a box along the axes within its reach.</summary>
    public static bool Crosses(Vector3 origin, Vector3 direction, float reach, in Bounds box)
    {
        var (near, far) = Slabs(origin, direction, box);
        return MathF.Max(0, Largest(near)) <= MathF.Min(reach, -Largest(-far));
    }

    /// <returns>The normal of the face where the ray's line enters, or zero.</returns>
    private static Vector3 Enter(in Ray ray, in Solid box, out float distance)
    {
        var direction = box.Rotation.Inverted * ray.Direction;
        var (near, far) = Slabs(box.Rotation.Inverted * (ray.Origin - box.Center), direction, new Bounds(-box.Half, box.Half));
        distance = Largest(near);
        if (distance > -Largest(-far))
            return Vector3.Zero;

        var axis = distance == near.X ? 0 : distance == near.Y ? 1 : 2;
        return box.Rotation * Vector3.Zero.WithElement(axis, direction[axis] > 0 ? -1 : 1);
    }

    private static Vector3 Enter(in Ray ray, in Triangle triangle, out float distance)
    {
        var (ab, ac, apart) = (triangle.B - triangle.A, triangle.C - triangle.A, ray.Origin - triangle.A);
        var cross = Vector3.Cross(ab, ac);
        var facing = -Vector3.Dot(ray.Direction, cross);
        distance = 0;
        if (facing <= 0)
            return Vector3.Zero;

        var swept = Vector3.Cross(apart, ray.Direction);
        var (u, v) = (Vector3.Dot(ac, swept) / facing, -Vector3.Dot(ab, swept) / facing);
        distance = Vector3.Dot(apart, cross) / facing;
        return u >= -EdgeSlack && v >= -EdgeSlack && u + v <= 1 + EdgeSlack ? triangle.Normal : Vector3.Zero;
    }

    private static (Vector3 Near, Vector3 Far) Slabs(Vector3 origin, Vector3 direction, in Bounds box)
    {
        var inverse = Vector3.One / Vector3.CopySign(Vector3.MaxNative(Vector3.Abs(direction), new Vector3(1e-20f)), direction);
        var (a, b) = ((box.Min - origin) * inverse, (box.Max - origin) * inverse);
        return (Vector3.MinNative(a, b), Vector3.MaxNative(a, b));
    }

    private static float Largest(Vector3 v) => MathF.Max(v.X, MathF.Max(v.Y, v.Z));
}
