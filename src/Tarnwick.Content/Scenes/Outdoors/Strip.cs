namespace Tarnwick.Content.Scenes.Outdoors;

/// <summary>A part of the ground plan that curves along its points. With one point it is round.</summary>
public class Strip
{
    public required List<Vector2> Along { get; init; }

    public required float Width { get; init; }

    private Road Shape => Recipe.Once(ref field, () => new Road(Width, Along));

    /// <summary>How far a point lies beyond the edge; negative inside.</summary>
    public float DistanceTo(Vector2 point) => Shape.DistanceTo(point);

    public static float DistanceTo(IReadOnlyList<Strip> strips, Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 0; i < strips.Count; i++)
            nearest = MathF.Min(nearest, strips[i].DistanceTo(point));
        return nearest;
    }
}
