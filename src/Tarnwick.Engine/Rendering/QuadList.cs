namespace Tarnwick.Engine.Rendering;

/// <summary>The quads of a view's effects, four vertices each, in world space. What does not fit is dropped.</summary>
public sealed class QuadList
{
    public const int Capacity = 8192;
    public const int IndicesPerQuad = 6;

    public Vector3[] Positions { get; } = new Vector3[Capacity * 4];

    public Vector2[] Uvs { get; } = new Vector2[Capacity * 4];

    public Rgba[] Colors { get; } = new Rgba[Capacity * 4];

    public int Count { get; private set; }

    internal void Clear() => Count = 0;

    /// <summary>Adds the quad that spans two edges.</summary>
    internal void Add(in Edge from, in Edge to)
    {
        if (Count == Capacity)
            return;

        Put(Count * 4, from);
        Put((Count * 4) + 2, to);
        Count++;
    }

    private void Put(int vertex, in Edge edge)
    {
        (Positions[vertex], Positions[vertex + 1]) = (edge.Middle - edge.HalfSpan, edge.Middle + edge.HalfSpan);
        (Uvs[vertex], Uvs[vertex + 1]) = (new Vector2(0, edge.V), new Vector2(1, edge.V));
        Colors[vertex] = Colors[vertex + 1] = edge.Color;
    }

    /// <summary>One end of a quad, across which the texture's row <paramref name="V"/> is laid.</summary>
    internal readonly record struct Edge(Vector3 Middle, Vector3 HalfSpan, float V, Rgba Color);
}
