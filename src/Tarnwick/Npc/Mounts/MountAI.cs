namespace Tarnwick.Npc.Mounts;

/// <summary>An NPC that others ride.</summary>
public sealed class MountAI : TarnAI
{
    /// <summary>A rider takes the nearest of them.</summary>
    public MountupPoint[] mountPoints = [];

    public MountupPoint? NearestMountPoint(Vector3 rider) =>
        mountPoints.MinBy(point => point.Transform.Position.DistanceTo(rider));
}
