using System.Runtime.InteropServices;

namespace Tarnwick.Engine.Physics.Dynamics;

/// <summary>Remembers which colliders touch, so that the game hears of each meeting once.</summary>
internal sealed class Touches
{
    // A body that settles loses and regains its contacts; so short a parting is none.
    private const int Patience = 3;

    private readonly Dictionary<(int, int), Touch> known = [];
    private readonly List<Meeting> meetings = [];

    /// <param name="normal">Points out of <paramref name="other"/>.</param>
    public void Note(Collider own, Collider other, Vector3 point, Vector3 normal)
    {
        var key = (Math.Min(own.Serial, other.Serial), Math.Max(own.Serial, other.Serial));
        var touch = new Touch(new Stint(own), new Stint(other), Age: 0);
        if (!known.ContainsKey(key))
            meetings.Add(new Meeting(touch, point, normal, VelocityOf(other) - VelocityOf(own)));
        known[key] = touch;
    }

    public void ForgetParted()
    {
        foreach (var key in known.Keys)
        {
            ref var touch = ref CollectionsMarshal.GetValueRefOrNullRef(known, key);
            if (!IsAsleep(touch.Own.Collider) || !(IsAsleep(touch.Other.Collider) || !touch.Other.Collider.IsDynamic))
                touch = touch with { Age = touch.Age + 1 };
            if (touch.Age > Patience || !touch.Lasts)
                known.Remove(key);
        }
    }

    /// <summary>Gives the contact calls of this step. A collider that an earlier call switched off meets nothing more.</summary>
    public void Announce()
    {
        foreach (var (touch, point, normal, velocity) in meetings)
        {
            if (!touch.Lasts)
                continue;

            Component.SendCollisionEnter(touch.Own.Collider, new Collision(touch.Other.Collider, point, normal, velocity));
            Component.SendCollisionEnter(touch.Other.Collider, new Collision(touch.Own.Collider, point, -normal, -velocity));
        }

        meetings.Clear();
    }

    private static bool IsAsleep(Collider collider) => collider.IsDynamic && collider.Body!.IsAtRest;

    private static Vector3 VelocityOf(Collider collider) => collider.Body.Live()?.Velocity ?? Vector3.Zero;

    private readonly record struct Touch(Stint Own, Stint Other, int Age)
    {
        public bool Lasts => Own.Lasts && Other.Lasts;
    }

    private readonly record struct Meeting(Touch Touch, Vector3 Point, Vector3 Normal, Vector3 Velocity);
}
