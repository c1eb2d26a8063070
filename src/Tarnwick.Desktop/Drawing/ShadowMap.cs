using Raylib_cs;

namespace Tarnwick.Desktop.Drawing;

/// <summary>Depths as the sun sees them, with the pass that they were drawn for.</summary>
internal sealed class ShadowMap : IDisposable
{
    private uint framebuffer;
    private int size;

    public uint TextureId { get; private set; }

    public Matrix4x4 WorldToMap { get; private set; }

    public float PixelWidth { get; private set; }

    /// <summary>Empties the map for a new pass.</summary>
    public void Reset(ShadowPass pass)
    {
        if (size != pass.Size)
            Resize(pass.Size);

        (WorldToMap, PixelWidth) = (pass.WorldToClip * ShaderProgram.ClipToDevice, pass.PixelWidth);
        BeginDrawing();
        Rlgl.ClearScreenBuffers();
    }

    public void BeginDrawing()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, size, size);
    }

    public void Dispose()
    {
        // The depth texture goes with its framebuffer.
        if (framebuffer != 0)
            Rlgl.UnloadFramebuffer(framebuffer);
    }

    private void Resize(int side)
    {
        Dispose();
        (size, framebuffer, TextureId) = (side, Rlgl.LoadFramebuffer(), Rlgl.LoadTextureDepth(side, side, false));
        Rlgl.FramebufferAttach(framebuffer, TextureId, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
    }
}
