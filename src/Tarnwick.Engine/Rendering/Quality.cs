namespace Tarnwick.Engine.Rendering;

/// <summary>What one of the six quality levels affords.</summary>
/// <param name="Reach">Scales each renderer's <see cref="Renderer.MaxDistance"/>.</param>
/// <param name="ShadowMapSize">Pixels along the side of the scenery's shadow map; 0 for no shadows.</param>
/// <param name="MovingShadows">Whether things that move cast shadows too.</param>
/// <param name="PixelSize">The screen's pixels along the side of each square pixel that the world is drawn in.</param>
public sealed record Quality(string Name, int PointLights, float Reach, int ShadowMapSize, bool MovingShadows, int PixelSize)
{
    public const int MostPointLights = 16;

    public static IReadOnlyList<Quality> Levels { get; } =
    [
        new("Very Low", 4, 0.4f, 0, false, 3),
        new("Low", 6, 0.55f, 0, false, 2),
        new("Medium", 8, 0.7f, 1024, false, 2),
        new("High", 10, 0.8f, 1024, true, 2),
        new("Very High", 12, 0.9f, 2048, true, 2),
        new("Ultra", MostPointLights, 1, 2048, true, 2),
    ];
}
