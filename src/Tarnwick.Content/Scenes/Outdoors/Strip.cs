namespace Tarnwick.Content.Scenes.Outdoors;

/// <summary>A part of the ground plan that curves along its points. With one point it is round.</summary>
public class Strip
{
    public required List<Vector2> Along { get; init; }

    public required float Width { get; init; }

    // The ground asks this millions of times while it is made, so the made road is read without a delegate.
    private Road Shape => field ?? Recipe.Once(ref field, () => new Road(Width, Along));

    /// <summary>How far a point lies beyond the edge; negative inside.</summary>
    public float DistanceTo(Vector2 point) => Shape.DistanceTo(point);

    public static float DistanceTo(IReadOnlyList<Strip> strips, Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 0; i < strips.Count; i++)
        {
            // A strip that cannot come nearer is passed over; what it would give is never the least.
            var shape = strips[i].Shape;
            if (shape.LeastDistanceTo(point) <= nearest)
                nearest = MathF.Min(nearest, shape.DistanceTo(point));
        }
        return nearest;
    }
}
