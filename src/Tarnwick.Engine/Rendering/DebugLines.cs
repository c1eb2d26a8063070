namespace Tarnwick.Engine.Rendering;

/// <summary>Lines that show a developer what the game is thinking. Unless they are shown, drawing one costs nothing.</summary>
public sealed class DebugLines
{
    /// <summary>Half a line's width for each unit of its distance, which keeps it a pixel or two wide.</summary>
    private const float HalfWidth = 0.002f;

    private static readonly PerRun<DebugLines> Instance = new(() => new DebugLines());

    private readonly List<Line> lines = [];
    private int prunedInFrame;

    private DebugLines() { }

    public static DebugLines Current => Instance.Value;

    public bool AreShown { get; set; }

    public IReadOnlyList<Line> Lines => Pruned();

    /// <summary>Draws a line for this frame, and for so many game seconds more.</summary>
    public static void Draw(Vector3 from, Vector3 to, Color color, float seconds = 0)
    {
        if (Current.AreShown)
            Current.Pruned().Add(new Line(from, to, color, Time.Now + seconds));
    }

    public static void DrawRay(Vector3 from, Vector3 reach, Color color, float seconds = 0) =>
        Draw(from, from + reach, color, seconds);

    internal void AddQuads(QuadList quads, Vector3 eye)
    {
        foreach (var (from, to, color, _) in Pruned())
        {
            var across = Vector3.Cross(to - from, from - eye).Normalized * HalfWidth;
            quads.Add(new(from, across * from.DistanceTo(eye), 0, color), new(to, across * to.DistanceTo(eye), 1, color));
        }
    }

    private List<Line> Pruned()
    {
        if (prunedInFrame != Time.Frame)
            lines.RemoveAll(static line => line.Until <= Time.Now);
        prunedInFrame = Time.Frame;
        return lines;
    }

    public readonly record struct Line(Vector3 From, Vector3 To, Color Color, float Until);
}
