namespace Tarnwick.Content.Templates.Props;

/// <summary>Turns steadily about its own z axis.</summary>
public sealed class Spin : Component
{
    public required float DegreesPerSecond { get; init; }

    protected override void OnFrame() => Transform.LocalAngles = new Vector3(0, 0, Time.Now * DegreesPerSecond % 360);
}
