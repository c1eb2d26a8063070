namespace Tarnwick.Engine.Rendering;

/// <summary>
/// The screen as the game sees it. The game states its wishes here and the window follows them; the window reports its
/// size. Screen points are pixels from the bottom left corner, y up.
/// </summary>
public sealed class Display
{
    private static readonly PerRun<Display> Instance = new(() => new Display());

    private Display() { }

    public static Display Current => Instance.Value;

    public int Width { get; private set; } = 1280;

    public int Height { get; private set; } = 720;

    public Vector2 Size => new(Width, Height);

    /// <summary>Hides the cursor and holds it in the window, so that the mouse only reports movement.</summary>
    public bool CursorCaptured { get; set; }

    /// <summary>Called by whoever owns the window when its size is known or has changed.</summary>
    public void ReportSize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
