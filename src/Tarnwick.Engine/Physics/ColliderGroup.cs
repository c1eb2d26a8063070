namespace Tarnwick.Engine.Physics;

/// <summary>
/// Stands in for all the colliders under its object, such as the parts of an animated figure. However they move, they
/// cost nothing until a query comes within <see cref="Reach"/>.
/// </summary>
public sealed class ColliderGroup : Component
{
    private readonly List<Collider> members = [];
    // Each kind is filed only while the group has a member of it: those who look for triggers alone pass a group of limbs
    // by, and all look past a fallen body whose limbs are all filed by themselves.
    private ColliderIndex.Entry? solidEntry;
    private ColliderIndex.Entry? triggerEntry;
    private int triggerCount;
    private bool isOn;

    // The boxes that hold the solid and the trigger members, as they were when no pose had changed since.
    private (Bounds Solids, Bounds Triggers) held;
    private Bounds[] memberBoxes = [];
    private long heldAt = -1;

    // The layers of the solid and the trigger members, known until a member comes, goes or changes layer.
    private (LayerMask Solids, LayerMask Triggers) layers;
    private bool layersKnown;

    /// <summary>How far from this object, before scale, any of the colliders can ever be.</summary>
    public float Reach { get; init; } = 2;

    internal IReadOnlyList<Collider> Members => members;

    internal Bounds Bounds => Bounds.Around(Transform.Position, new Vector3(2 * Reach * Transform.Matrix.Y.Length()));

    /// <summary>The box that holds the members of one kind, far tighter than the reach of <see cref="Bounds"/>.</summary>
    internal Bounds MembersBounds(bool triggers)
    {
        Hold();
        return triggers ? held.Triggers : held.Solids;
    }

    /// <summary>The box of each member, in the order of <see cref="Members"/>.</summary>
    internal ReadOnlySpan<Bounds> MemberBoxes()
    {
        Hold();
        return memberBoxes.AsSpan(0, members.Count);
    }

    /// <summary>The layers that the members of one kind are on.</summary>
    internal LayerMask MemberLayers(bool triggers)
    {
        if (!layersKnown)
        {
            layers = (LayerMask.None, LayerMask.None);
            foreach (var member in members)
            {
                if (member.IsTrigger)
                    layers.Triggers |= LayerMask.Of(member.Layer);
                else
                    layers.Solids |= LayerMask.Of(member.Layer);
            }

            layersKnown = true;
        }

        return triggers ? layers.Triggers : layers.Solids;
    }

    /// <summary>Hears that the members may have changed, or moved to another layer.</summary>
    internal void Relayer()
    {
        (heldAt, layersKnown) = (-1, false);

        // The index looks in the trees of groups only for the layers that their members are on.
        solidEntry?.Resort();
        triggerEntry?.Resort();
    }

    private void Hold()
    {
        if (heldAt == Transform.Changes)
            return;

        held = (Bounds.Empty, Bounds.Empty);
        if (memberBoxes.Length < members.Count)
            memberBoxes = new Bounds[members.Count];
        for (var i = 0; i < members.Count; i++)
        {
            var box = memberBoxes[i] = members[i].Bounds;
            if (members[i].IsTrigger)
                held.Triggers = held.Triggers.Including(box);
            else
                held.Solids = held.Solids.Including(box);
        }

        // Reading the poses may have refreshed them, which counts as no change.
        heldAt = Transform.Changes;
    }

    /// <summary>Hears that a member's shape has changed.</summary>
    internal void Reshape() => heldAt = -1;

    internal void Enlist(Collider member)
    {
        Relayer();
        members.Add(member);
        if (member.IsTrigger)
            triggerCount++;
        File();
    }

    internal void Dismiss(Collider member)
    {
        Relayer();
        if (members.Remove(member) && member.IsTrigger)
            triggerCount--;
        File();
    }

    /// <summary>Hears that a member has turned into a trigger, or back.</summary>
    internal void Recount(bool isTrigger)
    {
        Relayer();
        triggerCount += isTrigger ? 1 : -1;
        File();
    }

    protected override void OnEnable()
    {
        isOn = true;
        File();
        PhysicsWorld.RefileUnder(Object);
    }

    protected override void OnDisable()
    {
        isOn = false;
        File();
        if (!Enabled)
            PhysicsWorld.RefileUnder(Object);
    }

    private void Keep(ref ColliderIndex.Entry? entry, bool isWanted, bool holdsTriggers)
    {
        if (isWanted && entry is not { IsOpen: true })
            (entry ??= new ColliderIndex.Entry(this, holdsTriggers)).Open();
        else if (!isWanted)
            entry?.Close();
    }

    private void File()
    {
        Keep(ref solidEntry, isOn && members.Count > triggerCount, holdsTriggers: false);
        Keep(ref triggerEntry, isOn && triggerCount > 0, holdsTriggers: true);
    }
}
