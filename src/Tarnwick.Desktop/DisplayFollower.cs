/*
 * Compares the game's wishes for size, pace and cursor with what was last applied, and calls the
 * window library just where they differ. Follow is meant to be called repeatedly, as it does
 * little when nothing has changed.
 */
using Raylib_cs;

namespace Tarnwick.Desktop;

/// <summary>Makes the window follow the wishes that the game states in its <see cref="Display"/>.</summary>
internal sealed class DisplayFollower(bool staysWindowed)
{
    private Resolution windowSize = Display.Current.Resolution;
    private Resolution? resolution;
    /// <summary>
    /// Null until the first call, so that the first wish is applied whichever it is.
    /// </summary>
    private bool? vsync;
    private int frameRate;
    private bool isCursorCaptured;

    public static Resolution Monitor =>
        new(Raylib.GetMonitorWidth(Raylib.GetCurrentMonitor()), Raylib.GetMonitorHeight(Raylib.GetCurrentMonitor()));

    public void Follow(Display display, bool mayCaptureCursor)
    {
        FollowSize(display.WantedResolution, display.FullScreen && !staysWindowed);
        // A negative rate counts as 0, so going from -1 to 0 changes nothing.
        FollowPace(display.VSync, Math.Max(display.TargetFrameRate, 0));
        FollowCursor(display.CursorCaptured && mayCaptureCursor);
    }

    private static void Resize(Resolution size) => Raylib.SetWindowSize(size.Width, size.Height);

    private void FollowSize(Resolution? wanted, bool fullScreen)
    {
        // In full screen a new size is just remembered in windowSize, and is applied on the return
        // to a window.
        if (wanted is { } size && wanted != resolution)
        {
            (resolution, windowSize) = (size, size);
            if (!Raylib.IsWindowFullscreen())
                Resize(size);
        }

        if (fullScreen == Raylib.IsWindowFullscreen())
            return;

        // Full screen takes the window's size for its video mode; with the monitor's own, the mode is left as it is.
        if (fullScreen)
            Resize(Monitor);
        // The order matters: the monitor's size is set before entering full screen, the window's
        // own after leaving it.
        Raylib.ToggleFullscreen();
        if (!fullScreen)
            Resize(windowSize);
    }

    private void FollowPace(bool wantsVsync, int wantedRate)
    {
        if (vsync != wantsVsync)
        {
            if (wantsVsync)
                Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else
                Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }

        if (frameRate != wantedRate)
            Raylib.SetTargetFPS(wantedRate);
        (vsync, frameRate) = (wantsVsync, wantedRate);
    }

    private void FollowCursor(bool captured)
    {
        if (captured == isCursorCaptured)
            return;

        isCursorCaptured = captured;
        if (captured)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }
}
