/*
 * A box that turns and scales with its transform; changing it through Reshape notifies its index
 * entry, group and body.
 */
using Tarnwick.Engine.Physics.Geometry;

namespace Tarnwick.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    /// <summary>
    /// Abs makes a negative size give the same box as a positive one.
    /// </summary>
    internal override Solid Shape => Solid.Box(Transform.PointToWorld(Center), Transform.Rotation, Vector3.Abs(Size) * Scale / 2);
}
