namespace Tarnwick.Engine.Navigation.Graph;

/// <summary>Looks for the place nearest to a point, on one island or on any. Its reach shrinks with every find.</summary>
internal struct NearestSearch(Vector3 point, float radius, int? island)
{
    public readonly Vector3 Point => point;

    public float ReachSquared { get; private set; } = radius * radius;

    public Place? Found { get; private set; }

    public void Consider(ReadOnlySpan<(Bounds Bounds, Patch Patch)> patches)
    {
        foreach (var (bounds, patch) in patches)
        {
            if (Vector3.DistanceSquared(bounds.ClosestPoint(point), point) > ReachSquared
                || (island is { } only && patch.Island != only))
                continue;

            var place = patch.PlaceAt(point.XZ);
            var distanceSquared = Vector3.DistanceSquared(place.Position, point);
            if (distanceSquared <= ReachSquared)
                (Found, ReachSquared) = (place, distanceSquared);
        }
    }
}
