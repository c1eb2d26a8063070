namespace Tarnwick.Engine.Physics;

public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    public override Bounds Bounds => Bounds.Around(Center, new Vector3(Radius * 2)).Transformed(Transform.Matrix);
}
