/*
 * Carries a pose without scale as a value, so that BodyMotion can keep several for one body and
 * find outside moves by exact comparison.
 */
namespace Tarnwick.Engine.Physics.Dynamics;

/// <summary>A position and a rotation.</summary>
internal readonly record struct Placement(Vector3 Position, Quaternion Rotation)
{
    public static Placement Identity => new(Vector3.Zero, Quaternion.Identity);

    /// <summary>
    /// The offset is turned back too, so that multiplying this by the placement gives Identity, up
    /// to rounding.
    /// </summary>
    public Placement Inverted => new(Rotation.Inverted * -Position, Rotation.Inverted);

    /// <summary>Where something lies that has the placement <paramref name="local"/> within <paramref name="frame"/>.</summary>
    public static Placement operator *(Placement frame, Placement local) =>
        new(frame.PointAt(local.Position), Quaternion.Normalize(frame.Rotation * local.Rotation));

    public static Placement Of(Transform transform) => new(transform.Position, transform.Rotation);

    public Vector3 PointAt(Vector3 local) => Position + (Rotation * local);

    /// <summary>
    /// The shift is not turned by Rotation.
    /// </summary>
    public Placement Shifted(Vector3 by) => this with { Position = Position + by };

    /// <summary>
    /// From 1 upwards the target itself is returned, so Show(1) lands on it without rounding.
    /// </summary>
    public Placement Toward(Placement to, float amount) =>
        amount >= 1 || this == to ? to : new(Position.LerpTo(to.Position, amount), Rotation.LerpTo(to.Rotation, amount));
}
