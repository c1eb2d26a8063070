namespace Tarnwick.Engine.Rendering;

/// <summary>What lies beyond everything. It fades into the atmosphere's fog at the horizon.</summary>
public sealed record Sky
{
    public Color Zenith { get; init; } = Color.Hex(0x3F6CB0);

    /// <summary>The colour a little above the horizon.</summary>
    public Color Low { get; init; } = Color.Hex(0x9DBAD6);

    public Color Clouds { get; init; } = Color.Hex(0xFFEBD2);

    /// <summary>From 0 for a clear sky to 1 for an overcast one.</summary>
    public float CloudCover { get; init; } = 0.45f;

    public Color Hills { get; init; } = Color.Hex(0x66799A);

    /// <summary>The sine of the angle at which the highest of the distant hills stand; 0 for none.</summary>
    public float HillHeight { get; init; } = 0.15f;
}
