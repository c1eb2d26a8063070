using System.Diagnostics;
using Tarnwick.Content;
using Tarnwick.Desktop;

namespace Tarnwick.Playtest;

/// <summary>The game on the fixed clock, headless or in the real window, with its log kept for inspection.</summary>
public sealed class Session : IDisposable
{
    // The renderer spreads its merging and its wide shadows over several frames.
    private const int DrawingsToSettle = 6;

    private readonly SessionOptions options;
    private readonly TemporaryFolder scratch = new();
    private readonly GameWindow? window;

    public Session(SceneCatalog scenes, SessionOptions options)
    {
        this.options = options;
        var data = DataFolder.Open(options.DataFolder ?? scratch.Path);
        Host = new GameHost(GameContent.Shipped.OptionsFor(data, Log) with
        {
            Scenes = scenes,
            Seed = options.Seed,
            Deterministic = options.Deterministic,
        });

        try
        {
            window = options.Window ? new GameWindow(Host, new WindowOptions { Piloted = true }) : null;
            if (options.StillsOnly)
                Host.Presenter = null;
        }
        catch (PlatformNotSupportedException)
        {
            Dispose();
            throw;
        }
    }

    public GameHost Host { get; }

    public MemoryLog Log { get; } = new();

    /// <summary>How long the game took over the last frame.</summary>
    public TimeSpan LastFrame { get; private set; }

    /// <summary>When given, the milliseconds of every frame from then on are added to it.</summary>
    public List<double>? FrameTimes { get; set; }

    /// <summary>What the game allocated on the main thread over the last frame, in bytes.</summary>
    public long LastFrameBytes { get; private set; }

    /// <summary>Raised after each frame, for whoever measures them.</summary>
    public event Action? FrameEnded;

    public void Step()
    {
        var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        Host.Step();
        LastFrame = Stopwatch.GetElapsedTime(began);
        FrameTimes?.Add(LastFrame.TotalMilliseconds);
        LastFrameBytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        FrameEnded?.Invoke();

        // Frames that race ahead of the workers would have the player outrun the cells.
        if (!options.Deterministic && Stage.IsBusy)
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, GameHost.FixedFrame - LastFrame.TotalSeconds)));
    }

    /// <summary>Writes the present picture to the shots folder, when there is a window and such a folder.</summary>
    public void SaveShot(string name)
    {
        if (window is null || options.ShotsFolder is not { } folder)
            return;

        for (var i = 0; options.StillsOnly && i < DrawingsToSettle; i++)
            window.Present();
        window.SavePicture(Path.Combine(Directory.CreateDirectory(folder).FullName, $"{name}.png"));
    }

    public void Dispose()
    {
        window?.Dispose();
        Host.Dispose();
        scratch.Dispose();
    }
}
