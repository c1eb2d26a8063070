namespace Tarnwick.Engine.Physics;

public sealed class MeshCollider : Collider
{
    public required Mesh Mesh { get; set; }

    public override Bounds Bounds => Mesh.Bounds.Transformed(Transform.Matrix);

    public override void AppendTriangles(List<Triangle> triangles)
    {
        var mirrors = Transform.Matrix.GetDeterminant() < 0;
        for (var i = 0; i < Mesh.TriangleCount; i++)
            triangles.Add(Triangle.Of(Mesh, i).Transformed(Transform.Matrix, mirrors));
    }
}
