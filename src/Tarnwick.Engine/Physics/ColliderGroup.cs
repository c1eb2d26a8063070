namespace Tarnwick.Engine.Physics;

/// <summary>
/// Stands in for all the colliders under its object, such as the parts of an animated figure. However they move, they
/// cost nothing until a query comes within <see cref="Reach"/>.
/// </summary>
public sealed class ColliderGroup : Component
{
    private readonly List<Collider> members = [];
    private ColliderIndex.Entry? solidEntry;

    // Filed only while a member is a trigger, so that those who look for triggers alone pass the group by.
    private ColliderIndex.Entry? triggerEntry;
    private int triggerCount;

    // The boxes that hold the solid and the trigger members, as they were when no pose had changed since.
    private (Bounds Solids, Bounds Triggers) held;
    private long heldAt = -1;

    /// <summary>How far from this object, before scale, any of the colliders can ever be.</summary>
    public float Reach { get; init; } = 2;

    internal IReadOnlyList<Collider> Members => members;

    internal Bounds Bounds => Bounds.Around(Transform.Position, new Vector3(2 * Reach * Transform.Matrix.Y.Length()));

    /// <summary>The box that holds the members of one kind, far tighter than the reach of <see cref="Bounds"/>.</summary>
    internal Bounds MembersBounds(bool triggers)
    {
        if (heldAt != Transform.Changes)
        {
            held = (Bounds.Empty, Bounds.Empty);
            foreach (var member in members)
            {
                if (member.IsTrigger)
                    held.Triggers = held.Triggers.Including(member.Bounds);
                else
                    held.Solids = held.Solids.Including(member.Bounds);
            }

            // Reading the poses may have refreshed them, which counts as no change.
            heldAt = Transform.Changes;
        }

        return triggers ? held.Triggers : held.Solids;
    }

    /// <summary>Hears that a member's shape has changed.</summary>
    internal void Reshape() => heldAt = -1;

    internal void Enlist(Collider member)
    {
        heldAt = -1;
        members.Add(member);
        if (member.IsTrigger)
            CountTriggers(1);
    }

    internal void Dismiss(Collider member)
    {
        heldAt = -1;
        if (members.Remove(member) && member.IsTrigger)
            CountTriggers(-1);
    }

    /// <summary>Hears that a member has turned into a trigger, or back.</summary>
    internal void Recount(bool isTrigger)
    {
        heldAt = -1;
        CountTriggers(isTrigger ? 1 : -1);
    }

    protected override void OnEnable()
    {
        (solidEntry ??= new ColliderIndex.Entry(this, holdsTriggers: false)).Open();
        FileTriggers();
        PhysicsWorld.RefileUnder(Object);
    }

    protected override void OnDisable()
    {
        solidEntry?.Close();
        triggerEntry?.Close();
        if (!Enabled)
            PhysicsWorld.RefileUnder(Object);
    }

    private void CountTriggers(int change)
    {
        triggerCount += change;
        FileTriggers();
    }

    private void FileTriggers()
    {
        var isWanted = triggerCount > 0 && solidEntry is { IsOpen: true };
        if (isWanted && triggerEntry is not { IsOpen: true })
            (triggerEntry ??= new ColliderIndex.Entry(this, holdsTriggers: true)).Open();
        else if (!isWanted)
            triggerEntry?.Close();
    }
}
