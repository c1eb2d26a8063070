namespace Tarnwick.Npc.Mounts;

/// <summary>
/// An NPC that others ride. The player drives it from his stick in physics steps; an NPC rider sits still while the mount's
/// own tree carries them both.
/// </summary>
public sealed partial class MountAI : TarnAI
{
    private const float StillSpeed = 0.1f;

    public enum MountMovementType
    {
        Horse,
    }

    public SceneObject? assignedModel;
    public bool validAssignedModel;
    public MountMovementType mountType;

    /// <summary>Set while a rider has it. Nothing decides by it.</summary>
    public bool isOccupied;

    public bool playerMounting;
    public TarnAI? aiMounting;

    /// <summary>The riding player's body, which is told how fast the mount goes.</summary>
    public Animator? mountingEntityAnim;

    /// <summary>A rider takes the nearest of them.</summary>
    public MountupPoint[] mountPoints = [];

    public SceneObject? playerCameraRig;
    public Transform? mountedCharacterLooKAt;

    /// <summary>Where the player's eyes are while he rides.</summary>
    public required Transform fpsCameraAnimPos;

    public required Transform tpsCameraRootPos;

    /// <summary>Degrees a second with the stick full to one side.</summary>
    public float mountRotationSpeed = 100;

    /// <summary>Its other colliders, which a rider must not meet.</summary>
    public List<Collider> extraColliders = [];

    public float movMult = 10;
    public float curMountMaxSpeed = 10;
    public float mountMaxSpeed = 10;
    public float mountMaxSpeedReverse = 1;

    // Seconds over which the animator's "Sideways" and "Speed" follow the stick.
    public float headRotSpeed = 1;
    public float animSpeed = 0.5f;

    /// <summary>The stick's lowest forward share: backing up is slow.</summary>
    public float negativeZMax = -0.5f;

    public AudioClip? walkSound;
    public AudioClip? runSound;

    /// <summary>Where an NPC rider's interact zone goes, so that it can still be spoken to up there.</summary>
    public required Transform interactZoneOffsetTarnAI;

    // The stick, sideways and forwards.
    public float x;
    public float z;

    public Vector3 direction;

    /// <summary>The player is getting off: no more drive, and no sliding on.</summary>
    public bool immediateStop;

    public float mountHeight = 3;

    // The smoothing of "Speed" and "Sideways".
    public float mountVelocity;
    public float mountVelocity2;

    public bool playingSound;
    public bool playingWalking;

    public MountAI()
    {
        teleportIfUnloadedWhileGoingToDoor = true;
    }

    /// <remarks>Nor while an NPC has the saddle: a horse carries one rider.</remarks>
    public override bool CanUse => !playerMounting && isAlive && !aiMounting.Exists();

    private float BodySpeed => m_Rigidbody.Velocity.Length();

    public override void Use() => TarnPlayer.instance?.MountOnMountAI(this);

    /// <summary>The nearest by straight distance; the first of equally near ones.</summary>
    public MountupPoint? NearestMountPoint(Vector3 rider)
    {
        MountupPoint? nearest = null;
        foreach (var point in mountPoints)
        {
            if (point.Exists() && (nearest is null
                || point.Transform.Position.DistanceTo(rider) < nearest.Transform.Position.DistanceTo(rider)))
            {
                nearest = point;
            }
        }

        return nearest;
    }

    /// <summary>An NPC has the saddle, or is bound for it: one that has taken a mount point of this horse for his own.</summary>
    public bool IsClaimedByNpc()
    {
        if (aiMounting.Exists())
            return true;

        foreach (var cell in CellInformation.activeCells.Values)
        {
            foreach (var npc in cell.aiInWorld.Values)
            {
                if (npc.Live() is { isAlive: true } rider && rider.actionPoint.Live() is MountupPoint point && point.mount == this)
                    return true;
            }
        }

        return false;
    }

    /// <summary>A horse takes no harm from anyone.</summary>
    public override void Damage(DamageContext context) { }

    public void INPUT_MoveAxis(Vector2 value) => (x, z) = (value.X, value.Y);

    public void INPUT_MoveAxis(ActionContext context) => INPUT_MoveAxis(context.Value);

    public void INPUT_MoveAxisCancel() => x = z = 0;

    public void INPUT_MoveAxisCancel(ActionContext context) => INPUT_MoveAxisCancel();

    /// <summary>The player takes the reins: the mount stops thinking and becomes a body that his stick drives.</summary>
    public void ManualControlSetup()
    {
        pauseBT = true;
        agent.Enabled = false;
        playerMounting = true;
        m_Rigidbody.IsKinematic = false;
        if (isTraversingLink)
            StopCrossing();
        TarnPlayer.instance?.Get<FirstPersonController>()?.IsBlockMove = true;
        StopHoofbeats();
        mountingEntityAnim = TarnPlayer.instance?.thirdPersonModel.Live()?.m_Animator;
    }

    public void PlayerStartsDismounting()
    {
        x = z = 0;
        m_Rigidbody.Velocity = Vector3.Zero;
        immediateStop = true;
        if (!isAlive)
            m_Rigidbody.IsKinematic = true;
        mountingEntityAnim = null;
    }

    /// <summary>A dead mount stays as the player left it.</summary>
    public void PlayerFinishDismounting()
    {
        if (!isAlive)
            return;

        pauseBT = false;
        agent.Enabled = true;
        playerMounting = false;
        m_Rigidbody.IsKinematic = true;
        isOccupied = false;
        aiMounting = null;
        immediateStop = false;
    }

    public void HandleManualMovements()
    {
        if (TarnPlayer.instance is { isAlive: true } && mountType == MountMovementType.Horse)
            HORSE_MountMovements();
    }

    public void HORSE_MountMovements()
    {
        var stick = TarnPlayer.instance?.Get<FirstPersonController>()?.GetInputDirection() ?? Vector2.Zero;
        (x, z) = (stick.X, Math.Clamp(stick.Y, negativeZMax, 1));
        Transform.Rotate(new Vector3(0, x * mountRotationSpeed * Time.Delta, 0));

        direction = Transform.Forward * z;
        var slope = slopeHit.Normal.LengthSquared() < float.Epsilon ? direction : direction.ProjectOnPlane(slopeHit.Normal);
        if (!immediateStop)
            m_Rigidbody.AddAcceleration((OnSlope() ? slope : direction).Normalized * currentSpeed * movMult);

        curMountMaxSpeed = z < 0 ? mountMaxSpeedReverse : mountMaxSpeed;
        m_Rigidbody.Velocity = m_Rigidbody.Velocity.ClampLength(curMountMaxSpeed);
        if (immediateStop)
            x = z = 0;

        var speed = Maths.SmoothDamp(m_Anim.GetFloat("Speed"), z, ref mountVelocity, animSpeed, Time.Delta);
        m_Anim.SetFloat("Speed", speed);
        m_Anim.SetFloat("Sideways", Maths.SmoothDamp(m_Anim.GetFloat("Sideways"), x, ref mountVelocity2, headRotSpeed, Time.Delta));
        mountingEntityAnim.Live()?.SetFloat("MountMovement", speed);
    }

    /// <summary>Casts the ground ray, and tells whether the ground under the mount leans.</summary>
    public new bool OnSlope() => IsOnSlope(mountHeight);

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var collider in extraColliders)
            PhysicsRules.Ignore(collider, physicalCollider);
    }

    protected override void OnFrame()
    {
        HandleMountSounds();
        if (playerMounting)
        {
            enemyTargets.Clear();
            return;
        }

        pauseBT2 = aiMounting.Live() is { isInConversation: true };
        base.OnFrame();
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (playerMounting)
            HandleManualMovements();
        if (immediateStop)
            m_Rigidbody.Velocity = m_Rigidbody.Velocity with { X = 0, Z = 0 };
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!playerMounting)
            base.OnTriggerStay(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!playerMounting)
            base.OnTriggerExit(other);
    }
}
