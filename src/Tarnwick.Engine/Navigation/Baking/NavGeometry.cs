using System.Runtime.InteropServices;

namespace Tarnwick.Engine.Navigation.Baking;

/// <summary>What a bake starts from, in world space. It refers to no scene, so a worker thread may read it.</summary>
internal sealed class NavGeometry
{
    /// <summary>
    /// Walls often stand exactly between two columns. Set back by this much, they take only the one behind them.
    /// </summary>
    private const float Inset = 0.005f;

    private readonly List<Vector3> corners = [];
    private readonly List<(Range Corners, bool IsConvex)> shapes = [];
    private readonly List<(Bounds Bounds, Predicate<Vector3> Covers)> exclusions = [];

    /// <summary>The part of the ground plan to bake, at whose border the ground is taken to go on; none for all of it.</summary>
    public Bounds? Area { get; init; }

    /// <summary>
    /// The columns to bake. Without an area they include a rim of empty ones, so that the outermost edge is a drop.
    /// </summary>
    public GridRect Extent =>
        Area is { } area ? GridRect.NearestTo(area)
        : corners.Count > 0 ? GridRect.NearestTo(Bounds.Of(CollectionsMarshal.AsSpan(corners))).Grown(2)
        : default;

    /// <summary>A convex shape is solid: no floor is found inside it.</summary>
    public void AddShape(ReadOnlySpan<Triangle> triangles, bool isConvex)
    {
        var first = corners.Count;
        foreach (var triangle in triangles)
        {
            var inward = triangle.Normal.Flat * -Inset;
            corners.AddRange(triangle.A + inward, triangle.B + inward, triangle.C + inward);
        }

        shapes.Add((first..corners.Count, isConvex));
    }

    public void Exclude(Bounds bounds, Predicate<Vector3> covers) => exclusions.Add((bounds, covers));

    public bool IsExcluded(Vector3 point)
    {
        foreach (var (bounds, covers) in exclusions)
        {
            if (bounds.Contains(point) && covers(point))
                return true;
        }

        return false;
    }

    /// <summary>Turns the triangles into solid columns, those into ground to stand on, and that into rectangles.</summary>
    public Floor[] Bake()
    {
        var solids = new SolidField(Extent);
        foreach (var (range, isConvex) in shapes)
            solids.AddShape(CollectionsMarshal.AsSpan(corners)[range], isConvex);

        var ground = new GroundField(solids, IsExcluded);
        ground.KeepClearOfEdges();
        ground.DropSpecks();
        return new FloorCutter(ground).Cut();
    }
}
