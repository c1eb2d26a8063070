namespace Tarnwick.Npc;

// What keeps a rider with its mount from frame to frame.
public partial class TarnAI
{
    private const float WaitingDistance = 3;

    public MountAI? aiMountingByTarnAI;
    public MountupPoint? mountingPoint;
    public bool isMounted;
    public bool isDismounting;
    public Vector3 defaultInteractZonePos;

    /// <summary>A persistent rider that was loaded offline, and waits by <see cref="mountUsingPreviously"/>.</summary>
    public bool isMountedButUnloadedPREF;

    public MountAI? mountUsingPreviously;

    protected override void OnTriggerStay(Collider other)
    {
        if (!isMounted)
            base.OnTriggerStay(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!isMounted)
            base.OnTriggerExit(other);
    }

    private void KeepWithMount()
    {
        if (isMounted && aiMountingByTarnAI.Exists())
            StayInTheSaddle(aiMountingByTarnAI);

        if (isPersistentReference && wantsToMountOnPoint && isInOfflineMode && !isMounted && !isMountedButUnloadedPREF)
        {
            mountUsingPreviously = mountUsingPreviously.Live() ?? (actionPoint.Live() as MountupPoint).Live()?.mount;
            WaitBeforeMount();
        }

        if (isMountedButUnloadedPREF)
        {
            WaitBeforeMount();
            pauseBT = isMountedButUnloadedPREF = isInOfflineMode;
        }
    }

    private void StayInTheSaddle(MountAI mount)
    {
        if (!mount.isAlive && !isDismounting && isUsingActionPoint && !leavingActionPoint)
            StopUsingNPCActionPoint(immediate: false);
        if (!isMounted)
            return;

        if (Object.Parent != mount.Object)
            Object.SetParent(mount.Object);
        agent.Enabled = false;
    }

    private void WaitBeforeMount()
    {
        if (mountUsingPreviously.Live()?.Transform is { } mount)
            Transform.Position = mount.Position + (mount.Forward * WaitingDistance);
    }
}
