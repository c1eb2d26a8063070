using Raylib_cs;

namespace Tarnwick.Desktop.Drawing;

/// <summary>Vertex and index buffers on the graphics device, one buffer for each input of the shaders.</summary>
internal sealed unsafe class VertexArray : IDisposable
{
    private const int FloatType = 0x1406, ByteType = 0x1401;

    private readonly uint id = Rlgl.LoadVertexArray();
    private readonly uint[] buffers = new uint[Enum.GetValues<Slot>().Length];

    /// <summary>The inputs, numbered as the shaders number them, and then the indices.</summary>
    public enum Slot
    {
        Position,
        Normal,
        Uv,
        Color,
        LightmapUv,
        Index,
    }

    /// <summary>Fills a buffer. The first call sets its size; later ones replace its beginning.</summary>
    public void Fill<T>(Slot slot, ReadOnlySpan<T> values, bool willChange = false)
        where T : unmanaged
    {
        ref var buffer = ref buffers[(int)slot];
        fixed (T* data = values)
        {
            if (buffer != 0)
                Rlgl.UpdateVertexBuffer(buffer, data, values.Length * sizeof(T), 0);
            else
                buffer = Create<T>(slot, data, values.Length * sizeof(T), willChange);
        }
    }

    public void Draw(MeshSection section)
    {
        Rlgl.EnableVertexArray(id);
        if (buffers[(int)Slot.Index] != 0)
            Rlgl.DrawVertexArrayElements(section.Start, section.Count, null);
        else
            Rlgl.DrawVertexArray(section.Start, section.Count);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(id);
        foreach (var buffer in buffers)
            Rlgl.UnloadVertexBuffer(buffer);
    }

    private uint Create<T>(Slot slot, void* data, int bytes, bool willChange)
        where T : unmanaged
    {
        Rlgl.EnableVertexArray(id);
        if (slot == Slot.Index)
            return Rlgl.LoadVertexBufferElement(data, bytes, willChange);

        var buffer = Rlgl.LoadVertexBuffer(data, bytes, willChange);
        var (parts, type) = slot == Slot.Color ? (sizeof(T), ByteType) : (sizeof(T) / sizeof(float), FloatType);
        Rlgl.SetVertexAttribute((uint)slot, parts, type, type == ByteType, 0, 0);
        Rlgl.EnableVertexAttribute((uint)slot);
        return buffer;
    }
}
