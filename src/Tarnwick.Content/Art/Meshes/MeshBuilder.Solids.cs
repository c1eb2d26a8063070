namespace Tarnwick.Content.Art.Meshes;

public sealed partial class MeshBuilder
{
    /// <summary>A box from its centre. It costs 12 triangles, and 44 with a bevel.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, float bevel = 0, Sides sides = Sides.All)
    {
        if (bevel > 0)
            return BevelledBox(center, size / 2, bevel);
        var (l, h) = (center - (size / 2), center + (size / 2));
        Side(Sides.Back, l, l with { Y = h.Y }, h with { Z = l.Z }, l with { X = h.X });
        Side(Sides.Front, h with { Y = l.Y }, h, h with { X = l.X }, l with { Z = h.Z });
        Side(Sides.Left, l with { Z = h.Z }, h with { X = l.X }, l with { Y = h.Y }, l);
        Side(Sides.Right, l with { X = h.X }, h with { Z = l.Z }, h, h with { Y = l.Y });
        Side(Sides.Top, l with { Y = h.Y }, h with { X = l.X }, h, h with { Z = l.Z });
        Side(Sides.Bottom, l with { Z = h.Z }, l, l with { X = h.X }, h with { Y = l.Y });
        return this;

        void Side(Sides side, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
        {
            if (sides.HasFlag(side))
                Quad(a, b, c, d);
        }
    }

    /// <summary>A box that stands on the point <paramref name="foot"/>, and so has no underside.</summary>
    public MeshBuilder Block(Vector3 foot, Vector3 size, float bevel = 0) =>
        Box(foot + new Vector3(0, size.Y / 2, 0), size, bevel, Sides.All & ~Sides.Bottom);

    /// <summary>A square bar between two points, with the texture's height along it.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float? depth = null, Sides sides = Sides.All)
    {
        var length = from.DistanceTo(to);
        using (Along(from, to))
            return Box(new Vector3(0, length / 2, 0), new Vector3(width, length, depth ?? width), 0, sides);
    }

    /// <summary>A frame at <paramref name="from"/> whose y axis points at <paramref name="to"/>.</summary>
    public Scope Along(Vector3 from, Vector3 to) =>
        At(Matrix4x4.FromPose(from, Quaternion.Between(Vector3.Up, to - from), Vector3.One));

    /// <summary>An outline in x and y, of any shape and either direction, made solid from z = -depth/2 to depth/2.</summary>
    /// <param name="bevel">How far the two faces are drawn in from the outline; at half the depth the rim is an edge.</param>
    public MeshBuilder Extrude(IReadOnlyList<Vector2> outline, float depth, float bevel = 0)
    {
        var rim = Outline.Clockwise(outline);
        var face = Outline.Inset(rim, bevel);
        var (outer, inner) = (depth / 2, MathF.Max((depth / 2) - bevel, 0));
        Vector3[][] rings = [Ring(face, -outer), Ring(rim, -inner), Ring(rim, inner), Ring(face, outer)];
        foreach (var (near, far) in rings.Zip(rings.Skip(1)))
        {
            for (int i = 0, previous = rim.Length - 1; i < rim.Length; previous = i++)
                Quad(near[previous], far[previous], far[i], near[i]);
        }
        return Fill(rings[0]).Fill([.. Enumerable.Reverse(rings[^1])]);

        static Vector3[] Ring(Vector2[] points, float z) => Array.ConvertAll(points, point => new Vector3(point, z));
    }

    private MeshBuilder BevelledBox(Vector3 center, Vector3 half, float bevel)
    {
        var (x, y, z) = (half.X - bevel, half.Y - bevel, half.Z - bevel);
        Vector3[][] rings = [Ring(-half.Y, 0), Ring(-y, bevel), Ring(y, bevel), Ring(half.Y, 0)];
        foreach (var (low, high) in rings.Zip(rings.Skip(1)))
        {
            for (int i = 0, previous = low.Length - 1; i < low.Length; previous = i++)
                Polygon(low[previous], high[previous], high[i], low[i]);
        }
        return Polygon(rings[0]).Polygon([.. Enumerable.Reverse(rings[^1])]);

        Vector3[] Ring(float height, float reach) => Array.ConvertAll<Vector2, Vector3>(
            [
                new(-x, -z - reach), new(x, -z - reach), new(x + reach, -z), new(x + reach, z),
                new(x, z + reach), new(-x, z + reach), new(-x - reach, z), new(-x - reach, -z),
            ],
            point => center + point.AtHeight(height));
    }
}
