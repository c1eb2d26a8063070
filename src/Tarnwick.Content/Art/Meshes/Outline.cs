namespace Tarnwick.Content.Art.Meshes;

/// <summary>Closed shapes in a plane with x right and y up.</summary>
public static class Outline
{
    /// <summary>Points on a circle, both ends included. Angles run clockwise from straight up.</summary>
    public static IEnumerable<Vector2> Arc(Vector2 center, float radius, float from, float to, int segments)
    {
        for (var i = 0; i <= segments; i++)
        {
            var (sine, cosine) = MathF.SinCos(Maths.Blend(from, to, (float)i / segments) * Maths.ToRadians);
            yield return center + (new Vector2(sine, cosine) * radius);
        }
    }

    /// <summary>
    /// Completes the right half of a shape, given from one end of the y axis to the other, with its mirror image.
    /// </summary>
    public static Vector2[] Mirrored(params Vector2[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => point with { X = -point.X })];

    public static Vector2[] Clockwise(IReadOnlyList<Vector2> points)
    {
        var area = points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Count])).Sum();
        return area > 0 ? [.. points.Reverse()] : [.. points];
    }

    /// <summary>Moves every edge of a clockwise shape inward.</summary>
    public static Vector2[] Inset(Vector2[] points, float distance) =>
    [
        .. points.Select((point, i) =>
        {
            var before = Inward(point - points[(i + points.Length - 1) % points.Length]);
            var after = Inward(points[(i + 1) % points.Length] - point);
            return point + ((before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.2f));
        }),
    ];

    /// <summary>Cuts a clockwise shape into clockwise triangles by clipping its ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(CornersAt(i)));
            yield return CornersAt(tip);
            left.RemoveAt(tip);
        }

        (int, int, int) CornersAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) corners)
        {
            var (a, b, c) = (points[corners.A], points[corners.B], points[corners.C]);
            return Turn(a, b, c) < 0 && !left.Select(i => points[i]).Any(other =>
                other != a && other != b && other != c && Turn(
                    a, b, other) <= 0 && Turn(b, c, other) <= 0 && Turn(c, a, other) <= 0);
        }
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);

    private static Vector2 Inward(Vector2 edge) => new Vector2(edge.Y, -edge.X).Normalized;
}
