using static Tarnwick.Desktop.Drawing.VertexArray;

namespace Tarnwick.Desktop.Drawing;

/// <summary>A mesh on the graphics device, as it was made or as one renderer deforms it.</summary>
internal sealed class DeviceMesh : IDisposable
{
    private readonly VertexArray vertices = new();
    private readonly Mesh mesh;
    private int posedInFrame = -1;

    public DeviceMesh(Mesh mesh)
    {
        this.mesh = mesh;
        Fill(Slot.Uv, mesh.Uvs);
        Fill(Slot.Color, mesh.Colors);
        Fill(Slot.LightmapUv, mesh.LightmapUvs ?? mesh.Uvs);
        if (IsIndexed)
            vertices.Fill<ushort>(Slot.Index, Array.ConvertAll(mesh.Indices, static index => (ushort)index));
    }

    /// <summary>The window library draws by 16-bit indices only; a larger mesh is laid out corner by corner.</summary>
    private bool IsIndexed => mesh.Positions.Length <= ushort.MaxValue;

    public void Draw(in PosedVertices pose, MeshSection section)
    {
        Send(pose);
        vertices.Draw(section);
    }

    /// <summary>Sends the vertices as they are posed in this frame, unless they are there already.</summary>
    public void Send(in PosedVertices pose)
    {
        var isDeformed = pose.Positions != mesh.Positions;
        if (posedInFrame < 0 || (isDeformed && posedInFrame != Time.Frame))
        {
            Fill(Slot.Position, pose.Positions, isDeformed);
            Fill(Slot.Normal, pose.Normals, isDeformed);
            posedInFrame = Time.Frame;
        }
    }

    public void Dispose() => vertices.Dispose();

    private void Fill<T>(Slot slot, T[] values, bool willChange = false)
        where T : unmanaged => vertices.Fill<T>(slot, IsIndexed ? values : ByCorner(values), willChange);

    private T[] ByCorner<T>(T[] values) => Array.ConvertAll(mesh.Indices, index => values[index]);
}
