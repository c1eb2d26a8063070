using Tarnwick.Engine.Physics.Geometry;

namespace Tarnwick.Engine.Physics;

/// <summary>Gives the trigger calls. Each collider that someone listens to keeps its own list of whom it overlaps.</summary>
internal sealed class TriggerWatch
{
    private readonly List<Collider> unconsidered = [];
    private readonly List<Sensor> sensors = [];
    private readonly HashSet<int> watchedSerials = [];
    private readonly List<Call> calls = [];

    // What lies near the colliders of each body that has several sensors, found in one search of the index.
    private readonly Dictionary<RigidBody, List<(Collider Collider, Bounds Bounds)>> neighbourhoods = [];
    private readonly Dictionary<RigidBody, (Bounds Box, LayerMask Layers, int Count)> reaches = [];
    private readonly Stack<List<(Collider, Bounds)>> spare = [];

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
        Survey();
        foreach (var sensor in sensors)
            sensor.Look(calls, neighbourhoods);
        Forget();

        foreach (var call in calls)
        {
            if (call.Own.Lasts && call.Other.Lasts)
                call.Send(call.Own.Collider, call.Other.Collider);
        }

        calls.Clear();
    }

    /// <summary>Looks once for what lies near all the sensors of one body, such as the markers and zones of a person.</summary>
    private void Survey()
    {
        foreach (var sensor in sensors)
        {
            var collider = sensor.Own.Collider;
            if (collider.Body.Live() is not { } body)
                continue;

            var (box, layers, count) = reaches.GetValueOrDefault(body, (Bounds.Empty, LayerMask.None, 0));
            reaches[body] = (box.Including(collider.Bounds), layers | PhysicsRules.LayersMeeting(collider.Object.Layer), count + 1);
        }

        foreach (var (body, (box, layers, count)) in reaches)
        {
            if (count < 2)
                continue;

            using var near = Scratch<Collider>.Rent();
            PhysicsWorld.Current.Index.Collect(Region.Of(box), layers, Triggers.Include, near.List, body.Object);
            var neighbourhood = spare.Count > 0 ? spare.Pop() : [];
            foreach (var other in near.List)
                neighbourhood.Add((other, other.Bounds));
            neighbourhoods[body] = neighbourhood;
        }
    }

    private void Forget()
    {
        foreach (var neighbourhood in neighbourhoods.Values)
        {
            neighbourhood.Clear();
            spare.Push(neighbourhood);
        }

        neighbourhoods.Clear();
        reaches.Clear();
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

        public void Look(List<Call> calls, Dictionary<RigidBody, List<(Collider Collider, Bounds Bounds)>> neighbourhoods)
        {
            (before, inside) = (inside, before);
            inside.Clear();
            CollectOverlaps(own.Collider, neighbourhoods);

            foreach (var other in before)
            {
                if (!inside.Contains(other))
                    calls.Add(new Call(Component.SendTriggerExit, own, other));
            }

            foreach (var other in inside)
                calls.Add(new Call(before.Contains(other) ? Component.SendTriggerStay : Component.SendTriggerEnter, own, other));
        }

        private void CollectOverlaps(Collider collider, Dictionary<RigidBody, List<(Collider Collider, Bounds Bounds)>> neighbourhoods)
        {
            using var near = Scratch<Collider>.Rent();
            var wanted = collider.IsTrigger ? Triggers.Include : Triggers.Only;
            var region = Region.Of(collider.Bounds);
            if (collider.Body.Live() is { } body && neighbourhoods.TryGetValue(body, out var neighbourhood))
                TakeNeighbours(collider, body, region, wanted, neighbourhood, near.List);
            else
                PhysicsWorld.Current.CollectNeighbours(collider, region, wanted, near.List);
            foreach (var other in near.List)
            {
                var (volume, visitor) = collider.IsTrigger ? (collider, other) : (other, collider);
                if ((volume.IsMobile || visitor.IsMobile) && Probe.Touches(volume.Shape, visitor))
                    inside.Add(new Stint(other));
            }
        }

        /// <summary>Takes from the neighbourhood of the body those that a search for this collider alone would find.</summary>
        private static void TakeNeighbours(
            Collider own, RigidBody body, in Region region, Triggers wanted, List<(Collider Collider, Bounds Bounds)> near, List<Collider> found)
        {
            var meeting = PhysicsRules.LayersMeeting(own.Object.Layer);
            foreach (var (other, bounds) in near)
            {
                if (region.Meets(bounds) && other != own && other.Body != body && (wanted != Triggers.Only || other.IsTrigger)
                    && meeting.Contains(other.Object.Layer) && !own.Ignores(other))
                    found.Add(other);
            }
        }
    }
}
