using System.Numerics;
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.LinearMath;
using Tarnwick.Engine.Physics.Geometry;

namespace Tarnwick.Engine.Physics;

/// <summary>
/// Knows roughly where every enabled collider is. What has moved is only noted, and caught up with by the next query.
/// Triggers are sorted apart from solid colliders, and each layer's from the others': the many bodies that look only for
/// the volumes they stand in then never walk past the crowd's own limbs, markers and pockets.
/// </summary>
internal sealed class ColliderIndex
{
    // After the trees of the layers, one of each kind for groups, whose members may be on any layer.
    private const int GroupTree = 32;

    // Room for a collider to move in before the tree has to be touched again.
    private const float Leeway = 0.4f;

    // The tree refuses boxes that are too large to sort.
    private static readonly Bounds Limits = Bounds.Around(Vector3.Zero, new Vector3(2e5f));

    private readonly DynamicTree?[] solids = new DynamicTree?[GroupTree + 1];
    private readonly DynamicTree?[] triggers = new DynamicTree?[GroupTree + 1];
    private readonly List<Entry> moved = [];

    /// <summary>Appends the colliders whose boxes meet a region, in the order they were enabled.</summary>
    /// <param name="asker">If given, the groups under this object are passed over.</param>
    public void Collect(in Region region, LayerMask layers, Triggers wanted, List<Collider> found, SceneObject? asker = null)
    {
        CatchUp();
        if (layers == LayerMask.None)
            return;

        var (first, search) = (found.Count, new Search(region, layers, wanted, asker, found));
        if (wanted != Triggers.Only)
            Visit(solids, search);
        if (wanted != Triggers.Ignore)
            Visit(triggers, search);

        CollectionsMarshal.AsSpan(found)[first..].Sort(static (a, b) => a.Serial - b.Serial);
    }

    public void CatchUp()
    {
        for (var i = 0; i < moved.Count; i++)
        {
            FetchAhead(i);
            moved[i].Settle();
        }

        moved.Clear();
    }

    /// <summary>Asks for the entries a little ahead, then for their owners, then for the transforms that those follow.</summary>
    private void FetchAhead(int index)
    {
        const int Lead = Prefetch.Lead;
        if (index + (3 * Lead) < moved.Count)
            Prefetch.Object(moved[index + (3 * Lead)]);
        if (index + (2 * Lead) < moved.Count)
            Prefetch.Object(moved[index + (2 * Lead)].Owner);
        if (index + Lead < moved.Count)
            Prefetch.Object(moved[index + Lead].Owner.Object.Transform);
    }

    /// <summary>Walks the trees of the layers that a search wants, and that of the groups.</summary>
    private static void Visit(DynamicTree?[] trees, in Search search)
    {
        for (var layers = (uint)search.Layers.Bits; layers != 0; layers &= layers - 1)
            Visit(trees[BitOperations.TrailingZeroCount(layers)], search);
        Visit(trees[GroupTree], search);
    }

    private static void Visit(DynamicTree? tree, in Search search)
    {
        if (tree is not null && tree.Root != DynamicTree.NullNode)
            Visit(tree.Nodes, tree.Root, search);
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

    internal readonly record struct Search(
        Region Region, LayerMask Layers, Triggers Triggers, SceneObject? Asker, List<Collider> Found)
    {
        public bool Wants(Collider collider) =>
            Layers.Contains(collider.Object.Layer) && Triggers != (collider.IsTrigger ? Triggers.Ignore : Triggers.Only);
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
        private DynamicTree? home;
        private bool hasMoved;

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
        public Bounds? Filed => IsOpen && !hasMoved ? exact : null;

        public void Open()
        {
            IsOpen = true;
            Relayer();
            owner.Transform.Moved += markMoved;
            MarkMoved();
        }

        public void Close()
        {
            owner.Transform.Moved -= markMoved;
            home?.RemoveProxy(this);
            (IsOpen, home) = (false, null);
        }

        /// <summary>Hears that the collider's object may have moved to another layer, and so to another tree.</summary>
        public void Relayer()
        {
            if (group is not null || owner.Object.Layer == layer)
                return;

            layer = owner.Object.Layer;
            if (IsOpen)
                MarkMoved();
        }

        public void MarkMoved()
        {
            if (!hasMoved)
                index.moved.Add(this);
            hasMoved = true;
        }

        public void Settle()
        {
            hasMoved = false;
            if (!IsOpen)
                return;

            var trees = (owner as Collider)?.IsTrigger ?? holdsTriggers ? index.triggers : index.solids;
            var tree = trees[group is null ? layer : GroupTree] ??= new DynamicTree(static (_, _) => false);
            if (tree != home)
            {
                home?.RemoveProxy(this);
                home = null;
            }

            exact = group?.Bounds ?? ((Collider)owner).Bounds;
            if (home is not null && roomy.Contains(exact.Min) && roomy.Contains(exact.Max))
                return;

            var wanted = home is not null ? exact.Grown(Leeway) : exact;
            roomy = new Bounds(Limits.ClosestPoint(wanted.Min), Limits.ClosestPoint(wanted.Max));
            if (home is not null)
                tree.Update(this);
            else
                tree.AddProxy(this, active: false);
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
