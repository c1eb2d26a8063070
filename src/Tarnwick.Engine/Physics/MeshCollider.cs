using Tarnwick.Engine.Physics.Geometry;

namespace Tarnwick.Engine.Physics;

/// <summary>
/// A mesh's very triangles. As a trigger or on a dynamic body, which need an inside, it counts as the mesh's box.
/// </summary>
public sealed class MeshCollider : Collider
{
    public required Mesh Mesh
    {
        get;
        set => Reshape(ref field, value);
    }

    internal override Solid Shape => Solid.Box(
        Transform.PointToWorld(Mesh.Bounds.Center), Transform.Rotation, Vector3.Max(Mesh.Bounds.Size, default) * Scale / 2);

    /// <summary>
    /// Sorts a mesh's triangles ahead of the first query, which would otherwise do it. Meant for worker threads.
    /// </summary>
    public static void Prepare(Mesh mesh) => MeshTree.Of(mesh);

    public override void AppendTriangles(List<Triangle> triangles)
    {
        var mirrors = Transform.Matrix.GetDeterminant() < 0;
        for (var i = 0; i < Mesh.TriangleCount; i++)
            triangles.Add(Triangle.Of(Mesh, i).Transformed(Transform.Matrix, mirrors));
    }

    internal override void CollectPieces(in Region region, List<Piece> pieces)
    {
        if (IsTrigger || IsDynamic)
            base.CollectPieces(region, pieces);
        else if (Matrix4x4.Invert(Transform.Matrix, out var toLocal))
            CollectTriangles(region, toLocal, pieces);
    }

    private void CollectTriangles(in Region region, in Matrix4x4 toLocal, List<Piece> pieces)
    {
        using var numbers = Scratch<int>.Rent();
        MeshTree.Of(Mesh).Collect(region.Transformed(toLocal), numbers.List);
        var mirrors = toLocal.GetDeterminant() < 0;
        foreach (var number in numbers.List)
        {
            var triangle = Triangle.Of(Mesh, number).Transformed(Transform.Matrix, mirrors);
            if (region.Meets(triangle.Bounds))
                pieces.Add(new Piece(this, number, Solid.Of(triangle)));
        }
    }
}
