namespace Tarnwick.Content.Art.Meshes;

public sealed partial class MeshBuilder
{
    /// <summary>A flat convex polygon whose corners run clockwise as seen from its front.</summary>
    public MeshBuilder Polygon(params ReadOnlySpan<Vector3> corners)
    {
        var normal = NormalOf(corners);
        for (var i = 2; i < corners.Length; i++)
            Triangle(OnPlane(corners[0], normal), OnPlane(corners[i - 1], normal), OnPlane(corners[i], normal));
        return this;
    }

    /// <summary>A flat four-sided face, clockwise from its front, cut into cells of <see cref="CellSize"/>.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var (rows, columns, normal) = (Cells(a, b), Cells(a, d), NormalOf([a, b, c, d]));
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
                Face(Corner(row, column), Corner(row + 1, column), Corner(row + 1, column + 1), Corner(row, column + 1));
        }
        return this;

        int Cells(Vector3 from, Vector3 to) => Math.Max(1, (int)MathF.Ceiling((from.DistanceTo(to) / CellSize) - 0.01f));

        Vertex Corner(float row, float column) =>
            OnPlane(a.LerpTo(b, row / rows).LerpTo(d.LerpTo(c, row / rows), column / columns), normal);
    }

    /// <summary>
    /// A rectangle that shows the whole texture once, upright, to whoever sees <paramref name="right"/> point right.
    /// </summary>
    /// <param name="window">The region of the texture to show instead, from 0 to 1.</param>
    public MeshBuilder Card(Vector3 center, Vector3 right, Vector3 up, Rect? window = null)
    {
        var (uv, normal) = (window ?? Rect.Unit, Vector3.Cross(up, right).Normalized);
        return Face(Corner(0, 1), Corner(0, 0), Corner(1, 0), Corner(1, 1));

        Vertex Corner(float x, float y) =>
            new(center + (right * (x - 0.5f)) + (up * (0.5f - y)), normal, uv.Min + (uv.Size * new Vector2(x, y)), Color.White);
    }

    /// <summary>Two triangles over four vertices that run clockwise.</summary>
    public MeshBuilder Face(in Vertex a, in Vertex b, in Vertex c, in Vertex d) => Triangle(a, b, c).Triangle(a, c, d);

    /// <summary>A flat polygon of any shape that does not cross itself, clockwise as seen from its front.</summary>
    public MeshBuilder Fill(IReadOnlyList<Vector3> corners)
    {
        var normal = NormalOf([.. corners]);
        var (right, up) = AxesOf(normal);
        var outline = corners.Select(corner => new Vector2(Vector3.Dot(corner, right), Vector3.Dot(corner, up))).ToArray();
        foreach (var (a, b, c) in Outline.Triangulate(outline))
            Triangle(OnPlane(corners[a], normal), OnPlane(corners[b], normal), OnPlane(corners[c], normal));
        return this;
    }

    private static Vector3 NormalOf(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return Direction(sum);
    }

    // Cross products of small edges are far shorter than what Normalized takes for a direction.
    private static Vector3 Direction(Vector3 vector) => vector.LengthSquared() > 0 ? Vector3.Normalize(vector) : Vector3.Zero;

    private static (Vector3 Right, Vector3 Up) AxesOf(Vector3 normal)
    {
        var right = MathF.Abs(normal.Y) > 0.999f ? Vector3.Right : Vector3.Cross(normal, Vector3.Up).Normalized;
        return (right, Vector3.Cross(right, normal));
    }

    // The texture is laid on the plane itself, so faces that share a plane continue one another's pattern.
    private Vertex OnPlane(Vector3 position, Vector3 normal)
    {
        var (right, up) = AxesOf(normal);
        var uv = new Vector2(Vector3.Dot(position, right), -Vector3.Dot(position, up)) / Material.Span;
        return new Vertex(position, normal, uv, Color.White);
    }
}
