namespace Tarnwick.Content.Art.Nature;

/// <summary>A strip of the ground plan that curves through its points. With one point it is a round yard.</summary>
public sealed class Road
{
    private const float Verge = 4;

    /// <summary>Segments measured as one run, and passed over whole when the box round them lies beyond the nearest.</summary>
    private const int SegmentsPerRun = 8;

    /// <summary>
    /// Widens each box by far more than a rounding error, so a run passed over can never have held the nearest point and
    /// the distance comes out exactly as if every segment were measured.
    /// </summary>
    private const float Slack = 0.01f;

    private readonly float width;
    private readonly Vector2[] line;
    private readonly Rect[] runs;
    private readonly Rect bounds;

    public Road(float width, params IReadOnlyList<Vector2> points)
    {
        this.width = width;
        line = Rounded(Rounded([.. points]));
        runs = [.. Enumerable.Range(0, ((line.Length - 2) / SegmentsPerRun) + 1).Select(run => BoxAround(RunOf(run)))];
        bounds = BoxAround(line);
    }

    /// <summary>How far a point lies beyond the road's edge; negative on the road.</summary>
    public float DistanceTo(Vector2 point)
    {
        var nearest = Vector2.DistanceSquared(point, line[0]);
        for (var run = 0; run < runs.Length; run++)
        {
            if (SquaredGap(runs[run], point) > nearest)
                continue;

            var end = Math.Min(line.Length, ((run + 1) * SegmentsPerRun) + 1);
            for (var i = (run * SegmentsPerRun) + 1; i < end; i++)
            {
                var stretch = line[i] - line[i - 1];
                var closest = line[i - 1].LerpTo(line[i], Vector2.Dot(point - line[i - 1], stretch) / stretch.LengthSquared());
                nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, closest));
            }
        }
        return MathF.Sqrt(nearest) - (width / 2);
    }

    /// <summary>A distance that <see cref="DistanceTo"/> never comes below, found at a glance.</summary>
    public float LeastDistanceTo(Vector2 point) => MathF.Sqrt(SquaredGap(bounds, point)) - (width / 2);

    /// <summary>The cover that paves these roads with a material.</summary>
    public static GroundCover Paving(Material material, params IReadOnlyList<Road> roads) =>
        new(material, (point, _) => 0.5f - (roads.Min(road => road.DistanceTo(point.XZ)) / Verge));

    private ReadOnlySpan<Vector2> RunOf(int run)
    {
        var start = run * SegmentsPerRun;
        return line.AsSpan(start, Math.Min(line.Length, start + SegmentsPerRun + 1) - start);
    }

    private static Rect BoxAround(ReadOnlySpan<Vector2> points)
    {
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return Rect.Between(min, max).Grown(Slack);
    }

    private static float SquaredGap(Rect box, Vector2 point)
    {
        var outside = Vector2.Max(Vector2.Zero, Vector2.Max(box.Min - point, point - box.Max));
        return outside.LengthSquared();
    }

    private static Vector2[] Rounded(Vector2[] corners) =>
    [
        corners[0],
        .. corners.Zip(corners.Skip(1)).SelectMany(ends => new[] { 0.25f, 0.75f }.Select(t => ends.First.LerpTo(ends.Second, t))),
        corners[^1],
    ];
}
