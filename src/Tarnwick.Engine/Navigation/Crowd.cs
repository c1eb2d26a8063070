using System.Runtime.InteropServices;

namespace Tarnwick.Engine.Navigation;

/// <summary>Moves all agents once a frame. Each looks only at the squares around it, so the cost grows with their number and no faster.</summary>
internal sealed class Crowd
{
    /// <summary>The gap at which an agent begins to step aside for another.</summary>
    private const float Foresight = 1.5f;

    /// <summary>The same for an obstacle. It is short, since the player is one and is often the very goal.</summary>
    private const float ObstacleForesight = 0.35f;

    /// <summary>Who would have to turn further than this, in radians, or into a wall, is hemmed in and pushes straight on.</summary>
    private const float WidestTurn = 2.6f;

    /// <summary>The radians by which the right is preferred, so that two who meet head on choose opposite sides of the road.</summary>
    private const float KeepRight = 0.1f;

    /// <summary>How fast bodies that overlap are eased apart, as a rate of approach.</summary>
    private const float Parting = 30;

    /// <summary>The share of a push into another body that is lost.</summary>
    private const float Firmness = 0.6f;
    private const int Slots = 2048;
    private const int None = -1;

    private static readonly PerRun<Crowd> Shared = new(static () => new Crowd());

    // The agents' bodies come first, in the order of the movers; the obstacles' follow.
    private readonly List<Body> bodies = [];
    private readonly List<NavAgent> movers = [];
    private readonly List<(int X, int Z, int Next)> filed = [];
    private readonly int[] firstInSlot = new int[Slots];
    private readonly List<int> neighbours = [];
    private readonly List<(float Bearing, float HalfWidth)> blocked = [];

    public static Crowd Current => Shared.Value;

    public List<NavAgent> Agents { get; } = [];

    public List<NavObstacle> Obstacles { get; } = [];

    public void Step(float seconds)
    {
        if (seconds <= 0 || Agents.Count == 0)
            return;

        Muster(seconds);
        FileBySquare();
        for (var i = 0; i < movers.Count; i++)
        {
            FindNeighbours(i);
            if (movers[i].IsShoving)
                ForgetAgents();
            movers[i].Move((Brake(bodies[i], Steer(movers[i], bodies[i])) * seconds) + (Overlap(i) * Maths.Approach(Parting, seconds)), seconds);
        }
    }

    private static int SlotOf(int x, int z) => ((x * 73856093) ^ (z * 19349663)) & (Slots - 1);

    private static Vector2 LeftOf(Vector2 direction) => new(-direction.Y, direction.X);

    private void Muster(float seconds)
    {
        bodies.Clear();
        movers.Clear();
        foreach (var agent in Agents)
        {
            if (agent.BeginMove(seconds) is not { } body)
                continue;

            bodies.Add(body);
            movers.Add(agent);
        }

        foreach (var obstacle in Obstacles)
            bodies.Add(obstacle.Body);
    }

    private void FileBySquare()
    {
        var square = Foresight;
        foreach (var body in bodies)
            square = MathF.Max(square, (2 * body.Radius) + Foresight);

        filed.Clear();
        Array.Fill(firstInSlot, None);
        foreach (var body in bodies)
        {
            var (x, z) = ((int)MathF.Floor(body.Feet.X / square), (int)MathF.Floor(body.Feet.Z / square));
            ref var first = ref firstInSlot[SlotOf(x, z)];
            filed.Add((x, z, first));
            first = filed.Count - 1;
        }
    }

    private void FindNeighbours(int self)
    {
        neighbours.Clear();
        var all = CollectionsMarshal.AsSpan(bodies);
        for (var square = 0; square < 9; square++)
        {
            var (x, z) = (filed[self].X + (square % 3) - 1, filed[self].Z + (square / 3) - 1);
            for (var other = firstInSlot[SlotOf(x, z)]; other != None; other = filed[other].Next)
            {
                if (other != self && filed[other].X == x && filed[other].Z == z && all[self].IsLevelWith(all[other]))
                    neighbours.Add(other);
            }
        }
    }

    private void ForgetAgents()
    {
        for (var i = neighbours.Count - 1; i >= 0; i--)
        {
            if (neighbours[i] < movers.Count)
                neighbours.RemoveAt(i);
        }
    }

    /// <summary>Turns the velocity by the least angle that leads past all who are in the way, keeping its speed.</summary>
    private Vector2 Steer(NavAgent agent, in Body self)
    {
        if (!self.IsWalking)
            return self.Velocity;

        FindBlockedAngles(self);
        var (left, right) = (FirstFreeAngle(1), FirstFreeAngle(-1));
        if (left == 0)
            return self.Velocity;

        ReadOnlySpan<float> turns = right <= left + KeepRight ? [-right, left] : [left, -right];
        foreach (var turn in turns)
        {
            var turned = (self.Velocity * MathF.Cos(turn)) + (LeftOf(self.Velocity) * MathF.Sin(turn));
            if (MathF.Abs(turn) <= WidestTurn && agent.HasRoomFor(turned.Normalized * (self.Radius / 2)))
                return turned;
        }

        return self.Velocity;
    }

    private void FindBlockedAngles(in Body self)
    {
        blocked.Clear();
        foreach (var index in neighbours)
        {
            var other = bodies[index];
            var offset = (other.Feet - self.Feet).XZ;
            var (distance, contact) = (offset.Length(), self.Radius + other.Radius);
            var pressing = Maths.Clamp01(1 - ((distance - contact) / (index < movers.Count ? Foresight : ObstacleForesight)));
            var isGettingAway = Vector2.Dot(offset, other.Velocity) >= distance * self.Velocity.Length() * 0.9f;
            if (pressing == 0 || isGettingAway)
                continue;

            // A body seems to swell to its true width as it comes near, so the turn sets in gently.
            var bearing = MathF.Atan2(Vector2.Dot(offset, LeftOf(self.Velocity)), Vector2.Dot(offset, self.Velocity));
            blocked.Add((bearing, MathF.Asin(MathF.Min(contact / distance, 1)) * pressing));
        }
    }

    /// <summary>How far one must turn to the left (1) or right (-1) to look past every body.</summary>
    private float FirstFreeAngle(int side)
    {
        var angle = 0f;
        for (var before = -1f; angle != before;)
        {
            before = angle;
            foreach (var (bearing, halfWidth) in blocked)
            {
                if (MathF.Abs((bearing * side) - angle) < halfWidth)
                    angle = MathF.Max(angle, (bearing * side) + halfWidth);
            }
        }

        return angle;
    }

    private Vector2 Brake(in Body self, Vector2 velocity)
    {
        foreach (var index in neighbours)
        {
            var offset = (bodies[index].Feet - self.Feet).XZ;
            if (offset.Length() < self.Radius + bodies[index].Radius)
                velocity -= offset.Normalized * (MathF.Max(0, Vector2.Dot(velocity, offset.Normalized)) * Firmness);
        }

        return velocity;
    }

    /// <summary>The move that would free an agent of those it stands in. Who walks gives way to who stands.</summary>
    private Vector2 Overlap(int index)
    {
        var (self, push) = (bodies[index], Vector2.Zero);
        foreach (var otherIndex in neighbours)
        {
            var other = bodies[otherIndex];
            var away = (self.Feet - other.Feet).XZ;
            var depth = self.Radius + other.Radius - away.Length();
            if (depth <= 0.01f)
                continue;

            var share = otherIndex >= movers.Count ? 1 : self.IsWalking == other.IsWalking ? 0.5f : self.IsWalking ? 0.7f : 0.3f;
            var direction = away.IsNear(Vector2.Zero) ? new Vector2(index < otherIndex ? -1 : 1, 0) : away.Normalized;
            push += direction * (depth * share);
        }

        return push.ClampLength(self.Radius);
    }

    /// <summary>An upright cylinder, as it was at the start of the frame's moves.</summary>
    internal readonly record struct Body(Vector3 Feet, Vector2 Velocity, float Radius, float Height)
    {
        public bool IsWalking => Velocity.LengthSquared() > 0.01f;

        public bool IsLevelWith(in Body other) => Feet.Y < other.Feet.Y + other.Height && other.Feet.Y < Feet.Y + Height;
    }
}
