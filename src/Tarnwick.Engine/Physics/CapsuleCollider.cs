namespace Tarnwick.Engine.Physics;

public class CapsuleCollider : Collider
{
    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 2;

    public Axis Axis { get; set; } = Axis.Y;

    public override Bounds Bounds =>
        Bounds.Around(Center, new Vector3(Radius * 2).WithElement((int)Axis, Height)).Transformed(Transform.Matrix);
}
