using Tarnwick.Engine.Physics.Dynamics;
using Tarnwick.Engine.Physics.Geometry;

namespace Tarnwick.Engine.Physics;

/// <summary>
/// The physics of one run. Colliders live in an index of our own; the solver knows only the dynamic bodies and what they
/// touch at present, so that scenery comes and goes without its taking any notice.
/// </summary>
internal sealed class PhysicsWorld : IDisposable
{
    private static readonly PerRun<PhysicsWorld> Instance = new(static () => new PhysicsWorld());

    private Simulation? simulation;
    private int lastSerial;

    public static PhysicsWorld Current => Instance.Value;

    public ColliderIndex Index { get; } = new();

    public TriggerWatch Triggers { get; } = new();

    public Simulation Simulation => simulation ??= new Simulation();

    public static void RefileUnder(SceneObject root)
    {
        using var colliders = Scratch<Collider>.Rent();
        root.CollectInChildren(colliders.List);
        foreach (var collider in colliders.List)
            collider.Refile();
    }

    public int NextSerial() => ++lastSerial;

    /// <summary>
    /// Appends the colliders in a region that the rules let <paramref name="own"/> meet. Parts of one body never do.
    /// </summary>
    public void CollectNeighbours(Collider own, in Region region, Triggers triggers, List<Collider> found)
    {
        var body = own.Body.Live();
        using var near = Scratch<Collider>.Rent();
        Index.Collect(region, PhysicsRules.LayersMeeting(own.Object.Layer), triggers, near.List, body?.Object ?? own.Object);
        foreach (var other in near.List)
        {
            if (other != own && !own.Ignores(other) && (body is null || other.Body != body))
                found.Add(other);
        }
    }

    /// <summary>Wakes the resting bodies that may have leaned on something in a box that is going away.</summary>
    public void WakeRestingAround(in Bounds box) => simulation?.WakeRestingAround(box);

    public void Step()
    {
        simulation?.Step();
        Triggers.Step();
    }

    /// <summary>Places the dynamic bodies for this frame, which lies somewhere between two steps.</summary>
    public void BlendPoses() => simulation?.BlendPoses();

    public void Dispose() => simulation?.Dispose();
}
