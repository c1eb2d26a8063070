namespace Tarnwick.Content.Art.Meshes;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Skins rows of equally many points. From its front, a row runs left to right and the rows follow one another upward,
    /// as <see cref="Rings"/> do when they are stacked along y.
    /// </summary>
    /// <param name="closed">Whether each row is a ring.</param>
    /// <param name="caps">Whether the first and last ring are closed with flat lids.</param>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> rows, bool closed = true, bool caps = false)
    {
        var grid = LoftVertices(rows, closed);
        foreach (var (low, high) in grid.Zip(grid.Skip(1)))
        {
            for (var i = 1; i < low.Length; i++)
                LoftTriangle(low[i - 1], high[i - 1], high[i]).LoftTriangle(low[i - 1], high[i], low[i]);
        }
        return caps ? Fill(rows[0]).Fill([.. Enumerable.Reverse(rows[^1])]) : this;
    }

    /// <summary>Turns a profile of (radius, height) points about the y axis. Going upward, it faces outward.</summary>
    /// <remarks>A radius of 0 closes an end, and a point given twice makes a crease.</remarks>
    public MeshBuilder Lathe(int sides, params IEnumerable<(float Radius, float Height)> profile) =>
        Loft([.. profile.Select(point => Rings.Circle(new Vector3(0, point.Height, 0), point.Radius, sides))]);

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 6, bool caps = true) =>
        Tube([(from, radius), (to, radius)], sides, caps);

    /// <summary>A round tube along a path, with a radius at each point.</summary>
    public MeshBuilder Tube(IReadOnlyList<(Vector3 Point, float Radius)> path, int sides = 6, bool caps = false)
    {
        var (rings, turn) = (new List<Vector3[]>(), Quaternion.Identity);
        for (var i = 0; i < path.Count; i++)
        {
            var (point, radius) = path[i];
            var heading = (point - path[Math.Max(i - 1, 0)].Point).Normalized
                + (path[Math.Min(i + 1, path.Count - 1)].Point - point).Normalized;

            // Each ring turns as little as it can from the one before, so the tube never twists.
            turn = Quaternion.Between(turn * Vector3.Up, heading) * turn;
            rings.Add(Array.ConvertAll(Rings.Circle(Vector3.Zero, radius, sides), offset => point + (turn * offset)));
        }
        return Loft(rings, caps: caps);
    }

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 8, int bands = 5) =>
        Ellipsoid(center, new Vector3(radius), sides, bands);

    /// <param name="swell">Multiplies the radius in each direction, for lumps and dents.</param>
    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, int sides = 8, int bands = 5, Func<Vector3, float>? swell = null)
    {
        return Loft([.. Enumerable.Range(0, bands + 1).Select(Ring)]);

        Vector3[] Ring(int band)
        {
            var (sine, cosine) = float.SinCosPi((float)band / bands);
            var directions = Rings.Circle(new Vector3(0, -cosine, 0), sine, sides);
            return Array.ConvertAll(directions, direction => center + (direction * radii * (swell?.Invoke(direction) ?? 1)));
        }
    }

    private static float LengthOf(Vector3[] row, bool closed) =>
        row.Zip(row.Skip(1), Vector3.Distance).Sum() + (closed ? row[^1].DistanceTo(row[0]) : 0);

    private static Vector3 LoftNormal(IReadOnlyList<Vector3[]> rows, int row, int column, bool closed)
    {
        var (below, above) = (rows[Math.Max(row - 1, 0)], rows[Math.Min(row + 1, rows.Count - 1)]);
        var upward = Direction(above[column] - rows[row][column]) + Direction(rows[row][column] - below[column]);

        // A row drawn together into one point has no direction of its own, and borrows its neighbours'.
        var across = Across(rows[row]) is var own && own != Vector3.Zero ? own : Across(below) + Across(above);
        return Direction(Vector3.Cross(upward, across));

        Vector3 Across(Vector3[] points) => points[Column(column + 1, points.Length)] - points[Column(column - 1, points.Length)];

        int Column(int index, int count) => closed ? (index + count) % count : Math.Clamp(index, 0, count - 1);
    }

    private Vertex[][] LoftVertices(IReadOnlyList<Vector3[]> rows, bool closed)
    {
        var (count, span) = (rows[0].Length, Material.Span);
        var cells = closed ? count : count - 1;
        var repeats = rows.Max(row => LengthOf(row, closed)) / span;
        if (closed && repeats > 0.75f)
            repeats = MathF.Round(repeats);

        var (grid, climbed) = (new Vertex[rows.Count][], 0f);
        for (var row = 0; row < rows.Count; row++)
        {
            climbed += rows[row].Zip(rows[Math.Max(row - 1, 0)], Vector3.Distance).Average();
            grid[row] = new Vertex[cells + 1];
            for (var i = 0; i <= cells; i++)
            {
                var uv = new Vector2(repeats * i / cells, -climbed / span);
                grid[row][i] = new Vertex(rows[row][i % count], LoftNormal(rows, row, i % count, closed), uv, Color.White);
            }
        }
        return grid;
    }

    private MeshBuilder LoftTriangle(in Vertex a, in Vertex b, in Vertex c)
    {
        var flat = NormalOf([a.Position, b.Position, c.Position]);
        return Triangle(Lit(a), Lit(b), Lit(c));

        // Where the rows run together into a tip, the loft has no normal of its own.
        Vertex Lit(in Vertex corner) => Smooth && corner.Normal != Vector3.Zero ? corner : corner with { Normal = flat };
    }
}
