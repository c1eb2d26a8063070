using Jitter2.Dynamics.Constraints;
using Tarnwick.Engine.Physics.Dynamics;

namespace Tarnwick.Engine.Physics;

/// <summary>A knee or an elbow: it turns about one axis, between two angles in degrees.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>In this object's space. Angles count as in <c>Quaternion.Around</c>.</summary>
    public Vector3 Axis { get; init; } = Vector3.Right;

    public float MinAngle { get; init; } = -180;

    public float MaxAngle { get; init; } = 180;

    private protected override void Constrain(JointLink link, Vector3 anchor, Quaternion rotation)
    {
        link.Add<BallSocket>().Initialize(anchor);
        link.Add<HingeAngle>().Initialize(rotation * Axis.Normalized, AngularLimit.FromDegree(MinAngle, MaxAngle));
    }
}
