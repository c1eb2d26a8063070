using Jitter2.Dynamics.Constraints;
using Tarnwick.Engine.Physics.Dynamics;

namespace Tarnwick.Engine.Physics;

/// <summary>Keeps the anchor from getting farther than a length from a point, and leaves it free when nearer.</summary>
public sealed class RopeJoint : Joint
{
    /// <summary>The rope's other end, in the connected body's space or else the world's.</summary>
    public Vector3 ConnectedAnchor { get; init; }

    /// <summary>Changing it winds the rope in or out.</summary>
    public float Length
    {
        get;
        set
        {
            field = MathF.Max(0, value);
            Unlink();
        }
    } = 1;

    private protected override void Constrain(JointLink link, Vector3 anchor, Quaternion rotation)
    {
        var end = Connected.Live()?.Transform.PointToWorld(ConnectedAnchor) ?? ConnectedAnchor;
        var spanned = end.DistanceTo(anchor);
        link.Add<DistanceLimit>().Initialize(end, anchor, new LinearLimit(-spanned - 1, Length - spanned));
    }
}
