using System.Runtime.CompilerServices;

namespace Tarnwick.Engine.Physics.Geometry;

/// <summary>A mesh's triangles sorted into nested boxes, in the mesh's own space, so all its instances share one.</summary>
internal sealed class MeshTree
{
    private const int LeafSize = 4;
    private static readonly ConditionalWeakTable<Mesh, MeshTree> Known = [];

    private readonly List<Node> nodes = [];
    private readonly int[] order;

    private MeshTree(Mesh mesh)
    {
        var boxes = new Bounds[mesh.TriangleCount];
        var withArea = new List<int>(boxes.Length);
        for (var i = 0; i < boxes.Length; i++)
        {
            var triangle = Triangle.Of(mesh, i);
            boxes[i] = triangle.Bounds;
            if (triangle.Normal != Vector3.Zero)
                withArea.Add(i);
        }

        order = [.. withArea];
        if (order.Length > 0)
            Split(boxes, 0, order.Length);
    }

    /// <summary>The mesh's tree, built on first use. Safe on any thread.</summary>
    public static MeshTree Of(Mesh mesh) => Known.GetValue(mesh, static mesh => new MeshTree(mesh));

    /// <summary>Appends the numbers of the triangles that may lie in a region.</summary>
    public void Collect(in Region region, List<int> triangles)
    {
        for (var i = 0; i < nodes.Count;)
        {
            var node = nodes[i];
            if (!region.Meets(node.Box))
            {
                i = node.After;
                continue;
            }

            if (node.Count <= LeafSize)
                triangles.AddRange(order.AsSpan(node.First, node.Count));
            i++;
        }
    }

    private void Split(Bounds[] boxes, int first, int count)
    {
        var (box, centers) = (Bounds.Empty, Bounds.Empty);
        foreach (var triangle in order.AsSpan(first, count))
            (box, centers) = (box.Including(boxes[triangle]), centers.Including(boxes[triangle].Center));

        var index = nodes.Count;
        nodes.Add(default);
        if (count > LeafSize)
        {
            var below = Partition(boxes, order.AsSpan(first, count), centers);
            Split(boxes, first, below);
            Split(boxes, first + below, count - below);
        }

        nodes[index] = new Node(box, first, count, nodes.Count);
    }

    /// <summary>Moves the triangles below the middle of the longest side to the front, and counts them.</summary>
    private static int Partition(Bounds[] boxes, Span<int> triangles, Bounds centers)
    {
        var size = centers.Size;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        var middle = centers.Center[axis];
        var below = 0;
        for (var i = 0; i < triangles.Length; i++)
        {
            if (boxes[triangles[i]].Center[axis] >= middle)
                continue;

            (triangles[below], triangles[i]) = (triangles[i], triangles[below]);
            below++;
        }

        return below == 0 || below == triangles.Length ? triangles.Length / 2 : below;
    }

    /// <summary>Nodes lie depth first; <paramref name="After"/> is the first one that is not under this.</summary>
    private readonly record struct Node(Bounds Box, int First, int Count, int After);
}
