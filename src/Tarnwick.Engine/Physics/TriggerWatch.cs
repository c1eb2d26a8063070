using Tarnwick.Engine.Physics.Geometry;

namespace Tarnwick.Engine.Physics;

/// <summary>Gives the trigger calls. Each collider that someone listens to keeps its own list of whom it overlaps.</summary>
internal sealed class TriggerWatch
{
    private readonly List<Collider> unconsidered = [];
    private readonly List<Sensor> sensors = [];
    private readonly HashSet<int> watchedSerials = [];
    private readonly List<Call> calls = [];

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
        foreach (var sensor in sensors)
            sensor.Look(calls);

        foreach (var call in calls)
        {
            if (call.Own.Lasts && call.Other.Lasts)
                call.Send(call.Own.Collider, call.Other.Collider);
        }

        calls.Clear();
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

        public void Look(List<Call> calls)
        {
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
            using var near = Scratch<Collider>.Rent();
            var wanted = collider.IsTrigger ? Triggers.Include : Triggers.Only;
            PhysicsWorld.Current.CollectNeighbours(collider, Region.Of(collider.Bounds), wanted, near.List);
            foreach (var other in near.List)
            {
                var (volume, visitor) = collider.IsTrigger ? (collider, other) : (other, collider);
                if ((volume.IsMobile || visitor.IsMobile) && Probe.Touches(volume.Shape, visitor))
                    inside.Add(new Stint(other));
            }
        }
    }
}
