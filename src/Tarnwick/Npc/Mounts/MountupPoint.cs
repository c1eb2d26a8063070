namespace Tarnwick.Npc.Mounts;

/// <summary>
/// The place beside a mount from which a rider gets on it. Its enter clip is the mounting and its return clip the getting
/// off; meanwhile the mount stands still.
/// </summary>
public sealed class MountupPoint : NPCActionPoint
{
    public const string ID = "_MOUT_ACTION_POINT_";

    public required MountAI mount;

    public MountupPoint()
    {
        actionType = TypeActionPoint.Mount;
        actionPointID = ID;
    }

    public override void OnUserAssigned(Entity entity)
    {
        if (!mount.isAlive)
            return;

        base.OnUserAssigned(entity);
        (mount.isOccupied, mount.aiMounting, mount.pauseBT3) = (true, entity as TarnAI, true);
    }

    public override void OnUserUses(Entity entity)
    {
        base.OnUserUses(entity);
        if (entity is TarnAI rider)
            rider.MountOnMountAI(mount, this);
    }

    public override void OnUserIsLeaving(Entity entity)
    {
        base.OnUserIsLeaving(entity);
        mount.pauseBT3 = true;
        if (entity is TarnAI rider)
            rider.DismountFromMountAI(mount, this);
    }

    public override void OnUserHasLeft(Entity entity)
    {
        base.OnUserHasLeft(entity);
        LetGoOf(entity);
    }

    public override void OnUserForceLeaves()
    {
        var user = entityUsingThisPoint;
        base.OnUserForceLeaves();
        LetGoOf(user);
    }

    // A rider who is called away without the return clip would leave the mount waiting for him, and himself in the saddle.
    private void LetGoOf(Entity? user)
    {
        if (user is not TarnAI rider || mount.aiMounting != rider)
            return;

        (mount.pauseBT3, mount.aiMounting) = (false, null);
        mount.isOccupied = mount.playerMounting;
        rider.LeaveMountAtOnce(mount);
    }
}
