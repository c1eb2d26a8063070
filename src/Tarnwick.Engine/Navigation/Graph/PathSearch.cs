using System.Runtime.InteropServices;

namespace Tarnwick.Engine.Navigation.Graph;

/// <summary>
/// Finds the portals that lead from one place to another on the same island, best guess first. The guess never overrates
/// the way ahead: an eager one would pick a longer way from one spot and the shorter from the next, and a walker who asks
/// again on the way would be sent to and fro between the two.
/// </summary>
internal sealed class PathSearch
{
    private readonly PriorityQueue<Patch, float> frontier = new();
    private readonly List<Portal> corridor = [];
    private int round;

    /// <summary>The portals in walking order, valid until the next search.</summary>
    public ReadOnlySpan<Portal> Find(Place start, Place goal)
    {
        round++;
        frontier.Clear();
        start.Patch.Visit = new Visit { Round = round, View = Sightline.From(start.Position.XZ) };
        for (var patch = start.Patch; patch != goal.Patch; patch = frontier.Dequeue())
        {
            if (!patch.Visit.IsSettled)
                Expand(patch, goal.Position.XZ);
        }

        corridor.Clear();
        for (var visit = goal.Patch.Visit; visit.From is { } from; visit = from.Visit)
            corridor.Add(from.Portals[visit.Portal]);
        corridor.Reverse();
        return CollectionsMarshal.AsSpan(corridor);
    }

    /// <summary>Lets go of the last search's patches, which the mesh may no longer hold.</summary>
    public void Forget()
    {
        frontier.Clear();
        corridor.Clear();
    }

    private static Sightline Pass(Sightline view, in Portal portal)
    {
        // A bend forgets the edges passed since its post, so the apex may lie past this edge's line already, where the
        // posts seem to swap sides. The way must come back round to the edge, at least as far as its nearest point, from
        // where all of it is in view.
        if (!portal.IsLink && view.IsPast(portal))
            view = view.BentAt(portal.Clamp(view.Apex));

        var (left, right) = portal.IsLink ? (portal.Low, portal.Low) : portal.Posts;
        if (view.PostBefore(left, right) is { } post)
            view = view.BentAt(post);
        return portal.IsLink ? view.BentAt(portal.Low).BentAt(portal.High) : view.Through(portal);
    }

    /// <summary>The length of the best way to the goal through a portal: up to the portal, and straight on from there.</summary>
    private static (float Behind, float Ahead) Measure(Sightline view, in Portal portal, Vector2 goal)
    {
        var entry = portal.IsLink ? portal.High : portal.Crossing(view.Apex, goal);
        if (view.PostBefore(entry, entry) is { } post)
            (view, entry) = (view.BentAt(post), portal.Crossing(post, goal));
        return (view.Walked + Vector2.Distance(view.Apex, entry), Vector2.Distance(entry, goal));
    }

    private void Expand(Patch patch, Vector2 goal)
    {
        patch.Visit.IsSettled = true;
        var portals = CollectionsMarshal.AsSpan(patch.Portals);
        for (var i = 0; i < portals.Length; i++)
        {
            ref var portal = ref portals[i];
            ref var visit = ref portal.To.Visit;
            var isKnown = visit.Round == round;
            if (isKnown && visit.IsSettled)
                continue;

            var view = Pass(patch.Visit.View, portal);
            var (behind, ahead) = Measure(view, portal, goal);
            if (isKnown && behind + ahead >= visit.Outlook)
                continue;

            visit = new Visit { Round = round, From = patch, Portal = i, View = view, Outlook = behind + ahead };
            frontier.Enqueue(portal.To, behind + ahead);
        }
    }

    internal struct Visit
    {
        public Patch? From;
        public int Portal;
        public int Round;
        public Sightline View;

        /// <summary>The length of the whole path, were it straight from here on.</summary>
        public float Outlook;
        public bool IsSettled;
    }
}
