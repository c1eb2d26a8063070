using System.Runtime.InteropServices;

namespace Tarnwick.Engine.Navigation.Graph;

/// <summary>
/// Finds the portals that lead from one place to another on the same island, best guess first. The guess never overrates
/// the way ahead: an eager one would pick a longer way from one spot and the shorter from the next, and a walker who asks
/// again on the way would be sent to and fro between the two.
/// </summary>
/// <remarks>
/// A search reads hundreds of patches, so it keeps what it needs of them in tables of its own, numbered by patch and
/// filled when the mesh is laid, instead of going through each patch and its list of portals.
/// </remarks>
internal sealed class PathSearch
{
    private readonly Frontier frontier = new();
    private readonly List<Portal> corridor = [];

    // The portals of all laid patches, those of each patch side by side from its first, with the patch that each leads to.
    private Portal[] portals = [];
    private int[] targets = [];
    private int[] firstPortals = [0];
    private Visit[] visits = [];
    private int round;

    // The tiles of the latest laying while the tables are not yet filled from them. They are filled by the next search,
    // so that the layings that follow one another while cells stream in cost the frame one filling and not one each.
    private List<NavTile>? unread;

    /// <summary>Takes note of a new laying of the mesh. Searches from then on go by its patches.</summary>
    public void Lay(List<NavTile> laid) => unread = laid;

    /// <summary>The portals in walking order, valid until the next search.</summary>
    public ReadOnlySpan<Portal> Find(Place start, Place goal)
    {
        if (unread is { } laid)
        {
            Fill(laid);
            unread = null;
        }

        round++;
        frontier.Clear();
        var (first, last) = (start.Patch.Index, goal.Patch.Index);
        visits[first] = new Visit { Round = round, From = -1, View = Sightline.From(start.Position.XZ) };
        for (var patch = first; patch != last; patch = frontier.Take())
            Expand(patch, goal.Position.XZ);

        corridor.Clear();
        for (var visit = visits[last]; visit.From >= 0; visit = visits[visit.From])
            corridor.Add(portals[visit.Portal]);
        corridor.Reverse();
        return CollectionsMarshal.AsSpan(corridor);
    }

    /// <summary>Lets go of the last search's patches, which the mesh may no longer hold.</summary>
    public void Forget()
    {
        frontier.Clear();
        corridor.Clear();
        Array.Clear(portals);
        unread = null;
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

    /// <summary>Numbers the laid patches and takes up their portals.</summary>
    private void Fill(List<NavTile> laid)
    {
        var (patchCount, portalCount) = (0, 0);
        foreach (var tile in laid)
        {
            foreach (var patch in tile.Patches)
                (patch.Index, patchCount, portalCount) = (patchCount, patchCount + 1, portalCount + patch.Portals.Count);
        }

        EnsureRoom(patchCount, portalCount);
        frontier.Reserve(patchCount);
        var next = 0;
        foreach (var tile in laid)
        {
            foreach (var patch in tile.Patches)
            {
                firstPortals[patch.Index] = next;
                foreach (ref readonly var portal in CollectionsMarshal.AsSpan(patch.Portals))
                    (portals[next], targets[next], next) = (portal, portal.To.Index, next + 1);
            }
        }

        firstPortals[patchCount] = next;
    }

    private void EnsureRoom(int patchCount, int portalCount)
    {
        if (visits.Length < patchCount)
            (visits, firstPortals) = (new Visit[patchCount], new int[patchCount + 1]);
        if (portals.Length < portalCount)
            (portals, targets) = (new Portal[portalCount], new int[portalCount]);
    }

    private void Expand(int patch, Vector2 goal)
    {
        ref var here = ref visits[patch];
        here.IsSettled = true;
        for (var i = firstPortals[patch]; i < firstPortals[patch + 1]; i++)
        {
            ref readonly var portal = ref portals[i];
            ref var visit = ref visits[targets[i]];
            var isKnown = visit.Round == round;
            if (isKnown && visit.IsSettled)
                continue;

            var view = Pass(here.View, portal);
            var (behind, ahead) = Measure(view, portal, goal);
            if (isKnown && behind + ahead >= visit.Outlook)
                continue;

            visit = new Visit { Round = round, From = patch, Portal = i, View = view, Outlook = behind + ahead };
            frontier.Raise(targets[i], behind + ahead, isKnown);
        }
    }

    private struct Visit
    {
        /// <summary>The patch that the best way so far came from, or -1 where the search began.</summary>
        public int From;
        public int Portal;
        public int Round;
        public Sightline View;

        /// <summary>The length of the whole path, were it straight from here on.</summary>
        public float Outlook;
        public bool IsSettled;
    }
}
