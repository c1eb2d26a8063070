using System.Numerics;
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.LinearMath;
using Tarnwick.Engine.Physics.Geometry;

namespace Tarnwick.Engine.Physics;

/// <summary>
/// Knows roughly where every enabled collider is. Triggers are sorted apart from solid colliders, and each layer's from
/// the others': the many bodies that look only for the volumes they stand in then never walk past the crowd's own limbs,
/// markers and pockets. What has moved is only noted, and caught up with by the next query that walks its tree, so that
/// the many colliders that move on layers nobody looks for at present cost nothing.
/// </summary>
internal sealed class ColliderIndex
{
    // After the trees of the layers, one of each kind for groups, whose members may be on any layer.
    private const int GroupTree = 32;

    // Room for a collider to move in before the tree has to be touched again.
    private const float Leeway = 0.4f;

    // The tree refuses boxes that are too large to sort.
    private static readonly Bounds Limits = Bounds.Around(Vector3.Zero, new Vector3(2e5f));

    private readonly Tree?[] solids = new Tree?[GroupTree + 1];
    private readonly Tree?[] triggers = new Tree?[GroupTree + 1];

    // The layers that have a tree of each kind: most searches want nearly all layers, and few layers hold anything.
    private LayerMask solidLayers;
    private LayerMask triggerLayers;

    // Those entries that may belong in another tree than their own, or in none yet.
    private readonly List<Entry> unsorted = [];

    /// <summary>Appends the colliders whose boxes meet a region, in the order they were enabled.</summary>
    /// <param name="asker">If given, the groups under this object are passed over.</param>
    public void Collect(in Region region, LayerMask layers, Triggers wanted, List<Collider> found, SceneObject? asker = null)
    {
        Settle(unsorted, from: null);
        if (layers == LayerMask.None)
            return;

        // Every tree that the search walks is caught up before any is walked, as settling may re-sort a tree.
        var (first, search) = (found.Count, new Search(region, layers, wanted, asker, found));
        if (wanted != Triggers.Only)
            Walk(solids, solidLayers, search, settle: true);
        if (wanted != Triggers.Ignore)
            Walk(triggers, triggerLayers, search, settle: true);
        if (wanted != Triggers.Only)
            Walk(solids, solidLayers, search, settle: false);
        if (wanted != Triggers.Ignore)
            Walk(triggers, triggerLayers, search, settle: false);

        CollectionsMarshal.AsSpan(found)[first..].Sort(static (a, b) => a.Serial - b.Serial);
    }

    /// <summary>Files the colliders that have come, gone or changed kind or layer since the last query.</summary>
    public void CatchUp() => Settle(unsorted, from: null);

    private static void Settle(List<Entry> entries, Tree? from)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            FetchAhead(entries, i);
            entries[i].Settle(from);
        }

        entries.Clear();
    }

    /// <summary>Asks for the entries a little ahead, then for their owners, then for the transforms that those follow.</summary>
    private static void FetchAhead(List<Entry> entries, int index)
    {
        const int Lead = Prefetch.Lead;
        if (index + (3 * Lead) < entries.Count)
            Prefetch.Object(entries[index + (3 * Lead)]);
        if (index + (2 * Lead) < entries.Count)
            Prefetch.Object(entries[index + (2 * Lead)].Owner);
        if (index + Lead < entries.Count)
            Prefetch.Object(entries[index + Lead].Owner.Object.Transform);
    }

    /// <summary>Catches up with, or walks, the trees of the layers that a search wants, and that of the groups if any of
    /// theirs may be on those layers.</summary>
    private static void Walk(Tree?[] trees, LayerMask filled, in Search search, bool settle)
    {
        for (var layers = (uint)(search.Layers & filled).Bits; layers != 0; layers &= layers - 1)
            Walk(trees[BitOperations.TrailingZeroCount(layers)], search, settle);
        if (trees[GroupTree] is { } groups && (groups.Layers & search.Layers) != LayerMask.None)
            Walk(groups, search, settle);
    }

    private static void Walk(Tree? tree, in Search search, bool settle)
    {
        if (tree is null)
            return;

        if (settle)
            Settle(tree.Moved, tree);
        else if (tree.Boxes.Root != DynamicTree.NullNode)
            Visit(tree.Boxes.Nodes, tree.Boxes.Root, search);
    }

    private static void Visit(ReadOnlySpan<DynamicTree.Node> nodes, int index, in Search search)
    {
        ref readonly var node = ref nodes[index];
        if (!search.Region.Meets(new Bounds(node.ExpandedBox.Min, node.ExpandedBox.Max)))
            return;

        if (node.Proxy is Entry entry)
        {
            entry.Offer(search);
            return;
        }

        Visit(nodes, node.Left, search);
        Visit(nodes, node.Right, search);
    }

    private Tree TreeFor(bool isTrigger, int slot)
    {
        var trees = isTrigger ? triggers : solids;
        if (trees[slot] is { } tree)
            return tree;

        if (slot != GroupTree && isTrigger)
            triggerLayers |= LayerMask.Of(slot);
        else if (slot != GroupTree)
            solidLayers |= LayerMask.Of(slot);
        return trees[slot] = new Tree();
    }

    /// <summary>The boxes of one kind and layer, or of the groups of one kind, with those that have moved since.</summary>
    internal sealed class Tree
    {
        public DynamicTree Boxes { get; } = new(static (_, _) => false);

        public List<Entry> Moved { get; } = [];

        /// <summary>Of a tree of groups, every layer that any of their members has been on while filed here.</summary>
        public LayerMask Layers { get; set; }
    }

    internal readonly record struct Search(
        Region Region, LayerMask Layers, Triggers Triggers, SceneObject? Asker, List<Collider> Found)
    {
        public bool Wants(Collider collider) =>
            Layers.Contains(collider.Layer) && Triggers != (collider.IsTrigger ? Triggers.Ignore : Triggers.Only);
    }

    /// <summary>
    /// The place in the index of one collider, or of the solid or the trigger members of one group. A collider moves
    /// to another tree when it turns into a trigger or back, or moves to another layer.
    /// </summary>
    internal sealed class Entry : IDynamicTreeProxy
    {
        private readonly ColliderIndex index = PhysicsWorld.Current.Index;
        private readonly Component owner;
        private readonly ColliderGroup? group;
        private readonly bool holdsTriggers;
        private readonly Action markMoved;
        private Bounds exact;
        private Bounds roomy;
        private Tree? home;
        private bool hasMoved;

        // The tree among whose moved the entry is listed, if any, and whether it is listed among the index's unsorted.
        private Tree? listedIn;
        private bool mayResort;

        // The collider's layer, whose tree it is filed in.
        private int layer;

        public Entry(Collider owner)
            : this(owner, holdsTriggers: false)
        {
        }

        public Entry(ColliderGroup owner, bool holdsTriggers)
            : this((Component)owner, holdsTriggers)
        {
        }

        private Entry(Component owner, bool holdsTriggers) =>
            (this.owner, group, this.holdsTriggers, markMoved) = (owner, owner as ColliderGroup, holdsTriggers, MarkMoved);

        /// <summary>The collider, or the group, that this entry files.</summary>
        public Component Owner => owner;

        public bool IsOpen { get; private set; }

        public int SetIndex { get; set; } = -1;

        public int NodePtr { get; set; }

        public JVector Velocity => JVector.Zero;

        public JBoundingBox WorldBoundingBox => new(roomy.Min, roomy.Max);

        /// <summary>The box of the collider or group as filed, which holds while it has not moved since.</summary>
        public Bounds? Filed => IsOpen && !hasMoved && !mayResort ? exact : null;

        public void Open()
        {
            IsOpen = true;
            Relayer();
            owner.Transform.Moved += markMoved;
            Resort();
        }

        public void Close()
        {
            owner.Transform.Moved -= markMoved;
            home?.Boxes.RemoveProxy(this);
            (IsOpen, home) = (false, null);
        }

        /// <summary>Hears that the collider's object may have moved to another layer, and so to another tree.</summary>
        public void Relayer()
        {
            if (group is not null || owner.Object.Layer == layer)
                return;

            layer = owner.Object.Layer;
            Resort();
        }

        /// <summary>Hears that the collider or group has moved, which its tree catches up with before it is next walked.</summary>
        public void MarkMoved()
        {
            if (home is null)
                Resort();
            else if (listedIn != home)
                (listedIn = home).Moved.Add(this);
            hasMoved = true;
        }

        /// <summary>
        /// Hears that the collider may belong in another tree, as it has changed shape, kind or layer, or the group that
        /// its members are on other layers; every query catches up with it.
        /// </summary>
        public void Resort()
        {
            if (!IsOpen)
                return;

            if (!mayResort)
                index.unsorted.Add(this);
            mayResort = true;
        }

        /// <param name="from">The tree whose moved are being settled, or none for the index's unsorted.</param>
        public void Settle(Tree? from)
        {
            // An entry may be listed twice over, in a tree and in the index, or in a tree that it has since left; settled
            // once, it is current until it is next marked.
            (hasMoved, listedIn) = (false, listedIn == from ? null : listedIn);
            mayResort &= from is not null;
            if (!IsOpen)
                return;

            var tree = index.TreeFor((owner as Collider)?.IsTrigger ?? holdsTriggers, group is null ? layer : GroupTree);
            if (tree != home)
            {
                home?.Boxes.RemoveProxy(this);
                home = null;
            }

            exact = group?.Bounds ?? ((Collider)owner).Bounds;
            if (group is not null)
                tree.Layers |= group.MemberLayers(holdsTriggers);
            if (home is not null && roomy.Contains(exact.Min) && roomy.Contains(exact.Max))
                return;

            var wanted = home is not null ? exact.Grown(Leeway) : exact;
            roomy = new Bounds(Limits.ClosestPoint(wanted.Min), Limits.ClosestPoint(wanted.Max));
            if (home is not null)
                tree.Boxes.Update(this);
            else
                tree.Boxes.AddProxy(this, active: false);
            home = tree;
        }

        public void Offer(in Search search)
        {
            if (!search.Region.Meets(exact))
                return;

            if (group is not null)
                OfferMembers(group, holdsTriggers, search);
            else if (search.Wants((Collider)owner))
                search.Found.Add((Collider)owner);
        }

        private static void OfferMembers(ColliderGroup group, bool triggers, in Search search)
        {
            // Working out where the members are poses every one of them; a search that wants none of their layers need not.
            if ((search.Layers & group.MemberLayers(triggers)) == LayerMask.None)
                return;
            if (search.Asker.Live() is { } asker && group.Object.IsWithin(asker))
                return;
            if (!search.Region.Meets(group.MembersBounds(triggers)))
                return;

            var members = group.Members;
            var boxes = group.MemberBoxes();
            for (var i = 0; i < boxes.Length; i++)
            {
                if (members[i].IsTrigger == triggers && search.Wants(members[i]) && search.Region.Meets(boxes[i]))
                    search.Found.Add(members[i]);
            }
        }
    }
}
