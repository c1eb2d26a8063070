namespace Tarnwick.Content.Art.Nature;

/// <summary>A strip of the ground plan that curves through its points. With one point it is a round yard.</summary>
public sealed class Road(float width, params IReadOnlyList<Vector2> points)
{
    private const float Verge = 4;

    private readonly Vector2[] line = Rounded(Rounded([.. points]));

    /// <summary>How far a point lies beyond the road's edge; negative on the road.</summary>
    public float DistanceTo(Vector2 point)
    {
        var nearest = Vector2.DistanceSquared(point, line[0]);
        for (var i = 1; i < line.Length; i++)
        {
            var stretch = line[i] - line[i - 1];
            var closest = line[i - 1].LerpTo(line[i], Vector2.Dot(point - line[i - 1], stretch) / stretch.LengthSquared());
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, closest));
        }
        return MathF.Sqrt(nearest) - (width / 2);
    }

    /// <summary>The cover that paves these roads with a material.</summary>
    public static GroundCover Paving(Material material, params IReadOnlyList<Road> roads) =>
        new(material, (point, _) => 0.5f - (roads.Min(road => road.DistanceTo(point.XZ)) / Verge));

    private static Vector2[] Rounded(Vector2[] corners) =>
    [
        corners[0],
        .. corners.Zip(corners.Skip(1)).SelectMany(ends => new[] { 0.25f, 0.75f }.Select(t => ends.First.LerpTo(ends.Second, t))),
        corners[^1],
    ];
}
