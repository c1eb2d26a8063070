namespace Tarnwick.Player.Layers;

// Getting on a mount, riding it, getting off, and getting back on after a load. While he rides, the player is a passenger
// of the mount's object: his own controller is off, and the mount goes where his stick steers it.
public sealed partial class TarnPlayer
{
    /// <summary>Above the pivot of a mount point, where the player's middle is both in the saddle and beside it.</summary>
    private const float SeatAbovePivot = 1.422f;

    public MountupPoint? mountPoint;

    /// <summary>What the look turned before the player got on.</summary>
    public Transform? preMountFPSMouseLookTarget;

    /// <summary>Where the hit zone sits on the player's object while he is on foot.</summary>
    private Vector3 hitZoneOnFoot;

    private FirstPersonController Legs => Require<FirstPersonController>();

    /// <summary>Gets on and off as an NPC does, by the mount point's clips, so that the body's shadow rides too.</summary>
    [NeverStale]
    private Animator? BodyAnimator => thirdPersonModel.Live()?.m_Animator.Live();

    /// <summary>The first collider of the player's object, his controller.</summary>
    private Collider? OwnCollider => Get<Collider>();

    /// <summary>Ignored while he rides, mounts or gets off, for a mount that gives him nowhere to sit, and for one that an NPC rides.</summary>
    public void MountOnMountAI(MountAI mount)
    {
        if (isMounted || isDismounting || aiMounting.Exists() || mount.aiMounting.Exists()
            || mount.NearestMountPoint(Transform.Position) is null)
        {
            return;
        }

        charController.Enabled = false;
        if (PlayerCombat.instance is { weaponDrawn: true } combat)
            combat.UndrawWeapon();
        isRunning = false;
        aiMounting = mount;
        mount.isOccupied = true;
        preMountFPSMouseLookTarget = mouseLook.player;
        DisablePlayerNavObstacle();
        Run(MountOnMountAITask());
    }

    /// <summary>Bound to the dismount button, and called when the mount dies. Once is enough.</summary>
    public void DismountFromMount()
    {
        if (!isMounted || isDismounting || aiMounting.Live() is not { } mount)
            return;

        isDismounting = true;
        EnablePlayerNavObstacle();
        mount.PlayerStartsDismounting();
        Run(DismountFromMountTask());
    }

    /// <summary>
    /// Once the saved world is loaded, gets back on the mount that the save names, if it is still about. A save that puts
    /// an NPC in the same saddle leaves it to him, and the player stands beside the horse, where he would have got off.
    /// </summary>
    public IEnumerator<Wait> LoadMountedState()
    {
        var saved = SaveSystemManager.Document.PlayerData;
        while (!isLoaded)
            yield return Wait.Frame;

        if (!CellInformation.TryToGetAI(saved.mountedEntityID, out var npc) || npc is not MountAI mount)
            yield break;

        if (!mount.IsClaimedByNpc())
            MountOnMountAI(mount);
        else if (mount.NearestMountPoint(Transform.Position) is { } point)
            Sit(point);
    }

    public IEnumerator<Wait> MountOnMountAITask()
    {
        if (aiMounting.Live() is not { } mount || mount.NearestMountPoint(Transform.Position) is not { } point)
            yield break;

        mountPoint = point;
        IgnoreMount(mount, ignore: true, withShield: true);
        mount.ManualControlSetup();
        cameraAnim.DisableAnimator();
        isMounted = true;
        Object.SetParent(mount.Object);
        if (iscrouching)
            ForceStandupFromCrouch(false);
        mouseLook.xRotation = 0;

        yield return Wait.FrameEnd;
        Sit(point);
        BodyAnimator?.Play(point.npcAction.Name);
        mouseLook.player = cameraAnim.Transform;
        var eyesOnFoot = cameraAnim.Transform.Position;
        cameraAnim.FPSMoveToMountingPos(mount.fpsCameraAnimPos);
        TakeHitZoneIntoTheSaddle(cameraAnim.Transform.Position - eyesOnFoot);
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> DismountFromMountTask()
    {
        var mount = aiMounting;
        if (mount.Exists())
            IgnoreMount(mount, ignore: false, withShield: false);

        yield return Wait.FrameEnd;
        Object.SetParent(WorldManager.instance?.Object);
        Object.SetParent(null);
        if (mountPoint.Live() is { } point)
        {
            Sit(point);
            BodyAnimator?.Play(point.npcActionReturn.Name);
        }

        mouseLook.player = preMountFPSMouseLookTarget.Live() ?? Transform;
        cameraAnim.FPSRestoreFromMountingPos();
        hitzoneCollider.Transform.LocalPosition = hitZoneOnFoot;
        cameraAnim.EnableAnimator();
        if (mount.Exists())
        {
            mount.PlayerFinishDismounting();
            if (equipment.isUsingShield)
                IgnoreExtras(mount, ignore: false, ShieldColliders());
        }

        (aiMounting, mountPoint, isMounted, isDismounting) = (null, null, false, false);
        Legs.IsBlockMove = false;
        charController.Enabled = true;
    }

    public void DisablePlayerNavObstacle() => playerObstacle.Enabled = false;

    public void EnablePlayerNavObstacle() => playerObstacle.Enabled = true;

    // The player's object rides beside the saddle, at the mount point, and its colliders are parts of the mount's body
    // while he rides. His hit zone goes with his eyes into the saddle, where he is seen and aimed at, instead of widening
    // the mount by a flank that drags along the ground and snags on walls and passers-by.
    private void TakeHitZoneIntoTheSaddle(Vector3 eyesMoved)
    {
        hitZoneOnFoot = hitzoneCollider.Transform.LocalPosition;
        hitzoneCollider.Transform.Position += eyesMoved;
    }

    private void Sit(MountupPoint point) =>
        Transform.SetPose(point.pivotPoint.Position + (Vector3.Up * SeatAbovePivot), point.pivotPoint.Rotation);

    private IEnumerable<Collider> ShieldColliders()
    {
        if (equipment.currentShieldObject.Live()?.GetInChildren<Collider>() is { } shield)
            yield return shield;
        if (equipment.currentFPShieldObject.Live()?.GetInChildren<Collider>() is { } firstPerson)
            yield return firstPerson;
    }

    private void IgnoreMount(MountAI mount, bool ignore, bool withShield)
    {
        PhysicsRules.Ignore(OwnCollider, mount.physicalCollider, ignore);
        foreach (var extra in mount.extraColliders)
            PhysicsRules.Ignore(OwnCollider, extra, ignore);
        if (withShield && equipment.isUsingShield)
            IgnoreExtras(mount, ignore, ShieldColliders());
    }

    // With no extra colliders the shield keeps meeting the mount itself.
    private static void IgnoreExtras(MountAI mount, bool ignore, IEnumerable<Collider> shields)
    {
        foreach (var extra in mount.extraColliders)
        {
            foreach (var shield in shields)
            {
                PhysicsRules.Ignore(shield, mount.physicalCollider, ignore);
                PhysicsRules.Ignore(shield, extra, ignore);
            }
        }
    }
}
