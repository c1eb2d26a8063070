using Jitter2.Dynamics.Constraints;
using Tarnwick.Engine.Physics.Dynamics;

namespace Tarnwick.Engine.Physics;

/// <summary>A shoulder or a hip: the limb swings within a cone and twists about its own length. Angles are in degrees.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>The way the limb points, in this object's space.</summary>
    public Vector3 Limb { get; init; } = Vector3.Down;

    /// <summary>The middle of the cone, in this object's space at rest; the limb itself unless given.</summary>
    public Vector3? ConeAxis { get; init; }

    public float SwingLimit { get; init; } = 45;

    public float TwistLimit { get; init; } = 20;

    private protected override void Constrain(JointLink link, Vector3 anchor, Quaternion rotation)
    {
        var (limb, cone) = (rotation * Limb.Normalized, rotation * (ConeAxis ?? Limb).Normalized);
        link.Add<BallSocket>().Initialize(anchor);
        link.Add<ConeLimit>().Initialize(cone, limb, AngularLimit.FromDegree(0, SwingLimit));
        link.Add<TwistAngle>().Initialize(limb, limb, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }
}
