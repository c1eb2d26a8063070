/*
 * Attaches a bolt to the holder and lays it in the stored pose.
 */
namespace Tarnwick.Rules.Missiles;

/// <summary>Where a loaded bolt lies on a crossbow.</summary>
public sealed class CrossbowReferences : Component
{
    public required Transform projectileHolder;
    public Vector3 projectileInHolderPos;
    public Vector3 projectileInHolderRot;

    public void Seat(Projectile bolt)
    {
        bolt.Object.SetParent(projectileHolder.Object);
        // Set after the parent, because the local pose is relative to it.
        bolt.Transform.SetLocalPose(projectileInHolderPos, Quaternion.FromAngles(projectileInHolderRot));
    }
}
