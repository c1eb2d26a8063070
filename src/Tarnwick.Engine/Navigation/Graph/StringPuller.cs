namespace Tarnwick.Engine.Navigation.Graph;

/// <summary>Turns a corridor of portals into the corners of a string pulled tight through it.</summary>
internal sealed class StringPuller
{
    private readonly List<Place> leg = [];

    private PullNotes? notes;

    /// <param name="notes">What earlier pulls through the same kept way found, to be read back and added to.</param>
    /// <param name="passed">The number in the kept way of the corridor's first portal.</param>
    public void Pull(Place start, ReadOnlySpan<Portal> corridor, Place end, List<Vector3> corners, PullNotes? notes = null, int passed = 0)
    {
        this.notes = notes;

        // Links cut the corridor into legs, each pulled by itself.
        var first = 0;
        for (var i = 0; i < corridor.Length; i++)
        {
            if (!corridor[i].IsLink)
                continue;

            var takeOff = (i > 0 ? corridor[i - 1].To : start.Patch).PlaceAt(corridor[i].Low);
            var isAtLink = first == 0 && start.Position.DistanceTo(takeOff.Position) <= NavLink.Reach;
            PullLeg(start, isAtLink ? [] : corridor[first..i], passed + first, isAtLink ? start : takeOff, corners);
            (start, first) = (corridor[i].To.PlaceAt(corridor[i].High), i + 1);
        }

        PullLeg(start, corridor[first..], passed + first, end, corners);
        this.notes = null;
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

    /// <param name="at">The number in the kept way of the corridor's first portal.</param>
    private void PullLeg(Place start, ReadOnlySpan<Portal> corridor, int at, Place end, List<Vector3> corners)
    {
        leg.Clear();
        leg.Add(start);
        while (BendAfter(leg.Count == 1, leg[^1].Position.XZ, corridor, at, end.Position.XZ) is var (portal, corner))
        {
            Append(corner);
            corridor = corridor[(portal + 1)..];
            at += portal + 1;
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
        while (leg.Count > 1 && Sees(leg.Count == 2, leg[^2], corner))
            leg.RemoveAt(leg.Count - 1);
        leg.Add(corner);
    }

    /// <summary>
    /// The next bend of the string from its last corner, and the corner there. What follows a bend is read back from the
    /// notes where it was found before; only what is seen from the start, which moves with the walker, is not noted.
    /// </summary>
    private (int Portal, Place Corner)? BendAfter(bool isFromStart, Vector2 apex, ReadOnlySpan<Portal> corridor, int at, Vector2 end)
    {
        if (!isFromStart && notes is { } known && known.TryBend(apex, at, corridor.Length, end, out var noted))
            return noted;

        (int, Vector2, Place)? bend = null;
        if (NextBend(apex, corridor, end) is var (portal, post))
        {
            if (notes?.TryCorner(at + portal, post, out var corner) != true)
            {
                corner = corridor[portal].To.PlaceAt(post);
                if (isFromStart)
                    notes?.NoteFirstCorner(at + portal, post, corner);
            }

            bend = (portal, post, corner);
        }

        if (!isFromStart)
            notes?.NoteBend(apex, at, corridor.Length, end, bend);
        return bend is var (found, _, place) ? (found, place) : null;
    }

    private bool Sees(bool isFromStart, in Place from, in Place to)
    {
        if (isFromStart || notes is not { } known)
            return from.Sees(to);
        if (known.TrySees(from, to, out var sees))
            return sees;

        sees = from.Sees(to);
        known.NoteSees(from, to, sees);
        return sees;
    }
}
