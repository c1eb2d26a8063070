using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tarnwick.Engine.Physics.Geometry;

/// <summary>A convex piece of a collider, in world space. Every query and every contact is worked out between these.</summary>
internal readonly struct Solid : ISupportMappable
{
    public SolidKind Kind { get; private init; }

    public Vector3 Center { get; init; }

    /// <summary>
    /// A box's half size along its own axes; for a round solid, the way from its centre to one end of its segment.
    /// </summary>
    public Vector3 Half { get; private init; }

    public Quaternion Rotation { get; private init; }

    public float Radius { get; private init; }

    public Vector3 Start => Center - Half;

    public Vector3 End => Center + Half;

    public Triangle Triangle => new(Center + Corners.A, Center + Corners.B, Center + Corners.C);

    /// <summary>The way from the centre to the nearest point of the surface.</summary>
    public float Thickness => Kind == SolidKind.Box ? MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z)) : Radius;

    public Bounds Bounds => Kind switch
    {
        SolidKind.Round => Bounds.Around(Center, Vector3.Abs(Half) * 2).Grown(Radius),
        SolidKind.Box => new Bounds(-Half, Half).Transformed(Matrix4x4.FromPose(Center, Rotation, Vector3.One)),
        _ => Triangle.Bounds,
    };

    /// <summary>Of a box, or the ends of a round solid's segment.</summary>
    public int CornerCount => Kind == SolidKind.Box ? 8 : 2;

    private Triangle Corners { get; init; }

    public static Solid Sphere(Vector3 center, float radius) => Capsule(center, Vector3.Zero, radius);

    public static Solid Capsule(Vector3 center, Vector3 half, float radius) =>
        new() { Kind = SolidKind.Round, Center = center, Half = half, Radius = radius };

    public static Solid Box(Vector3 center, Quaternion rotation, Vector3 half) =>
        new() { Kind = SolidKind.Box, Center = center, Rotation = rotation, Half = half };

    public static Solid Of(in Triangle triangle)
    {
        var center = (triangle.A + triangle.B + triangle.C) / 3;
        var corners = new Triangle(triangle.A - center, triangle.B - center, triangle.C - center);
        return new Solid { Kind = SolidKind.Triangle, Center = center, Corners = corners };
    }

    public Vector3 Corner(int index) => Kind == SolidKind.Box
        ? Center + (Rotation * (Half * ((new Vector3(index & 1, (index >> 1) & 1, index >> 2) * 2) - Vector3.One)))
        : index == 0 ? Start : End;

    public Solid Moved(Vector3 by) => this with { Center = Center + by };

    /// <summary>The solid, thickened where it is thinner than this.</summary>
    public Solid AtLeast(float thickness) => Kind == SolidKind.Box
        ? this with { Half = Vector3.Max(Half, new Vector3(thickness)) }
        : this with { Radius = MathF.Max(Radius, thickness) };

    /// <summary>The point of the solid that lies farthest in a direction.</summary>
    public Vector3 Farthest(Vector3 direction) => Center + Kind switch
    {
        SolidKind.Round => (Vector3.Dot(Half, direction) < 0 ? -Half : Half) + (Unit(direction) * Radius),
        SolidKind.Box => Rotation * Vector3.CopySign(Half, Rotation.Inverted * direction),
        _ => Farther(Corners.A, Farther(Corners.B, Corners.C, direction), direction),
    };

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    void ISupportMappable.GetCenter(out JVector point) => point = Center;

    // The solver asks with directions far shorter than those the engine rounds to zero.
    private static Vector3 Unit(Vector3 direction) => direction.Length() is > 0 and var length ? direction / length : default;

    private static Vector3 Farther(Vector3 a, Vector3 b, Vector3 direction) => Vector3.Dot(a - b, direction) >= 0 ? a : b;
}
