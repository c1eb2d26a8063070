namespace Tarnwick.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public override Bounds Bounds => Bounds.Around(Center, Size).Transformed(Transform.Matrix);

    public override void AppendTriangles(List<Triangle> triangles) => AppendBox(triangles, Transform.Matrix, Bounds.Around(Center, Size));
}
