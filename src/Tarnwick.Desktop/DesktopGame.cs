using System.ComponentModel;
using System.Diagnostics;
using Tarnwick.Content;
using Tarnwick.Content.Scenes.Start;
using Tarnwick.Desktop.Drawing;
using Tarnwick.Desktop.Sound;

namespace Tarnwick.Desktop;

/// <summary>The game as a player runs it: in a window, with sound, on the wall clock.</summary>
internal static class DesktopGame
{
    /// <param name="content">Loading, on a worker thread.</param>
    /// <exception cref="ContentException">The content is faulty.</exception>
    public static void Play(Task<GameContent> content, DataFolder data, bool windowed, bool touch)
    {
        _ = MainMenuScene.PrepareFirstSight();
        _ = SkyPainter.Prepare();
        using var log = new GameLog(data);

        // Opening the window takes a good part of the start, and needs nothing of the content that is loading meanwhile.
        NativeWindow.Open(Display.FirstSize);
        using var host = new GameHost(content.GetAwaiter().GetResult().OptionsFor(data, log) with
        {
            Services = new PlatformServices { Browser = OpenInBrowser },
            Seed = Random.Shared.Next(),
            Deterministic = false,
        });
        host.Input.TouchMode = touch;

        // Read while the menu is made, so that Play need not stand still for it; not sooner, while the content has the cores.
        SaveSystemManager.ReadAhead(data);

        using var window = new GameWindow(host, new WindowOptions { Windowed = windowed });
        using var sound = SoundOutput.TryOpen();
        Stage.Load(0);

        var frameBegan = Stopwatch.GetTimestamp();
        while (!host.QuitRequested)
        {
            var now = Stopwatch.GetTimestamp();
            host.Step((float)Stopwatch.GetElapsedTime(frameBegan, now).TotalSeconds);
            sound?.Update();
            frameBegan = now;
        }
    }

    private static void OpenInBrowser(Uri link)
    {
        try
        {
            Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No browser could open {link}: {exception.Message}");
        }
    }
}
