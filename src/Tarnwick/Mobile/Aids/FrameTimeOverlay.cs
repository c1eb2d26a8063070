namespace Tarnwick.Mobile.Aids;

/// <summary>Prints the smoothed frame time in the top left corner, over everything and through every scene load.</summary>
public sealed class FrameTimeOverlay : Component
{
    private const float Smoothing = 0.1f;

    private readonly Label label = new() { Alignment = Anchor.TopLeft, Color = new Color(0, 0, 0.5f), Wraps = false };
    private float deltaTime;

    protected override void OnStart()
    {
        Object.SurviveLoads();
        var overlay = Object.AddChild("Overlay");
        overlay.Add(new Canvas { Order = int.MaxValue });
        overlay.AddChild("FrameTime").Add(label);
    }

    protected override void OnFrame()
    {
        deltaTime += (Time.RealDelta - deltaTime) * Smoothing;
        label.FontSize = Display.Current.Height * 2 / 100 / Canvas.ScreenScale;
        label.Show($"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)");
    }
}
