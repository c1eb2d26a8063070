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
        DropLapsedSensors();
        MapSurroundings();
        for (var i = 0; i < sensors.Count; i++)
        {
            Prefetch.Ahead(sensors, i);
            sensors[i].Look(calls, SurroundingsOf(sensors[i].Own.Collider));
        }

        ForgetSurroundings();

        foreach (var call in calls)
        {
            if (call.Own.Lasts && call.Other.Lasts)
                call.Send(call.Own.Collider, call.Other.Collider);
        }

        calls.Clear();
    }

    private static bool MeetsNothing(Collider collider) => PhysicsRules.LayersMeeting(collider.Object.Layer) == LayerMask.None;

    private static Triggers Wanted(Collider collider) => collider.IsTrigger ? Triggers.Include : Triggers.Only;

    private void MapSurroundings()
    {
        for (var i = 0; i < sensors.Count; i++)
        {
            Prefetch.Ahead(sensors, i);
            var own = sensors[i].Own.Collider;
            if (MeetsNothing(own) || own.Body.Live() is not { } body)
                continue;

            if (!surroundings.TryGetValue((body, Wanted(own)), out var around))
                surroundings.Add((body, Wanted(own)), around = spare.TryPop(out var kept) ? kept : new Surroundings());
            around.Take(own);
        }
    }

    private Surroundings? SurroundingsOf(Collider own) =>
        own.Body.Live() is { } body && surroundings.TryGetValue((body, Wanted(own)), out var around) && around.IsShared
            ? around
            : null;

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

    private void DropLapsedSensors()
    {
        foreach (var sensor in sensors)
        {
            if (!sensor.Own.Lasts)
                watchedSerials.Remove(sensor.Own.Serial);
        }

        sensors.RemoveAll(static sensor => !sensor.Own.Lasts);
    }

    private readonly record struct Call(Action<Collider, Collider> Send, Stint Own, Stint Other);

    private sealed class Sensor(Stint own)
    {
        private List<Stint> inside = [];
        private List<Stint> before = [];

        public Stint Own => own;

        public void Look(List<Call> calls, Surroundings? around)
        {
            (before, inside) = (inside, before);
            inside.Clear();
            CollectOverlaps(own.Collider, around);

            foreach (var other in before)
            {
                if (!inside.Contains(other))
                    calls.Add(new Call(Component.SendTriggerExit, own, other));
            }

            foreach (var other in inside)
                calls.Add(new Call(before.Contains(other) ? Component.SendTriggerStay : Component.SendTriggerEnter, own, other));
        }

        private void CollectOverlaps(Collider collider, Surroundings? around)
        {
            // A collider whose layer meets nothing overlaps no one, and its box need not be worked out to know it.
            if (MeetsNothing(collider))
                return;

            using var near = Scratch<Collider>.Rent();
            if (around is not null)
                around.CollectNeighbours(collider, near.List);
            else
                PhysicsWorld.Current.CollectNeighbours(collider, Region.Of(collider.Bounds), Wanted(collider), near.List);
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

        public void Take(Collider own)
        {
            (box, body, wanted) = (box.Including(own.Bounds), own.Body, Wanted(own));
            layers |= PhysicsRules.LayersMeeting(own.Object.Layer);
            sensing++;
        }

        public void CollectNeighbours(Collider own, List<Collider> into)
        {
            if (!isSearched)
                PhysicsWorld.Current.Index.Collect(Region.Of(box), layers, wanted, found, body!.Object);
            isSearched = true;

            var (region, meeting) = (Region.Of(own.Bounds), PhysicsRules.LayersMeeting(own.Object.Layer));
            foreach (var other in found)
            {
                if (other != own && !own.Ignores(other) && other.Body != body && meeting.Contains(other.Object.Layer)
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
