namespace Tarnwick.Engine.Rendering;

/// <summary>
/// The ambient light, fog and sky of a place; late afternoon in the open unless set otherwise. Of those that run, the
/// one with the highest priority holds, and of equals the last one switched on.
/// </summary>
public sealed class Atmosphere : Component
{
    public int Priority { get; set; }

    /// <summary>The light on surfaces that face up, even in shadow.</summary>
    public Color Ambient { get; set; } = new(0.49f, 0.57f, 0.8f);

    /// <summary>The light on surfaces that face down.</summary>
    public Color GroundAmbient { get; set; } = new(0.42f, 0.41f, 0.5f);

    public Color Fog { get; set; } = Color.Hex(0xC6C2BE);

    public float FogStart { get; set; } = 25;

    /// <summary>The distance at which nothing but fog is left.</summary>
    public float FogEnd { get; set; } = 380;

    public Sky? Sky { get; set; } = new();

    /// <summary>Whether the sun shines here. It does not indoors, even while an outdoor scene is still open.</summary>
    public bool HasSun { get; set; } = true;

    /// <summary>A dark place that lives by its torches.</summary>
    public static Atmosphere Interior() => new()
    {
        Priority = 1,
        Ambient = new Color(0.13f, 0.125f, 0.17f),
        GroundAmbient = new Color(0.08f, 0.07f, 0.085f),
        Fog = Color.Hex(0x08080D),
        FogStart = 6,
        FogEnd = 60,
        Sky = null,
        HasSun = false,
    };

    protected override void OnEnable() => Visuals.Current.Atmospheres.Add(this);

    protected override void OnDisable() => Visuals.Current.Atmospheres.Remove(this);
}
