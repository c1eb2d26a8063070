/*
 * Parents a riding NPC to its mount, switches off its collider and pauses its tree until it is off
 * again. MountupPoint calls MountOnMountAI and DismountFromMountAI, which share one routine so
 * that the later replaces the earlier. StepDown frees the body and FinishDismounting frees the
 * mount; LeaveMountAtOnce runs them without the clip between, also for Die. KeepWithMount upholds
 * the bond, and holds an offline persistent rider beside its mount.
 */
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

    private Routine? riding;

    [NeverStale]
    private Collider? ShieldCollider =>
        equipment.isUsingShield ? equipment.currentShieldObject.Live()?.GetInChildren<Collider>() : null;

    /// <summary>Gets on from the point's side; the rider's tree rests until it is off again.</summary>
    public void MountOnMountAI(MountAI mount, MountupPoint point)
    {
        (aiMountingByTarnAI, mountingPoint) = (mount, point);
        Restart(ref riding, MountOnMountAITask(mount, point));
    }

    /// <remarks>Gets off by the point it got on by, whatever is passed.</remarks>
    public void DismountFromMountAI(MountAI mount, MountupPoint point)
    {
        // Set before the routine starts, so that StayInTheSaddle does not ask for a second
        // dismount from a dead mount.
        isDismounting = true;
        Restart(ref riding, DismountFromMountAITask());
    }

    /// <summary>Off the mount in one step, without the clip: for a rider who is called away.</summary>
    public void LeaveMountAtOnce(MountAI mount)
    {
        Stop(riding);
        // The passed mount serves when the rider holds none, so that FinishDismounting can free it
        // too.
        if (!aiMountingByTarnAI.Exists())
            aiMountingByTarnAI = mount;
        // Skipped when the return clip is already playing, as StepDown ran at its beginning.
        if (isMounted)
            StepDown();
        FinishDismounting();
    }

    /// <summary>A rider who dies falls from his mount, which is free again for another.</summary>
    public override void Die()
    {
        if (aiMountingByTarnAI.Live() is { } mount)
            LeaveMountAtOnce(mount);
        base.Die();
    }

    private IEnumerator<Wait> MountOnMountAITask(MountAI mount, MountupPoint point)
    {
        IgnoreMount(mount, ignore: true);
        isMounted = true;
        physicalCollider.Enabled = false;
        Object.SetParent(mount.Object);
        interactableCollider.Transform.Position = mount.interactZoneOffsetTarnAI.Position;
        pauseBT = true;

        // The mount, paused since the rider was assigned, may move only after the whole enter
        // clip.
        yield return Wait.Seconds(point.npcAction.Length);
        mount.pauseBT3 = false;
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> DismountFromMountAITask()
    {
        StepDown();
        // Without the point there is no clip to wait for, and the length counts as 0.
        yield return Wait.Seconds(mountingPoint.Live()?.npcActionReturn.Length ?? 0);
        FinishDismounting();
        yield return Wait.Frame;
    }

    private void StepDown()
    {
        if (aiMountingByTarnAI.Live() is { } mount)
            IgnoreCollisions(physicalCollider, mount, ignore: false);
        isMounted = false;
        // A dead rider's collider stays off.
        physicalCollider.Enabled = isAlive;
        Object.SetParent(null);
        interactableCollider.Transform.LocalPosition = defaultInteractZonePos;
    }

    private void FinishDismounting()
    {
        pauseBT = false;
        if (aiMountingByTarnAI.Live() is { } mount)
        {
            // The shield meets the mount again only now, after the clip, while the body already
            // did so in StepDown.
            if (ShieldCollider is { } shield)
                IgnoreCollisions(shield, mount, ignore: false);
            (mount.pauseBT3, mount.aiMounting, mount.isOccupied, mount.playerMounting) = (false, null, false, false);
        }

        aiMountingByTarnAI = null;
        isDismounting = false;
    }

    private void IgnoreMount(MountAI mount, bool ignore)
    {
        IgnoreCollisions(physicalCollider, mount, ignore);
        if (ShieldCollider is { } shield && mount.extraColliders.Count > 0)
            IgnoreCollisions(shield, mount, ignore);
    }

    private static void IgnoreCollisions(Collider own, MountAI mount, bool ignore)
    {
        PhysicsRules.Ignore(own, mount.physicalCollider, ignore);
        foreach (var extra in mount.extraColliders)
            PhysicsRules.Ignore(own, extra, ignore);
    }

    protected override void OnTriggerStay(Collider other)
    {
        // A rider is carried through triggers by its mount, so its own handling of them rests.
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
            // Both flags follow isInOfflineMode: offline, the tree stays paused and the wait
            // repeats at each call; once online, both turn false and the tree can run.
            pauseBT = isMountedButUnloadedPREF = isInOfflineMode;
        }
    }

    private void StayInTheSaddle(MountAI mount)
    {
        if (!mount.isAlive && !isDismounting && isUsingActionPoint && !leavingActionPoint)
            StopUsingNPCActionPoint(immediate: false);
        // Stopping above may already have set the rider down, and parenting it now would put it
        // back on the mount.
        if (!isMounted)
            return;

        if (Object.Parent != mount.Object)
            Object.SetParent(mount.Object);
        agent.Enabled = false;
    }

    private void WaitBeforeMount()
    {
        // A mount at (0, 0, 10) that faces along +Z puts the rider at (0, 0, 13).
        if (mountUsingPreviously.Live()?.Transform is { } mount)
            Transform.Position = mount.Position + (mount.Forward * WaitingDistance);
    }
}
