using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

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

    // The portals of all laid patches, those of each patch side by side from its first, and the patch that each leaves.
    private Portal[] portals = [];
    private int[] sources = [];
    private Gate[] gates = [];
    private int[] firstPortals = [0];
    private Reach[] reaches = [];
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
        reaches[first] = new Reach(round, 0);
        visits[first] = new Visit(-1, Sightline.From(start.Position.XZ));
        for (var patch = first; patch != last; patch = frontier.Take())
            Expand(patch, last, goal.Position.XZ);

        corridor.Clear();
        for (var portal = visits[last].Portal; portal >= 0; portal = visits[sources[portal]].Portal)
            corridor.Add(portals[portal]);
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

    private static Sightline Pass(in Sightline from, in Gate gate)
    {
        if (gate.IsLink)
        {
            var seen = from.PostBefore(gate.Low, gate.Low) is { } hidden ? from.BentAt(hidden) : from;
            return seen.BentAt(gate.Low).BentAt(gate.High);
        }

        // A bend forgets the edges passed since its post, so the apex may lie past this edge's line already (on the side
        // that the edge is left toward), where the posts seem to swap sides. The way must come back round to the edge, at
        // least as far as its nearest point, from where all of it is in view.
        var view = Vector2.Dot(from.Apex - gate.Low, gate.Outward) > 0 ? from.BentAt(gate.Clamp(from.Apex)) : from;

        // Which posts of the view the edge's posts lie beyond tells both whether the view bends first and, if not, how
        // far it narrows: each is worked out once.
        var (left, right) = (gate.Left, gate.Right);
        var isRightPastLeft = view.IsPastLeft(right);
        var isRightPastRight = view.IsPastRight(right);
        var isLeftPastRight = view.IsPastRight(left);
        var isLeftPastLeft = view.IsPastLeft(left);
        if (isRightPastLeft && !isRightPastRight)
            return view.BentAt(view.Left).Through(left, right, gate.Low, gate.High);
        if (isLeftPastRight && !isLeftPastLeft)
            return view.BentAt(view.Right).Through(left, right, gate.Low, gate.High);
        if (gate.Clamp(view.Apex) == view.Apex)
            return Sightline.From(view.Apex, view.Walked);

        return new Sightline(view.Apex, isLeftPastLeft ? view.Left : left, isRightPastRight ? view.Right : right, view.Walked);
    }

    /// <summary>The length of the best way to the goal through a portal: up to the portal, and straight on from there.</summary>
    private static float Measure(in Sightline view, in Gate gate, Vector2 goal)
    {
        var entry = gate.IsLink ? gate.High : gate.Crossing(view.Apex, goal);
        var isPastLeft = view.IsPastLeft(entry);
        var isPastRight = view.IsPastRight(entry);
        var (apex, walked) = (view.Apex, view.Walked);
        if (isPastLeft != isPastRight)
        {
            var post = isPastLeft ? view.Left : view.Right;
            (apex, walked, entry) = (post, walked + Vector2.Distance(apex, post), gate.Crossing(post, goal));
        }

        return walked + Vector2.Distance(apex, entry) + Vector2.Distance(entry, goal);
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
                (firstPortals[patch.Index], next) = (next, next + patch.Portals.Count);
        }

        next = 0;
        foreach (var tile in laid)
        {
            foreach (var patch in tile.Patches)
            {
                foreach (ref readonly var portal in CollectionsMarshal.AsSpan(patch.Portals))
                {
                    var gate = new Gate(portal, Onward(patch, portal));
                    (portals[next], sources[next], gates[next], next) = (portal, patch.Index, gate, next + 1);
                }
            }
        }

        firstPortals[patchCount] = next;
    }

    /// <summary>
    /// Where the way goes on through a patch that has one way out besides the way back: the number of that portal in
    /// the tables, or -1 for a patch with more or fewer.
    /// </summary>
    private int Onward(Patch from, in Portal portal)
    {
        var beyond = portal.To.Portals;
        if (beyond.Count != 2 || (beyond[0].To == from) == (beyond[1].To == from))
            return -1;

        return firstPortals[portal.To.Index] + (beyond[0].To == from ? 1 : 0);
    }

    private void EnsureRoom(int patchCount, int portalCount)
    {
        if (visits.Length < patchCount)
            (reaches, visits, firstPortals) = (new Reach[patchCount], new Visit[patchCount], new int[patchCount + 1]);
        if (portals.Length < portalCount)
            (portals, sources, gates) = (new Portal[portalCount], new int[portalCount], new Gate[portalCount]);
    }

    private void Expand(int patch, int last, Vector2 goal)
    {
        var end = firstPortals[patch + 1];
        reaches[patch].Round = -round;
        for (var i = firstPortals[patch]; i < end; i++)
            Offer(i, patch, last, goal);
    }

    /// <summary>
    /// Offers the patch beyond a portal of a settled one a way in. A passage, a patch with one other way out, is gone
    /// through at once: it can lead only on, so its way in is already its best, and the frontier is spared it.
    /// </summary>
    private void Offer(int portal, int from, int last, Vector2 goal)
    {
        var (gates, reaches, visits) = (this.gates, this.reaches, this.visits);
        var (settled, open) = (-round, round);
        for (; ; )
        {
            ref readonly var gate = ref gates[portal];
            var target = gate.Target;
            ref var reach = ref reaches[target];
            if (reach.Round == settled)
                return;

            // A passage is never waiting in the frontier, so it needs no outlook to be weighed against.
            var view = Pass(visits[from].View, gate);
            if (gate.Onward >= 0 && target != last)
            {
                visits[target] = new Visit(portal, view);
                reach.Round = settled;
                (portal, from) = (gate.Onward, target);
                continue;
            }

            var outlook = Measure(view, gate, goal);
            var isKnown = reach.Round == open;
            if (isKnown & (outlook >= reach.Outlook))
                return;

            visits[target] = new Visit(portal, view);
            reach = new Reach(open, outlook);
            frontier.Raise(target, outlook, isKnown);
            return;
        }
    }

    /// <summary>
    /// What the search reads of a portal, in as little room as will do: the tables of a few cells must stay near the
    /// processor for a search to be quick.
    /// </summary>
    private readonly struct Gate(Portal portal, int onward)
    {
        // The outward directions by kind; a link has none. The posts of the odd kinds are the ends the other way round.
        private static readonly Vector2[] Outwards = [Vector2.Zero, Vector2.UnitX, -Vector2.UnitX, -Vector2.UnitY, Vector2.UnitY];

        public readonly Vector2 Low = portal.Low;
        public readonly Vector2 High = portal.High;
        public readonly int Target = portal.To.Index;
        // The kind in the lowest bits, and above them the onward portal of a passage, plus one.
        private readonly int kindAndOnward = Array.IndexOf(Outwards, portal.Outward) | ((onward + 1) << 3);

        /// <summary>The portal out of the patch beyond, when that patch is a passage; otherwise -1.</summary>
        public int Onward => (kindAndOnward >> 3) - 1;

        public bool IsLink => Kind == 0;

        public Vector2 Outward => Outwards[Kind];

        public Vector2 Left => Vector128.ConditionalSelect(Flip, High.AsVector128(), Low.AsVector128()).AsVector2();

        public Vector2 Right => Vector128.ConditionalSelect(Flip, Low.AsVector128(), High.AsVector128()).AsVector2();

        private int Kind => kindAndOnward & 7;

        private Vector128<float> Flip => Vector128.Create(-(kindAndOnward & 1)).AsSingle();

        public Vector2 Clamp(Vector2 point) => Vector2.MinNative(High, Vector2.MaxNative(Low, point));

        public Vector2 Crossing(Vector2 from, Vector2 to)
        {
            var outward = Outward;
            var before = MathF.Abs(Vector2.Dot(Low - from, outward));
            var after = MathF.Abs(Vector2.Dot(to - Low, outward));
            return Clamp(before > 0 ? from + ((to - from) * (before / (before + after))) : from);
        }
    }

    /// <summary>
    /// Whether a patch has been reached in this search, and how well. What is read of every patch next to a settled one is
    /// kept apart from the rest, so that it takes little room.
    /// </summary>
    /// <param name="Round">The search that reached the patch; negated once the patch is settled.</param>
    /// <param name="Outlook">The length of the whole path, were it straight from here on.</param>
    private record struct Reach(int Round, float Outlook);

    /// <summary>The best way to a patch so far.</summary>
    private readonly struct Visit(int portal, Sightline view)
    {
        /// <summary>The portal that the way came in by, or -1 where the search began.</summary>
        public readonly int Portal = portal;
        public readonly Sightline View = view;
    }
}
