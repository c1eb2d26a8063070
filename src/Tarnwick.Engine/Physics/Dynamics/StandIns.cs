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

    // A thing that has moved this far from where a body came to rest on it no longer holds that body up.
    private const float Shifted = 0.02f;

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
        var standIn = byOwner[owner] = new StandIn(owner, twin);
        twin.Tag = standIn;
        all.Add(standIn);
        return twin;
    }

    /// <summary>Has a stand-in under a body that comes to rest keep watch, and wake the body once it moves away.</summary>
    public static void Hold(SolverBody twin, BodyMotion leaner) => (twin.Tag as StandIn)?.Hold(leaner);

    public void Follow()
    {
        for (var i = all.Count - 1; i >= 0; i--)
        {
            var standIn = all[i];
            if (standIn.IsNeeded && standIn.TryFollow())
                continue;

            all.RemoveAt(i);
            byOwner.Remove(standIn.Owner);
            standIn.WakeLeaners(always: true);
            Discard(standIn.Twin);
        }
    }

    /// <summary>Takes any body out of the solver, and wakes those that leaned or hung on it.</summary>
    public void Discard(SolverBody twin)
    {
        WakeNeighbours(twin);
        solver.Remove(twin);
    }

    /// <param name="wakesResting">Whether bodies that merely touch it are woken from rest; those that hang on it are.</param>
    private static void WakeNeighbours(SolverBody twin, bool wakesResting = true)
    {
        foreach (var contact in twin.Contacts)
            WakeBoth(contact.Body1, contact.Body2, wakesResting);
        foreach (var constraint in twin.Constraints)
            WakeBoth(constraint.Body1, constraint.Body2, wakesResting: true);

        static void WakeBoth(SolverBody a, SolverBody b, bool wakesResting)
        {
            Wake(a.Tag as BodyMotion, wakesResting);
            Wake(b.Tag as BodyMotion, wakesResting);
        }

        static void Wake(BodyMotion? motion, bool wakesResting)
        {
            if (motion is not null && (wakesResting || !motion.IsResting))
                motion.Wake();
        }
    }

    private sealed class StandIn(Component owner, SolverBody twin)
    {
        private readonly List<(BodyMotion Motion, Vector3 At)> leaners = [];
        private Vector3 last = owner.Transform.Position;

        public Component Owner => owner;

        public SolverBody Twin => twin;

        public bool IsNeeded => owner.IsRunning
            && (twin.Contacts.Count + twin.Constraints.Count > 0 || HasLeaners())
            && owner is Collider { IsDynamic: false, IsTrigger: false } or RigidBody { IsDynamic: false };

        /// <summary>Whether it is a limb of the living, which moves by animation and brushes past what it touches.</summary>
        private bool IsLimb => owner is Collider { Body: not null };

        public void Hold(BodyMotion leaner) => leaners.Add((leaner, owner.Transform.Position));

        public void WakeLeaners(bool always)
        {
            for (var i = leaners.Count - 1; i >= 0; i--)
            {
                var (motion, at) = leaners[i];
                if (always || owner.Transform.Position.DistanceTo(at) > Shifted)
                {
                    motion.Wake();
                    leaners.RemoveAt(i);
                }
            }
        }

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
            WakeLeaners(always: false);

            // Scenery that is moved carries what lies on it. The limbs of the living brush past the fallen unless they strike.
            var isBrushing = IsLimb && ((Vector3)twin.Velocity).Length() <= BodyMotion.WakeSpeed;
            WakeNeighbours(twin, wakesResting: !isBrushing);
            if (isBrushing)
                JostleNeighbours();

            return true;
        }

        private void JostleNeighbours()
        {
            foreach (var contact in twin.Contacts)
            {
                (contact.Body1.Tag as BodyMotion)?.Jostle();
                (contact.Body2.Tag as BodyMotion)?.Jostle();
            }
        }

        private bool HasLeaners()
        {
            leaners.RemoveAll(static leaner => !leaner.Motion.IsResting || leaner.Motion.Body.Motion != leaner.Motion);
            return leaners.Count > 0;
        }
    }
}
