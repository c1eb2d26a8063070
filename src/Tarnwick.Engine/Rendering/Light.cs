namespace Tarnwick.Engine.Rendering;

/// <summary>A source of light while it runs. Of several suns, the last one switched on shines.</summary>
public sealed class Light : Component
{
    /// <summary>How far from a flame its light has halved.</summary>
    private const float FlamePool = 2.5f;

    /// <summary>Where a flame's light is spent; reaching farther would only cost every surface out there a light.</summary>
    private const float FlameReach = 8;

    private float phase;

    /// <summary>Pitch and yaw for the object of a late-afternoon sun, low in the south-west.</summary>
    public static Vector3 AfternoonAngles => new(22, 58, 0);

    public LightKind Kind { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>Where a point light has faded to nothing.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The share of its brightness by which it wavers, as a flame does.</summary>
    public float Flicker { get; set; }

    /// <summary>
    /// How much faster than usual a point light fades with distance: 0 spreads it across its range, more gathers it into a
    /// pool round its source, as a flame's light is in a dark room.
    /// </summary>
    public float Focus { get; set; }

    public bool CastsShadows { get; set; } = true;

    /// <summary>It shines for the cameras that see any of these layers.</summary>
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Colour times brightness at this moment.</summary>
    public Vector3 Radiance => Color.AsVector().AsVector3() * Intensity * (1 + (Flicker * Waver(Time.Now + phase)));

    public static Light Sun() => new() { Kind = LightKind.Sun, Color = new Color(1, 0.74f, 0.38f), Intensity = 1.2f };

    /// <summary>A flame, whose light halves a few steps out, however far its faint glow would reach.</summary>
    public static Light Torch(float range = 13)
    {
        var reach = MathF.Min(range, FlameReach);
        return new()
        {
            Color = new Color(1, 0.64f, 0.32f),
            Intensity = 2.8f,
            Range = reach,
            Flicker = 0.22f,
            Focus = MathF.Max(0, (reach * reach / (FlamePool * FlamePool)) - 3),
        };
    }

    protected override void OnEnable()
    {
        // Taken from the place, so that neighbouring flames do not waver in step.
        phase = Vector3.Dot(Transform.Position, new Vector3(1.7f, 2.3f, 3.1f)) % 50;
        Visuals.Current.Lights.Add(this);
    }

    protected override void OnDisable() => Visuals.Current.Lights.Remove(this);

    private static float Waver(float time) =>
        (0.5f * MathF.Sin(time * 7.3f)) + (0.3f * MathF.Sin(time * 12.7f)) + (0.2f * MathF.Sin(time * 23.1f));
}
