namespace Tarnwick.Engine.Rendering.Films;

/// <summary>One move of the camera through a set.</summary>
/// <param name="Set">Scenery, light, an <see cref="Atmosphere"/> and actors, who begin to act when the take does.</param>
public sealed record Take(float Seconds, Template Set, Framing From, Framing To)
{
    public float FieldOfView { get; init; } = 42;

    /// <summary>Seconds for the picture to rise out of black; 0 for a cut.</summary>
    public float FadeIn { get; init; }

    public float FadeOut { get; init; }
}
