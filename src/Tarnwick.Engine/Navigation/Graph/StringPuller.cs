namespace Tarnwick.Engine.Navigation.Graph;

/// <summary>Turns a corridor of portals into the corners of a string pulled tight through it.</summary>
internal sealed class StringPuller
{
    private readonly List<Place> leg = [];

    public void Pull(Place start, ReadOnlySpan<Portal> corridor, Place end, List<Vector3> corners)
    {
        // Links cut the corridor into legs, each pulled by itself.
        var first = 0;
        for (var i = 0; i < corridor.Length; i++)
        {
            if (!corridor[i].IsLink)
                continue;

            var takeOff = (i > 0 ? corridor[i - 1].To : start.Patch).PlaceAt(corridor[i].Low);
            var isAtLink = first == 0 && start.Position.DistanceTo(takeOff.Position) <= NavLink.Reach;
            PullLeg(start, isAtLink ? [] : corridor[first..i], isAtLink ? start : takeOff, corners);
            (start, first) = (corridor[i].To.PlaceAt(corridor[i].High), i + 1);
        }

        PullLeg(start, corridor[first..], end, corners);
    }

    /// <summary>Narrows the view from the apex portal by portal, until a post hides the rest: there the string bends.</summary>
    private static (int Portal, Vector2 Post)? NextBend(Vector2 apex, ReadOnlySpan<Portal> corridor, Vector2 end)
    {
        var (view, leftPortal, rightPortal) = (Sightline.From(apex), 0, 0);
        for (var i = 0; ; i++)
        {
            var (left, right) = i < corridor.Length ? corridor[i].Posts : (end, end);
            if (view.PostBefore(left, right) is { } post)
                return (post == view.Left ? leftPortal : rightPortal, post);
            if (i == corridor.Length)
                return null;

            view = view.Through(corridor[i]);
            leftPortal = view.Left == left ? i : leftPortal;
            rightPortal = view.Right == right ? i : rightPortal;
        }
    }

    private void PullLeg(Place start, ReadOnlySpan<Portal> corridor, Place end, List<Vector3> corners)
    {
        leg.Clear();
        leg.Add(start);
        while (NextBend(leg[^1].Position.XZ, corridor, end.Position.XZ) is var (portal, post))
        {
            Append(corridor[portal].To.PlaceAt(post));
            corridor = corridor[(portal + 1)..];
        }

        Append(end);
        foreach (var place in leg)
        {
            // A follower heads for the second corner, so that one must never be where it already stands.
            if (corners.Count == 0 || corners[^1].DistanceTo(place.Position) > Place.Tolerance)
                corners.Add(place.Position);
        }

        // The patches are the mesh's, which may be laid anew before the next pull.
        leg.Clear();
    }

    /// <summary>A corridor also bends where only patches end and the ground goes on. Such corners are cut.</summary>
    private void Append(Place corner)
    {
        while (leg.Count > 1 && leg[^2].Sees(corner))
            leg.RemoveAt(leg.Count - 1);
        leg.Add(corner);
    }
}
