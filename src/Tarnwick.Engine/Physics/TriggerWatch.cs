using Tarnwick.Engine.Physics.Geometry;

namespace Tarnwick.Engine.Physics;

/// <summary>
/// Gives the trigger calls. Each collider that someone listens to keeps its own list of whom it overlaps. The colliders of
/// one body, such as a walker's capsule and the markers on it, search the index once between them.
/// </summary>
internal sealed class TriggerWatch
{
    private readonly List<Collider> unconsidered = [];
    private readonly List<Sensor> sensors = [];
    private readonly HashSet<int> watchedSerials = [];
    private readonly List<Call> calls = [];
    private readonly Dictionary<(RigidBody Body, Triggers Wanted), Surroundings> surroundings = [];
    private readonly Stack<Surroundings> spare = [];

    /// <summary>Has the next step look whether anyone listens to this collider.</summary>
    public void Reconsider(Collider collider) => unconsidered.Add(collider);

    public void Step()
    {
        foreach (var collider in unconsidered)
        {
            if (collider.IsRunning && IsListenedTo(collider) && watchedSerials.Add(collider.Serial))
                sensors.Add(new Sensor(new Stint(collider)));
        }

        unconsidered.Clear();
        MapSurroundings();
        for (var i = 0; i < sensors.Count; i++)
        {
            Prefetch.Ahead(sensors, i);
            sensors[i].Look(calls);
        }

        ForgetSurroundings();

        foreach (var call in calls)
        {
            if (call.Own.Lasts && call.Other.Lasts)
                call.Send(call.Own.Collider, call.Other.Collider);
        }

        calls.Clear();
    }

    private static Triggers Wanted(Collider collider) => collider.IsTrigger ? Triggers.Include : Triggers.Only;

    /// <summary>
    /// Lets go of the sensors that were switched off, and reads what each of the others meets, its box and its body once
    /// for the step: nothing that the step does before its calls can change them. One walk over the sensors does both, so
    /// that each is fetched from memory once. The index catches up first, as the first search would, so that the boxes it
    /// has just worked out are read from it rather than worked out again.
    /// </summary>
    private void MapSurroundings()
    {
        PhysicsWorld.Current.Index.CatchUp();
        var (kept, last) = (0, (Surroundings?)null);
        for (var i = 0; i < sensors.Count; i++)
        {
            FetchAhead(i);
            var sensor = sensors[i];
            if (!sensor.Own.Lasts)
            {
                watchedSerials.Remove(sensor.Own.Serial);
                continue;
            }

            sensors[kept++] = sensor;
            var own = sensor.Own.Collider;
            (sensor.Meeting, sensor.Around) = (PhysicsRules.LayersMeeting(own.Layer), null);
            if (sensor.Meeting == LayerMask.None)
                continue;

            sensor.Box = own.FiledBounds;
            if (own.Body.Live() is not { } body)
                continue;

            // The sensors of one body are mostly listed side by side.
            var around = last is not null && last.Holds(body, Wanted(own)) ? last : Around(body, Wanted(own));
            around.Take(sensor, body);
            (sensor.Around, last) = (around, around);
        }

        sensors.RemoveRange(kept, sensors.Count - kept);
    }

    private Surroundings Around(RigidBody body, Triggers wanted)
    {
        if (!surroundings.TryGetValue((body, wanted), out var around))
            surroundings.Add((body, wanted), around = spare.TryPop(out var pooled) ? pooled : new Surroundings());
        return around;
    }

    /// <summary>
    /// Asks for what the sensors a little ahead will read. Each sensor leads to its collider, that to its object, body and
    /// entry, and the object to its transform, so each is asked for once the one that leads to it has come. Past its
    /// collider, a sensor that met nothing in the last step most likely meets nothing in this one, and reads no further.
    /// </summary>
    private void FetchAhead(int index)
    {
        const int Lead = Prefetch.Lead;
        if (index + (4 * Lead) < sensors.Count)
            Prefetch.Object(sensors[index + (4 * Lead)]);
        if (index + (3 * Lead) < sensors.Count)
            Prefetch.Object(sensors[index + (3 * Lead)].Own.Collider);
        if (index + (2 * Lead) < sensors.Count && sensors[index + (2 * Lead)] is { Meeting.Bits: not 0 } near)
        {
            var (collider, (body, entry)) = (near.Own.Collider, near.Own.Collider.Links);
            Prefetch.Object(collider.Object);
            Prefetch.Object(body);
            Prefetch.Object(entry);
        }

        if (index + Lead < sensors.Count && sensors[index + Lead] is { Meeting.Bits: not 0 } next)
            Prefetch.Object(next.Own.Collider.Object.Transform);
    }

    private void ForgetSurroundings()
    {
        foreach (var around in surroundings.Values)
        {
            around.Clear();
            spare.Push(around);
        }

        surroundings.Clear();
    }

    private static bool IsListenedTo(Collider collider) =>
        HasListener(collider.Object) || (collider.Body.Live() is { } body && HasListener(body.Object));

    private static bool HasListener(SceneObject target)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i].ListensToTriggers)
                return true;
        }

        return false;
    }

    private readonly record struct Call(Action<Collider, Collider> Send, Stint Own, Stint Other);

    private sealed class Sensor(Stint own)
    {
        private List<Stint> inside = [];
        private List<Stint> before = [];

        public Stint Own => own;

        /// <summary>The layers that the collider meets in this step; none, and it overlaps no one.</summary>
        public LayerMask Meeting { get; set; }

        /// <summary>The collider's box in this step, while it meets any layer.</summary>
        public Bounds Box { get; set; }

        /// <summary>What lies around the body that the collider is part of, shared with its other sensing colliders.</summary>
        public Surroundings? Around { get; set; }

        public void Look(List<Call> calls)
        {
            // Most sensors that meet nothing never have: such a one has no call to make, and its lists stay as they are.
            if (Meeting == LayerMask.None && inside.Count == 0)
                return;

            (before, inside) = (inside, before);
            inside.Clear();
            CollectOverlaps(own.Collider);

            foreach (var other in before)
            {
                if (!inside.Contains(other))
                    calls.Add(new Call(Component.SendTriggerExit, own, other));
            }

            foreach (var other in inside)
                calls.Add(new Call(before.Contains(other) ? Component.SendTriggerStay : Component.SendTriggerEnter, own, other));
        }

        private void CollectOverlaps(Collider collider)
        {
            // A collider whose layer meets nothing overlaps no one, and its box need not be worked out to know it.
            if (Meeting == LayerMask.None)
                return;

            using var near = Scratch<Collider>.Rent();
            if (Around is { IsShared: true } around)
                around.CollectNeighbours(this, near.List);
            else
                PhysicsWorld.Current.CollectNeighbours(collider, Region.Of(Box), Wanted(collider), near.List);
            foreach (var other in near.List)
            {
                var (volume, visitor) = collider.IsTrigger ? (collider, other) : (other, collider);
                if ((volume.IsMobile || visitor.IsMobile) && Probe.Touches(volume.Shape, visitor))
                    inside.Add(new Stint(other));
            }
        }
    }

    /// <summary>
    /// What lies around the sensing colliders of one body that look for the same kind, found in one search of the box that
    /// holds them all. Each takes from it what its own search would have found, in the same order.
    /// </summary>
    private sealed class Surroundings
    {
        private readonly List<Collider> found = [];
        private Bounds box = Bounds.Empty;
        private LayerMask layers;
        private Triggers wanted;
        private RigidBody? body;
        private int sensing;
        private bool isSearched;

        public bool IsShared => sensing > 1;

        public bool Holds(RigidBody body, Triggers wanted) => this.body == body && this.wanted == wanted;

        public void Take(Sensor sensor, RigidBody body)
        {
            (box, this.body, wanted) = (box.Including(sensor.Box), body, Wanted(sensor.Own.Collider));
            layers |= sensor.Meeting;
            sensing++;
        }

        public void CollectNeighbours(Sensor sensor, List<Collider> into)
        {
            if (!isSearched)
                PhysicsWorld.Current.Index.Collect(Region.Of(box), layers, wanted, found, body!.Object);
            isSearched = true;

            var (own, region, meeting) = (sensor.Own.Collider, Region.Of(sensor.Box), sensor.Meeting);
            foreach (var other in found)
            {
                if (other != own && !own.Ignores(other) && other.Body != body && meeting.Contains(other.Layer)
                    && region.Meets(other.Bounds))
                    into.Add(other);
            }
        }

        public void Clear()
        {
            found.Clear();
            (box, layers, body, sensing, isSearched) = (Bounds.Empty, LayerMask.None, null, 0, false);
        }
    }
}
