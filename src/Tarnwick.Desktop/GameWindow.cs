using System.Diagnostics;
using Raylib_cs;
using Tarnwick.Desktop.Drawing;

namespace Tarnwick.Desktop;

/// <summary>The game's window: it shows each frame of a host, and feeds it what the player's devices do.</summary>
public sealed class GameWindow : IPresenter, IDisposable
{
    /// <summary>
    /// How often a loading screen is drawn. The software renderer takes the cores that the loads work on, and the
    /// screen shows nothing that moves fast.
    /// </summary>
    private static readonly TimeSpan CoveredFrameInterval = TimeSpan.FromSeconds(0.1);

    private readonly GameHost host;
    private readonly DeviceStore store = new();
    private readonly WorldPainter world;
    private readonly InterfacePainter canvases;
    private readonly DisplayFollower? follower;
    private readonly DeviceReader? devices;
    private long shown;

    /// <exception cref="PlatformNotSupportedException">There can be no window here; the message is fit to show.</exception>
    public GameWindow(GameHost host, WindowOptions options)
    {
        this.host = host;
        NativeWindow.Open(Display.Current.Resolution);
        canvases = new InterfacePainter(store);
        world = new WorldPainter(store, canvases);
        if (!options.Piloted)
        {
            (follower, devices) = (new DisplayFollower(options.Windowed), new DeviceReader(host.Input));
            Display.Current.ReportMonitor(DisplayFollower.Monitor);
        }

        ReportSize();
        host.Presenter = this;
    }

    public void Present()
    {
        // The scenes shown now are about to go, and their picture is already on the screen: painting it again would only
        // keep what comes instead from the next frame. The menu's Play is answered so a frame sooner.
        if (Stage.IsReplacingAll)
        {
            Raylib.PollInputEvents();
            FollowDevices();
            return;
        }

        if (Stage.IsCovered && Stopwatch.GetElapsedTime(shown) < CoveredFrameInterval)
        {
            Raylib.PollInputEvents();
            FollowDevices();

            // Lets the workers have the core while nothing is drawn.
            Thread.Sleep(1);
            return;
        }

        shown = Stopwatch.GetTimestamp();
        Raylib.BeginDrawing();
        if (ShowsWorld)
            world.Paint();
        PaintScreen();
        Raylib.EndDrawing();
        store.EndFrame();
        FollowDevices();
    }

    private void FollowDevices()
    {
        follower?.Follow(Display.Current, mayCaptureCursor: Raylib.IsWindowFocused() && !host.Input.TouchMode);
        ReportSize();
        devices?.Read();
        if (Raylib.WindowShouldClose())
            GameHost.Quit();
    }

    /// <summary>Writes the picture of the last frame to a PNG file.</summary>
    /// <exception cref="IOException">The file cannot be written.</exception>
    public void SavePicture(string path)
    {
        // What was shown cannot be read back, so the screen is put together once more.
        PaintScreen();
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        bool isWritten = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!isWritten)
            throw new IOException($"The picture \"{path}\" cannot be written.");
    }

    public void Dispose()
    {
        host.Presenter = null;
        world.Dispose();
        canvases.Dispose();
        store.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>
    /// Behind a loading screen the world is painted only while no scene is on its way: the screen hides it, and painting
    /// it again as each scene arrives would take the cores that the loads work on. Once they have settled it is painted
    /// whole as before, so that all it needs is on the device when the screen lifts.
    /// </summary>
    private static bool ShowsWorld => !Stage.IsCovered || !Stage.IsBusy;

    private static void ReportSize()
    {
        if (!Raylib.IsWindowMinimized())
            Display.Current.ReportSize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    private void PaintScreen()
    {
        world.Show(ShowsWorld);
        canvases.PaintScreen();
    }
}
