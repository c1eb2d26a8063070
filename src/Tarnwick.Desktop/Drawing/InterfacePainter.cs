using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tarnwick.Desktop.Drawing;

/// <summary>Draws canvases: those on the screen at the window's full resolution, and those in the world into a view.</summary>
internal sealed unsafe class InterfacePainter(DeviceStore store) : ICanvasSurface, IDisposable
{
    /// <summary>
    /// The quads go to the device in batches, each through a buffer of vertices. Filling a buffer that the device has yet to
    /// draw from makes it finish all its work first, so the batches take turns among several buffers.
    /// </summary>
    private const int BatchBuffers = 4, QuadsInBatch = 4096;

    /// <summary>The em, in pixels, that letters are drawn with where their size on the screen is not known.</summary>
    private const float WorldEm = 40;

    private const float LargestEm = 200;

    private readonly GlyphAtlas atlas = new();
    private readonly RenderBatch* batch = LoadBatch();
    private Matrix4x4 toWorld;
    private Rect? clipped;
    private bool isOnScreen;

    public void PaintScreen()
    {
        var perPixel = new Vector3(new Vector2(2) / Display.Current.Size, 0);
        PaintAll(onScreen: true, LayerMask.All, Matrix4x4.CreateScale(perPixel) * Matrix4x4.CreateTranslation(-1, -1, 0));
    }

    /// <summary>Draws into the view that is being painted, behind whatever is nearer.</summary>
    public void PaintWorld(View view) =>
        PaintAll(onScreen: false, view.Camera.Layers, view.Camera.WorldToClip * ShaderProgram.ClipToDevice);

    public void Dispose()
    {
        atlas.Dispose();
        Rlgl.UnloadRenderBatch(*batch);
        NativeMemory.Free(batch);
    }

    void ICanvasSurface.Begin(in Matrix4x4 toWorld, Rect? clip)
    {
        this.toWorld = toWorld;
        Clip(isOnScreen ? clip : null);
    }

    void ICanvasSurface.DrawQuad(Texture? texture, Rect area, Rect window, Color color)
    {
        if (texture is not RenderTexture { IsReleased: true })
            Quad(texture is null ? Rlgl.GetTextureIdDefault() : store.HandleOf(texture).Id, toWorld, area, window, color);
    }

    void ICanvasSurface.DrawText(ReadOnlySpan<char> text, Rect area, in TextLook look)
    {
        // Letters keep their canvas's size while a panel is scaled, so that a tween does not draw them anew in every frame.
        var em = isOnScreen ? Maths.Clamp(MathF.Round(look.Size * Canvas.ScreenScale * 2) / 2, 1, LargestEm) : WorldEm;
        var perUnit = isOnScreen && em < LargestEm ? Canvas.ScreenScale : em / look.Size;
        var width = 0f;
        foreach (var letter in text)
            width += atlas.Find(letter, em, look.IsBold).Advance;

        var spare = area.Width - (width / perUnit);
        var baseline = area.Max.Y - (look.Size * TypeMetrics.Baseline);
        var pen = new Vector3(area.X + (MathF.Max(spare, 0) * look.Alignment), baseline, 0);
        var line = new Line(em, spare < 0 ? area.Width * perUnit / width : 1, look.IsBold);
        var fromPixels = Matrix4x4.CreateScale(1 / perUnit) * Matrix4x4.CreateTranslation(pen) * toWorld;
        if (isOnScreen)
            fromPixels.Translation = Vector3.Round(fromPixels.Translation);

        if (look.Shadow.A > 0)
        {
            var drop = MathF.Max(MathF.Round(em / 18), 1);
            Letters(text, line, Matrix4x4.CreateTranslation(drop, -drop, 0) * fromPixels, look.Shadow);
        }

        Letters(text, line, fromPixels, look.Color);
    }

    // The window library keeps the batch's address while it is in use.
    private static RenderBatch* LoadBatch()
    {
        var batch = (RenderBatch*)NativeMemory.Alloc((nuint)sizeof(RenderBatch));
        *batch = Rlgl.LoadRenderBatch(BatchBuffers, QuadsInBatch);
        return batch;
    }

    private static void Quad(uint texture, in Matrix4x4 matrix, Rect area, Rect window, Rgba color)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY])
        {
            var point = Vector3.Transform(new Vector3(area.Min + (area.Size * corner), 0), matrix);
            Rlgl.TexCoord2f(window.X + (window.Width * corner.X), window.Max.Y - (window.Height * corner.Y));
            Rlgl.Vertex3f(point.X, point.Y, point.Z);
        }

        Rlgl.End();
    }

    private void PaintAll(bool onScreen, LayerMask layers, in Matrix4x4 toDevice)
    {
        Rlgl.SetRenderBatchActive(batch);
        var before = Rlgl.GetMatrixProjection();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(toDevice));
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        isOnScreen = onScreen;
        for (var i = 0; i < Canvas.All.Count; i++)
        {
            if (Canvas.All[i].InWorld != onScreen && layers.Contains(Canvas.All[i].Object.Layer))
                Canvas.All[i].Paint(this);
        }

        Clip(null);
        Rlgl.SetTexture(0);
        Rlgl.SetRenderBatchActive(null);
        Rlgl.SetMatrixProjection(before);
    }

    private void Letters(ReadOnlySpan<char> text, Line line, in Matrix4x4 fromPixels, Rgba color)
    {
        var pen = 0f;
        foreach (var letter in text)
        {
            var (whole, phase) = Math.DivRem(Maths.RoundToInt(pen * GlyphAtlas.Phases), GlyphAtlas.Phases);
            var glyph = atlas.Find(letter, line.Em, line.IsBold, phase);
            if (letter != ' ')
                Quad(atlas.Texture.Id, fromPixels, glyph.Area with { X = glyph.Area.X + whole }, glyph.Window, color);
            pen += glyph.Advance * line.Tightness;
        }
    }

    private void Clip(Rect? clip)
    {
        if (clip == clipped)
            return;

        Rlgl.DrawRenderBatchActive();
        clipped = clip;
        if (clip is not { } rect)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        var (min, max) = (Vector2.Round(rect.Min), Vector2.Round(rect.Max));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <param name="Tightness">Below 1 where the face is wider than the line was measured.</param>
    private readonly record struct Line(float Em, float Tightness, bool IsBold);
}
