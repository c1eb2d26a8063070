using static Tarnwick.Desktop.Drawing.VertexArray;

namespace Tarnwick.Desktop.Drawing;

/// <summary>The buffers through which each view's quads pass to the graphics device.</summary>
internal sealed class DeviceQuads : IDisposable
{
    private readonly VertexArray vertices = new();

    public DeviceQuads()
    {
        int[] corners = [0, 2, 1, 1, 2, 3];
        var indices = Enumerable.Range(0, QuadList.Capacity)
            .SelectMany(quad => corners.Select(corner => (ushort)((quad * 4) + corner)));
        vertices.Fill<ushort>(Slot.Index, [.. indices]);

        // Quads turn with the camera; lit as if they faced up, they keep their brightness as it moves.
        vertices.Fill<Vector3>(Slot.Normal, [.. Enumerable.Repeat(Vector3.Up, QuadList.Capacity * 4)]);
        Fill(new QuadList(), QuadList.Capacity);
    }

    public void Fill(QuadList quads) => Fill(quads, quads.Count);

    public void Draw(MeshSection section) => vertices.Draw(section);

    public void Dispose() => vertices.Dispose();

    private void Fill(QuadList quads, int count)
    {
        vertices.Fill<Vector3>(Slot.Position, quads.Positions.AsSpan(0, count * 4), willChange: true);
        vertices.Fill<Vector2>(Slot.Uv, quads.Uvs.AsSpan(0, count * 4), willChange: true);
        vertices.Fill<Rgba>(Slot.Color, quads.Colors.AsSpan(0, count * 4), willChange: true);
    }
}
