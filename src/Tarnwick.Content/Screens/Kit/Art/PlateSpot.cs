namespace Tarnwick.Content.Screens.Kit;

/// <summary>A point of a plate that is being painted, in interface units.</summary>
/// <param name="Depth">How far it lies inside the plate's edge; negative outside.</param>
/// <param name="Facing">How much the nearest edge faces the light, from -1 to 1.</param>
/// <param name="Down">Its place from the top (0) to the bottom (1).</param>
/// <param name="Weave">Its place in the plate's middle, which repeats from 0 to 1.</param>
/// <param name="Corner">Its distances from the nearest side and from the nearer of top and bottom.</param>
internal readonly record struct PlateSpot(float Depth, float Facing, float Down, Vector2 Weave, Vector2 Corner)
{
    public static Vector2 Light { get; } = Vector2.Normalize(new Vector2(-0.5f, -1));

    /// <summary>How much of the pixel lies deeper than <paramref name="depth"/>.</summary>
    public float Inside(float depth) => Maths.Clamp01(((Depth - depth) * Plate.Density) + 0.5f);

    public float Between(float outer, float inner) => Inside(outer) - Inside(inner);

    /// <summary>1 at <paramref name="depth"/>, fading to 0 over <paramref name="reach"/> further in.</summary>
    public float Near(float depth, float reach) => MathF.Pow(1 - Maths.InverseLerp(depth, depth + reach, Depth), 2);
}
