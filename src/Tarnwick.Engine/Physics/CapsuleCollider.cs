/*
 * A capsule whose world solid is worked out afresh at each read of Shape, from the local sizes and
 * the transform's scale.
 */
using Tarnwick.Engine.Physics.Geometry;

namespace Tarnwick.Engine.Physics;

public class CapsuleCollider : Collider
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

    /// <summary>From tip to tip. Below twice the radius the capsule is a sphere.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    public Axis Axis
    {
        get;
        set => Reshape(ref field, value);
    } = Axis.Y;

    internal override Solid Shape
    {
        get
        {
            var (scale, axis) = (Scale, (int)Axis);
            // The larger scale across the axis wins, keeping the section round; for Y (1) these
            // are elements 2 and 0.
            var radius = Radius * MathF.Max(scale[(axis + 1) % 3], scale[(axis + 2) % 3]);
            // From the centre to either cap's centre: height 2 and radius 0.5 at scale 1 give 0.5.
            var half = Vector3.Zero.WithElement(axis, MathF.Max(0, (Height * scale[axis] / 2) - radius));
            return Solid.Capsule(Transform.PointToWorld(Center), Orientation * half, radius);
        }
    }

    /// <summary>
    /// CharacterController overrides this with identity, so it stays upright however its transform
    /// turns.
    /// </summary>
    private protected virtual Quaternion Orientation => Transform.Rotation;
}
