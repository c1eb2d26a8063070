using Jitter2;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Tarnwick.Engine.Physics.Dynamics;

/// <summary>
/// Immovable bodies that stand in the solver for colliders and kinematic bodies, for just as long as a dynamic body
/// touches them or hangs on them. One whose transform moves is given the velocity of that move, and so carries its load.
/// </summary>
internal sealed class StandIns(World solver)
{
    // Farther than this in one step is a jump, which takes nothing along.
    private const float Teleport = 1.5f;

    // What moves by frames moves unevenly by steps. Closing a share of the gap in each step evens that out.
    private const float ChaseRate = 0.2f / Time.PhysicsStep;
    private const float Arrived = 1e-3f;

    private readonly Dictionary<Component, StandIn> byOwner = [];
    private readonly List<StandIn> all = [];

    public bool IsEmpty => all.Count == 0;

    public SolverBody For(Component owner)
    {
        if (byOwner.TryGetValue(owner, out var known))
            return known.Twin;

        var twin = solver.CreateRigidBody();
        (twin.Position, twin.Orientation) = (owner.Transform.Position, owner.Transform.Rotation);
        (twin.MotionType, twin.Friction) = (MotionType.Static, 0);
        all.Add(byOwner[owner] = new StandIn(owner, twin));
        return twin;
    }

    public void Follow()
    {
        for (var i = all.Count - 1; i >= 0; i--)
        {
            var standIn = all[i];
            if (standIn.IsNeeded && standIn.TryFollow())
                continue;

            all.RemoveAt(i);
            byOwner.Remove(standIn.Owner);
            Discard(standIn.Twin);
        }
    }

    /// <summary>Takes any body out of the solver, and wakes those that leaned or hung on it.</summary>
    public void Discard(SolverBody twin)
    {
        WakeNeighbours(twin);
        solver.Remove(twin);
    }

    private static void WakeNeighbours(SolverBody twin)
    {
        foreach (var contact in twin.Contacts)
            WakeBoth(contact.Body1, contact.Body2);
        foreach (var constraint in twin.Constraints)
            WakeBoth(constraint.Body1, constraint.Body2);

        static void WakeBoth(SolverBody a, SolverBody b)
        {
            (a.Tag as BodyMotion)?.Wake();
            (b.Tag as BodyMotion)?.Wake();
        }
    }

    private sealed class StandIn(Component owner, SolverBody twin)
    {
        private Vector3 last = owner.Transform.Position;

        public Component Owner => owner;

        public SolverBody Twin => twin;

        public bool IsNeeded => owner.IsRunning
            && twin.Contacts.Count + twin.Constraints.Count > 0
            && owner is Collider { IsDynamic: false, IsTrigger: false } or RigidBody { IsDynamic: false };

        public bool TryFollow()
        {
            var now = Placement.Of(owner.Transform);
            if (now.Position.DistanceTo(last) > Teleport)
                return false;

            last = now.Position;
            var way = now.Position - (Vector3)twin.Position;
            var turn = now.Rotation * ((Quaternion)twin.Orientation).Inverted;
            var spin = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(2, turn.W);
            var type = way.Length() + spin.Length() < Arrived ? MotionType.Static : MotionType.Kinematic;
            if (twin.MotionType != type)
                twin.MotionType = type;
            if (type == MotionType.Static)
                return true;

            (twin.Velocity, twin.AngularVelocity) = (way * ChaseRate, spin * ChaseRate);
            WakeNeighbours(twin);
            return true;
        }
    }
}
