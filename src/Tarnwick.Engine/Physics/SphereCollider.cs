using Tarnwick.Engine.Physics.Geometry;

namespace Tarnwick.Engine.Physics;

/// <summary>A sphere, which stays one under any scale: it takes the largest.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    internal override Solid Shape
    {
        get
        {
            var scale = Scale;
            return Solid.Sphere(Transform.PointToWorld(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
        }
    }
}
