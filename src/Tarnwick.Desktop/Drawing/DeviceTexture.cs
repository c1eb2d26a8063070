using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tarnwick.Desktop.Drawing;

/// <summary>A texture on the graphics device, top row first. One for a render texture can be drawn into.</summary>
internal sealed unsafe partial class DeviceTexture : IDisposable
{
    private const int MagFilter = 0x2800, MinFilter = 0x2801;
    private const int Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, ColorBuffer = 0x4000;
    private const int Nearest = 0x2600, Linear = 0x2601, NearestOfNearestLevel = 0x2700, LinearOfBlendedLevels = 0x2703;

    private readonly RenderTexture2D? target;

    public DeviceTexture(Texture texture)
    {
        target = texture is RenderTexture ? Raylib.LoadRenderTexture(texture.Width, texture.Height) : null;
        Handle = target?.Texture ?? Upload(texture);
        Raylib.SetTextureWrap(Handle, texture.Tiles && target is null ? TextureWrap.Repeat : TextureWrap.Clamp);
        Rlgl.TextureParameters(Handle.Id, MagFilter, texture.Smooth ? Linear : Nearest);
        if (target is null)
            Rlgl.TextureParameters(Handle.Id, MinFilter, texture.Smooth ? LinearOfBlendedLevels : NearestOfNearestLevel);
        else
            ClearTarget();
    }

    public Texture2D Handle { get; }

    public static void Bind(int slot, uint id)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(id);
        Rlgl.ActiveTextureSlot(0);
    }

    public void BeginDrawing()
    {
        Rlgl.EnableFramebuffer(target!.Value.Id);
        Rlgl.Viewport(0, 0, Handle.Width, Handle.Height);
    }

    /// <summary>
    /// Copies what was drawn into it onto the window, its top row at the top, each pixel enlarged to a square of the given
    /// side. A copy costs the device less than drawing the texture over the window.
    /// </summary>
    public void CopyToWindow(int pixelSize, int windowHeight)
    {
        var (width, height) = (Handle.Width * pixelSize, Handle.Height * pixelSize);
        Rlgl.BindFramebuffer(ReadFramebuffer, target!.Value.Id);
        BlitFramebuffer(0, 0, Handle.Width, Handle.Height, 0, windowHeight, width, windowHeight - height, ColorBuffer);
        Rlgl.BindFramebuffer(Framebuffer, 0);
    }

    public void Dispose()
    {
        if (target is { } drawn)
            Raylib.UnloadRenderTexture(drawn);
        else
            Raylib.UnloadTexture(Handle);
    }

    /// <summary>
    /// The smaller levels are made here rather than by the device: the software renderer makes them by drawing, slowly,
    /// and for the textures of the menu's first frame that took two thirds of a second.
    /// </summary>
    private static Texture2D Upload(Texture texture)
    {
        fixed (Rgba* levels = MipChain.Of(texture, out var count))
        {
            return Raylib.LoadTextureFromImage(new Raylib_cs.Image
            {
                Data = levels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = count,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    private void ClearTarget()
    {
        Rlgl.EnableFramebuffer(target!.Value.Id);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        Rlgl.DisableFramebuffer();
    }

    // The binding offers no arguments for it; the library takes corners, like the device's own call.
    [LibraryImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static partial void BlitFramebuffer(
        int fromX0, int fromY0, int fromX1, int fromY1, int toX0, int toY0, int toX1, int toY1, int buffers);
}
