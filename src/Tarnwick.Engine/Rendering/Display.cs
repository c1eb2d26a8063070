namespace Tarnwick.Engine.Rendering;

/// <summary>
/// The screen as the game sees it. The game states its wishes here and the window follows them; the window reports its
/// size. Screen points are pixels from the bottom left corner, y up.
/// </summary>
public sealed class Display
{
    private static readonly PerRun<Display> Instance = new(() => new Display());

    private static readonly Resolution[] UsualSizes =
        [new(960, 540), new(1024, 768), new(1280, 720), new(1366, 768), new(1600, 900), new(1920, 1080), new(2560, 1440)];

    private Display() { }

    /// <summary>The size of a window before the game asks for one.</summary>
    public static Resolution FirstSize { get; } = new(1280, 720);

    public static Display Current => Instance.Value;

    public int Width { get; private set; } = FirstSize.Width;

    public int Height { get; private set; } = FirstSize.Height;

    public Vector2 Size => new(Width, Height);

    public float Aspect => (float)Width / Height;

    /// <summary>The sizes on offer, smallest first.</summary>
    public IReadOnlyList<Resolution> Resolutions { get; private set; } = [FirstSize];

    /// <summary>The size that the game last asked for, if it has. In full screen the picture has the monitor's size.</summary>
    public Resolution? WantedResolution { get; private set; }

    /// <summary>The size asked for, or else the present one.</summary>
    public Resolution Resolution
    {
        get => WantedResolution ?? new(Width, Height);
        set => WantedResolution = value;
    }

    public bool FullScreen { get; set; }

    public bool VSync { get; set; } = true;

    /// <summary>The most frames to show in a second; no limit unless positive.</summary>
    public int TargetFrameRate { get; set; }

    /// <summary>Asks that the screen stay awake. A desktop grants this only in full screen.</summary>
    public bool NeverSleep { get; set; }

    /// <summary>An index into <see cref="Quality.Levels"/>.</summary>
    public int QualityLevel { get; set => field = Math.Clamp(value, 0, Quality.Levels.Count - 1); } = Quality.Levels.Count - 1;

    public Quality Quality => Quality.Levels[QualityLevel];

    /// <summary>Hides the cursor and holds it in the window, so that the mouse only reports movement.</summary>
    public bool CursorCaptured { get; set; }

    /// <summary>Called by whoever owns the window when its size is known or has changed.</summary>
    public void ReportSize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));

    /// <summary>Called by whoever owns the window; the usual sizes that fit on the monitor are then on offer.</summary>
    public void ReportMonitor(Resolution monitor) => Resolutions =
        [.. UsualSizes.Where(size => size.Width <= monitor.Width && size.Height <= monitor.Height).Union([monitor])];
}
