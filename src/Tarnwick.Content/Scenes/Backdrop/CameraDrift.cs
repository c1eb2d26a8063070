namespace Tarnwick.Content.Scenes.Backdrop;

/// <summary>Sways slowly about the place where it starts, with its eye on one point.</summary>
public sealed class CameraDrift : Component
{
    private Vector3 home;
    private float elapsed;

    public required Vector3 Target { get; init; }
    public Vector3 Reach { get; init; } = new(2.2f, 0.35f, 0.9f);

    /// <summary>Seconds for one sway from side to side and back.</summary>
    public float Period { get; init; } = 70;

    protected override void OnCreate()
    {
        home = Transform.Position;
        Transform.LookAt(Target);
    }

    protected override void OnFrame()
    {
        elapsed += Time.RealDelta;
        var phase = elapsed * MathF.Tau / Period;
        Transform.Position = home + (Reach * Vector3.Sin(new Vector3(phase, phase * 1.7f, phase * 0.6f)));
        Transform.LookAt(Target);
    }
}
