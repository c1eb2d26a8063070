namespace Tarnwick.Engine.Animation;

/// <summary>A named change to a mesh: at weight 100 each of <paramref name="Vertices"/> is moved by its offset.</summary>
public sealed record BlendShape(string Name, int[] Vertices, Vector3[] Offsets)
{
    /// <summary>Asks <paramref name="offsetOf"/> about each vertex (its index and position), and keeps those that move.</summary>
    public static BlendShape From(string name, Vector3[] positions, Func<int, Vector3, Vector3> offsetOf)
    {
        var moved = positions
            .Select((position, vertex) => (Vertex: vertex, Offset: offsetOf(vertex, position)))
            .Where(entry => !entry.Offset.IsNear(Vector3.Zero))
            .ToArray();
        return new(name, [.. moved.Select(entry => entry.Vertex)], [.. moved.Select(entry => entry.Offset)]);
    }
}
