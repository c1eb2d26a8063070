using Raylib_cs;

namespace Tarnwick.Desktop.Drawing;

/// <summary>
/// Draws every camera's view, into its target or, at the lower resolution of the quality level and with square pixels,
/// onto the screen.
/// </summary>
internal sealed class WorldPainter : IDisposable
{
    public const int CullFronts = 0, CullBacks = 1;

    private readonly Picture picture = new();
    private readonly DeviceStore store;
    private readonly InterfacePainter canvases;
    private readonly ShadowPainter shadows;
    private readonly SurfacePainter surfaces;
    private readonly SkyPainter sky;
    private RenderTexture screen = new(1, 1);
    private int pixelSize = 1;
    private bool hasScreenPicture;

    public WorldPainter(DeviceStore store, InterfacePainter canvases)
    {
        (this.store, this.canvases) = (store, canvases);
        shadows = new ShadowPainter(store);
        surfaces = new SurfacePainter(store, shadows);
        sky = new SkyPainter(store);
    }

    /// <summary>Draws this frame's views off screen, and leaves the device as the window library expects it.</summary>
    public void Paint()
    {
        picture.Compose();
        FitScreenTexture();
        Rlgl.EnableDepthTest();
        shadows.Paint(picture.Shadows, picture.IsWhole);

        hasScreenPicture = false;
        foreach (var view in picture.Views)
        {
            if (view.Camera.Target is not { IsReleased: true })
                Paint(view);
        }

        RestoreDevice();
    }

    /// <summary>Covers the screen with what the cameras without a target saw; with black if there are none, or none is wanted.</summary>
    public void Show(bool wanted = true)
    {
        // The picture covers every pixel of the screen, so only the screen without one is cleared.
        if (!hasScreenPicture || !wanted)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            return;
        }

        Rlgl.DrawRenderBatchActive();
        store[screen].CopyToWindow(pixelSize, Raylib.GetRenderHeight());
    }

    public void Dispose()
    {
        sky.Dispose();
        surfaces.Dispose();
        shadows.Dispose();
    }

    private static void Clear(Rgba color, bool depthOnly)
    {
        Rlgl.ColorMask(!depthOnly, !depthOnly, !depthOnly, !depthOnly);
        Rlgl.ClearColor(color.R, color.G, color.B, color.A);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    private static int CountSolid(ReadOnlySpan<DrawItem> items)
    {
        var count = 0;
        while (count < items.Length && items[count].Material.Blending <= Blending.Cutout)
            count++;
        return count;
    }

    private static void RestoreDevice()
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Rlgl.DisableVertexArray();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetCullFace(CullBacks);
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private void FitScreenTexture()
    {
        // The last row and column of pixels may stand out past the screen's edge.
        pixelSize = Display.Current.Quality.PixelSize;
        var (width, height) = (Display.Current.Width + pixelSize - 1, Display.Current.Height + pixelSize - 1);
        (width, height) = (width / pixelSize, height / pixelSize);
        if (screen.Width == width && screen.Height == height)
            return;

        screen.Release();
        screen = new RenderTexture(width, height);
    }

    private void Paint(View view)
    {
        var camera = view.Camera;
        var hasBackdrop = camera.Target is not null || hasScreenPicture;
        store[camera.Target ?? screen].BeginDrawing();
        var background = camera.Clear == CameraClear.Sky ? view.Atmosphere.Fog : camera.Background;
        Clear(background, depthOnly: camera.Clear == CameraClear.Depth && hasBackdrop);
        hasScreenPicture |= camera.Target is null;

        var solid = CountSolid(view.Items);
        surfaces.Begin(view);
        Rlgl.DisableColorBlend();
        surfaces.Paint(view, view.Items[..solid]);

        Rlgl.DisableDepthMask();
        if (camera.Clear == CameraClear.Sky && view.Atmosphere.Sky is { } beyond)
            sky.Paint(view, beyond);

        Rlgl.EnableColorBlend();
        surfaces.Paint(view, view.Items[solid..]);
        canvases.PaintWorld(view);
        Rlgl.EnableDepthMask();
    }
}
