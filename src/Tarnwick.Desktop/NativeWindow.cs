using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tarnwick.Desktop;

/// <summary>Opens the window library's window, and turns the ways in which that fails into plain messages.</summary>
internal static unsafe class NativeWindow
{
    private const string NoDisplay = "Tarnwick needs a display to open its window on, and found none.";
    private const string NoOpenGl = "Tarnwick needs OpenGL 3.3, which this display's graphics driver does not offer.";

    /// <summary>Opens the window, unless it is open already.</summary>
    /// <exception cref="PlatformNotSupportedException">There can be no window here; the message is fit to show.</exception>
    public static void Open(Resolution size)
    {
        if (Raylib.IsWindowReady())
            return;

        if (OperatingSystem.IsLinux())
        {
            if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
                throw new PlatformNotSupportedException(NoDisplay);
            HoldOffHeapTrimming();
        }

        try
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        }
        catch (DllNotFoundException exception)
        {
            throw new PlatformNotSupportedException("Tarnwick's window library cannot be loaded on this machine.", exception);
        }

        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(size.Width, size.Height, "Tarnwick");
        Raylib.SetWindowMinSize(640, 360);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    /// <summary>The software renderer frees large blocks in every frame; giving them back makes it far slower.</summary>
    private static void HoldOffHeapTrimming()
    {
        const int TrimThreshold = -1, TopPad = -2;
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var export))
            return;

        var mallopt = (delegate* unmanaged<int, int, int>)export;
        mallopt(TrimThreshold, 256 << 20);
        mallopt(TopPad, 64 << 20);
    }

    /// <summary>
    /// The library carries on after it has failed to open a window, and crashes. Its warning is the only chance to stop,
    /// and no exception can pass through its frames, so the process ends here.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        var text = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (!Raylib.IsWindowReady() && ReasonToStop(text) is { } reason)
        {
            Console.Error.WriteLine(reason);
            Environment.Exit(1);
        }

        if (text.StartsWith("SHADER", StringComparison.Ordinal) && text.Contains("error:", StringComparison.Ordinal))
            Log.Error(text);
    }

    // The three numbers say that OpenGL is missing altogether, in the version asked for, or for this kind of screen.
    private static string? ReasonToStop(string warning) => warning.Split(' ') switch
    {
        ["GLFW:", "Failed", "to", "initialize", "GLFW"] => NoDisplay,
        ["GLFW:", "Failed", "to", "initialize", ..] or ["GLFW:", "Error:", "65542" or "65543" or "65545", ..] => NoOpenGl,
        _ => null,
    };
}
