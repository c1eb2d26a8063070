namespace Tarnwick.Engine.Navigation.Graph;

/// <summary>Looks for the place nearest to a point, on one island or on any. Its reach shrinks with every find.</summary>
internal struct NearestSearch(Vector3 point, float radius, int? island)
{
    public readonly Vector3 Point => point;

    public float ReachSquared { get; private set; } = radius * radius;

    public Place? Found { get; private set; }

    public void Consider(List<Patch> patches)
    {
        foreach (var patch in patches)
        {
            if ((island is { } only && patch.Island != only)
                || Vector3.DistanceSquared(patch.Bounds.ClosestPoint(point), point) > ReachSquared)
                continue;

            var place = patch.PlaceAt(point.XZ);
            var distanceSquared = Vector3.DistanceSquared(place.Position, point);
            if (distanceSquared <= ReachSquared)
                (Found, ReachSquared) = (place, distanceSquared);
        }
    }
}
