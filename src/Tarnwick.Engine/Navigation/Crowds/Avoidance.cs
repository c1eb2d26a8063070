namespace Tarnwick.Engine.Navigation.Crowds;

/// <summary>Works out one agent's move among its neighbours: round those ahead, and out of those it touches.</summary>
internal sealed class Avoidance(List<CrowdBody> neighbours)
{
    /// <summary>The gap at which an agent begins to step aside for another.</summary>
    public const float Foresight = 1.5f;

    /// <summary>The same for an obstacle. It is short, since the player is one and is often the very goal.</summary>
    private const float ObstacleForesight = 0.35f;

    /// <summary>
    /// Who would have to turn further than this, in radians, or into a wall, is hemmed in and pushes straight on.
    /// </summary>
    private const float WidestTurn = 2.6f;

    /// <summary>
    /// The radians by which the right is preferred, so that two who meet head on choose opposite sides of the road.
    /// </summary>
    private const float KeepRight = 0.1f;

    /// <summary>How fast bodies that overlap are eased apart, as a rate of approach.</summary>
    private const float Parting = 30;

    /// <summary>The share of a push into another body that is lost.</summary>
    private const float Firmness = 0.6f;

    private readonly List<(float Bearing, float HalfWidth)> blocked = [];

    public Vector2 MoveOf(NavAgent agent, in CrowdBody self, float seconds) =>
        (Brake(self, Steer(agent, self)) * seconds) + (Overlap(self) * Maths.Approach(Parting, seconds));

    private static Vector2 LeftOf(Vector2 direction) => new(-direction.Y, direction.X);

    /// <summary>Turns the velocity by the least angle that leads past all who are in the way, keeping its speed.</summary>
    private Vector2 Steer(NavAgent agent, in CrowdBody self)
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

    private void FindBlockedAngles(in CrowdBody self)
    {
        blocked.Clear();
        foreach (var other in neighbours)
        {
            var offset = (other.Feet - self.Feet).XZ;
            var (distance, contact) = (offset.Length(), self.Radius + other.Radius);
            var pressing = Maths.Clamp01(1 - ((distance - contact) / (other.IsObstacle ? ObstacleForesight : Foresight)));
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

    private Vector2 Brake(in CrowdBody self, Vector2 velocity)
    {
        foreach (var other in neighbours)
        {
            var offset = (other.Feet - self.Feet).XZ;
            if (offset.Length() < self.Radius + other.Radius)
                velocity -= offset.Normalized * (MathF.Max(0, Vector2.Dot(velocity, offset.Normalized)) * Firmness);
        }

        return velocity;
    }

    /// <summary>The move that would free an agent of those it stands in. Who walks gives way to who stands.</summary>
    private Vector2 Overlap(in CrowdBody self)
    {
        var push = Vector2.Zero;
        foreach (var other in neighbours)
        {
            var away = (self.Feet - other.Feet).XZ;
            var depth = self.Radius + other.Radius - away.Length();
            if (depth <= 0.01f)
                continue;

            var share = other.IsObstacle ? 1 : self.IsWalking == other.IsWalking ? 0.5f : self.IsWalking ? 0.7f : 0.3f;
            var direction = away.IsNear(Vector2.Zero) ? new Vector2(self.Rank < other.Rank ? -1 : 1, 0) : away.Normalized;
            push += direction * (depth * share);
        }

        return push.ClampLength(self.Radius);
    }
}
