namespace Tarnwick.Engine.Physics.Geometry;

/// <summary>What lies between a round solid and another one.</summary>
/// <param name="Width">Negative when they overlap.</param>
/// <param name="Point">On the other's surface.</param>
/// <param name="Normal">Points out of the other, toward the round one.</param>
internal readonly record struct Gap(float Width, Vector3 Point, Vector3 Normal)
{
    // Closer than this, the direction between two points is rounding noise.
    private const float Coincident = 2e-4f;

    public static Gap Between(in Solid round, in Solid other)
    {
        var (own, onOther) = other.Kind switch
        {
            SolidKind.Round => Nearest.ToSegment(round.Start, round.End, other.Start, other.End),
            SolidKind.Box => Nearest.ToBox(round.Start, round.End, other),
            _ => Nearest.ToTriangle(round.Start, round.End, other.Triangle),
        };
        var distance = own.DistanceTo(onOther);
        if (distance < Coincident)
            return Pierced(round, other, onOther);

        var normal = (own - onOther) / distance;
        return new Gap(distance - round.Radius - other.Radius, onOther + (normal * other.Radius), normal);
    }

    /// <summary>The way out for a round solid whose very segment lies in the other.</summary>
    private static Gap Pierced(in Solid round, in Solid other, Vector3 point)
    {
        if (other.Kind == SolidKind.Triangle)
            return Along(other.Triangle.Normal, round, other, point);
        if (other.Kind == SolidKind.Round)
            return Along(Vector3.UnitX, round, other, point);

        var best = new Gap(float.MinValue, point, Vector3.Up);
        for (var side = 0; side < 6; side++)
        {
            var gap = Along(other.Rotation * Vector3.Zero.WithElement(side / 2, side % 2 == 0 ? 1 : -1), round, other, point);
            if (gap.Width > best.Width)
                best = gap;
        }

        return best;
    }

    private static Gap Along(Vector3 normal, in Solid round, in Solid other, Vector3 point) =>
        new(Vector3.Dot(round.Farthest(-normal) - other.Farthest(normal), normal), point, normal);
}
