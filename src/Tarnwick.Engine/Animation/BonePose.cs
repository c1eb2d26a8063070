namespace Tarnwick.Engine.Animation;

/// <summary>Where a bone stands and how it is turned, relative to something above it.</summary>
public readonly record struct BonePose(Vector3 Position, Quaternion Rotation)
{
    public static BonePose Identity => new(Vector3.Zero, Quaternion.Identity);

    /// <summary>Takes <paramref name="child"/> out of the space of <paramref name="parent"/>.</summary>
    public static BonePose operator *(BonePose parent, BonePose child) =>
        new(parent.Position + (parent.Rotation * child.Position), parent.Rotation * child.Rotation);

    public BonePose Inverted => new(Rotation.Inverted * -Position, Rotation.Inverted);

    public BonePose LerpTo(BonePose to, float amount) =>
        new(Position.LerpTo(to.Position, amount), Rotation.LerpTo(to.Rotation, amount));
}
