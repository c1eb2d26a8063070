using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tarnwick.Desktop.Drawing;

/// <summary>
/// Hands the graphics device the drawing it has been given, a few thousand triangles at a time. The software renderer
/// starts to fill in pixels only once it is handed a batch, so its threads work on one while the next is prepared; and a
/// batch of that size stays in the processor's caches where a whole frame's does not. A graphics card loses nothing by it.
/// </summary>
internal static unsafe class DeviceWork
{
    private const int TrianglesInHandOver = 4000;

    private static delegate* unmanaged<void> flush;
    private static bool isLookedUp;
    private static int given;

    /// <summary>Counts what has just been drawn, and hands it over once there is enough.</summary>
    public static void Note(int triangles)
    {
        given += triangles;
        if (given < TrianglesInHandOver)
            return;

        given = 0;
        if (!isLookedUp)
        {
            flush = FindFlush();
            isLookedUp = true;
        }

        if (flush != null)
            flush();
    }

    // The window library's loader keeps the device's own entry point; where it does not show it, the system's library of the
    // device's calls has it, as every version of the interface does.
    private static delegate* unmanaged<void> FindFlush()
    {
        if (NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out var library)
            && NativeLibrary.TryGetExport(library, "glad_glFlush", out var pointer) && *(nint*)pointer != 0)
            return (delegate* unmanaged<void>)*(nint*)pointer;

        var system = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        return NativeLibrary.TryLoad(system, out library) && NativeLibrary.TryGetExport(library, "glFlush", out var entry)
            ? (delegate* unmanaged<void>)entry
            : null;
    }
}
