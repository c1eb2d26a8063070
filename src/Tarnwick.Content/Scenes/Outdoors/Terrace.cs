namespace Tarnwick.Content.Scenes.Outdoors;

/// <summary>Ground that is brought to one height, raised or cut.</summary>
public sealed class Terrace : Strip
{
    public required float Height { get; init; }

    /// <summary>The width of the slope that leads back to the land round it.</summary>
    public float Blend { get; init; } = 16;

    public float Level(Vector2 point, float land) => float.Lerp(Height, land, Maths.SmoothStep(0, Blend, DistanceTo(point)));
}
