using Raylib_cs;

namespace Tarnwick.Desktop.Drawing;

/// <summary>The engine's meshes and textures on the graphics device, sent there on first use.</summary>
internal sealed class DeviceStore : IDisposable
{
    private readonly DeviceCache<Texture, DeviceTexture> textures =
        new(static texture => new DeviceTexture(texture), static texture => texture is RenderTexture { IsReleased: true });

    // Each renderer that deforms a mesh has positions of its own, and so gets buffers of its own.
    private readonly DeviceCache<(Mesh Mesh, Vector3[] Positions), DeviceMesh> meshes =
        new(static key => new DeviceMesh(key.Mesh));

    public DeviceTexture this[Texture texture] => textures[texture];

    /// <summary>The texture as the window library draws it, top row first.</summary>
    public Texture2D HandleOf(Texture texture) => textures[texture].Handle;

    /// <summary>Binds a texture, or plain white for none.</summary>
    public void Bind(int slot, Texture? texture) =>
        DeviceTexture.Bind(slot, texture is null ? Rlgl.GetTextureIdDefault() : HandleOf(texture).Id);

    public void Draw(Mesh mesh, in PosedVertices pose, MeshSection section) => meshes[(mesh, pose.Positions)].Draw(pose, section);

    /// <summary>
    /// Sends this frame's vertices of all the items before any is drawn: a buffer that the device has yet to draw from
    /// cannot be filled before it has finished, and <see cref="DeviceWork"/> hands work over while a view is drawn.
    /// </summary>
    public void Send(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
        {
            if (item.Mesh is { } mesh)
                meshes[(mesh, item.Vertices.Positions)].Send(item.Vertices);
        }
    }

    public void EndFrame()
    {
        textures.EndFrame();
        meshes.EndFrame();
    }

    public void Dispose()
    {
        textures.Dispose();
        meshes.Dispose();
    }
}
