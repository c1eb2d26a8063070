using Raylib_cs;

namespace Tarnwick.Desktop.Drawing;

/// <summary>A texture on the graphics device, top row first. One for a render texture can be drawn into.</summary>
internal sealed unsafe class DeviceTexture : IDisposable
{
    private const int MagFilter = 0x2800, MinFilter = 0x2801;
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

    public void Dispose()
    {
        if (target is { } drawn)
            Raylib.UnloadRenderTexture(drawn);
        else
            Raylib.UnloadTexture(Handle);
    }

    private static Texture2D Upload(Texture texture)
    {
        fixed (Rgba* pixels = texture.Pixels)
        {
            var handle = Raylib.LoadTextureFromImage(new Raylib_cs.Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
            Raylib.GenTextureMipmaps(ref handle);
            return handle;
        }
    }

    private void ClearTarget()
    {
        Rlgl.EnableFramebuffer(target!.Value.Id);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        Rlgl.DisableFramebuffer();
    }
}
