/*
 * Keeps the NPC's movement mode, speeds and targets, which the path, link and steering code share.
 * The Use methods switch the mode, and those for the mesh, links and offline also set the agent or
 * body to suit, so that one mover at a time has the transform. Each frame measures rotation, feeds
 * the animator and applies the turns asked for by dialogue or path points. Each physics step acts
 * by mode: it watches the agent, reads the body's speed, or slides an offline NPC toward its goal.
 * Both do nothing while CanMove is false.
 */
namespace Tarnwick.Npc.Layers;

/// <summary>Decides how an NPC's body moves and turns, and tells its animator.</summary>
public abstract partial class AIMovements : AITalkative
{
    private const float TurnDegreesPerSecond = 100;

    private static readonly AnimatorParameter Speed = new("Speed");
    private static readonly AnimatorParameter Sideways = new("Sideways");
    private static readonly AnimatorParameter IsRotating = new("isRotating");

    public bool isPersistentReference;
    public string inPersistentWorldspaceID = "";
    public string inPersistentCellID = "";

    /// <summary>Seconds between the tests that show or hide a persistent NPC.</summary>
    public float persistentLifePulse = 5;

    public required BodyData bodyData;

    /// <summary>Without it this layer neither moves the NPC nor changes its way of moving.</summary>
    public bool usesMovements = true;

    public bool usesOfflineMode = true;
    public bool usesTlinkUnstuck = true;
    public required Collider physicalCollider;
    public required Collider interactableCollider;
    public required NavAgent agent;
    public required RigidBody m_Rigidbody;
    public MovementType movementType;

    // How the body moves at present
    public bool isWalking = true;
    public bool isCrouched;
    public bool isStopped;
    public bool isRotating;
    public bool isRotatingBecauseOfDialogue;
    /// <summary>
    /// The speed in use, which Arrive may lower near a goal; maxSpeed keeps the full speed of the
    /// present gait.
    /// </summary>
    public float currentSpeed;
    public float maxSpeed;
    public float walkModifier;

    // The main target: what is followed, faced and fought
    public Transform? mainTarget;
    /// <summary>
    /// A copy made once a frame, so it can lag behind mainTarget until the next one.
    /// </summary>
    public bool hasMainTarget;
    public bool canSeeTarget;
    public bool hasCompletlyLostTarget;
    public bool hasToRandomlySearchTarget;
    public bool shouldFollowMainTarget;
    public bool shouldFollowOnlyIfCanSee;
    public bool overrideShouldFollowMainTargetActive;
    public bool overrideShouldFollowMainTarget;

    // Where the main target was last known to be, which is where an offline NPC goes
    public bool cachedMainTarget;
    public Vector3 cachedMainTargetPos;
    public bool alwaysCacheMainTargetDuringOffline;

    // A point to walk to
    public Vector3 targetVector;
    public bool shouldFollowTargetVector;
    public bool shouldWander;
    /// <summary>
    /// Shared by the mesh, link, path point and offline code as the distance at which a goal counts
    /// as reached.
    /// </summary>
    public float stoppingDistance = 1.4f;

    // Turning
    public bool lookAtTarget;
    public bool dialogueLookAt;
    /// <summary>
    /// The agent's own turning speed, kept because SetLookAtTarget sets the agent's to 0 and must
    /// be able to restore it.
    /// </summary>
    public float agentAngularSpeed;

    /// <summary>The share of a turn that is made in a second.</summary>
    public float generalRotationSpeed = 3;

    /// <summary>The degrees by which the body must have turned to count as rotating.</summary>
    public float rotationThreshold = 5;

    /// <summary>
    /// The angles when the body last counted as rotating, not those of the last frame.
    /// </summary>
    public Vector3 oldEulerAngles;

    public SceneObject? nearbyExplosiveObj;
    public bool nearbyExplosive;

    private Routine? stateReload;

    private bool CanMove => usesMovements && isAlive && !isUnconscious;

    public void UseAgentNavmesh()
    {
        if (!usesMovements)
            return;

        movementType = MovementType.AgentNavmesh;
        // The crossing has to end before the agent is enabled, or its routine would go on moving
        // the transform as well.
        StopCrossing();
        agent.Enabled = true;
        m_Rigidbody.IsKinematic = true;
    }

    public void UseNullMovement() => UseMovement(MovementType.Null);

    public void UseCustomPathSystem() => UseMovement(MovementType.CustomPathSystem);

    /// <summary>Resumes the present way of moving.</summary>
    public void EnableMovements() => SwitchMovements(on: true);

    /// <summary>Pauses the present way of moving, without changing it.</summary>
    public void DisableMovements() => SwitchMovements(on: false);

    public void StopMovingForSeconds(float seconds)
    {
        DisableMovements();
        // EnableMovements goes by the mode in force when the time is up, which need not be the one
        // that was paused.
        CallAfter(seconds, EnableMovements);
    }

    public void Movements_SwitchToRun()
    {
        isWalking = false;
        AdjustCurrentSpeed();
    }

    public void Movements_SwitchToWalk()
    {
        isWalking = true;
        AdjustCurrentSpeed();
    }

    public void AdjustCurrentSpeed()
    {
        // Sets both speeds, so a change of gait also undoes any slowing by Arrive.
        if (usesMovements)
            currentSpeed = maxSpeed = isWalking ? attributes.derivedAttributes.walkSpeed : attributes.derivedAttributes.runSpeed;
    }

    /// <summary>Setting nothing clears the target.</summary>
    public void SetTarget(SceneObject? target) => mainTarget = target.Live()?.Transform;

    public void ClearTarget() => mainTarget = null;

    public void SetFollowMainTarget(bool follow) => shouldFollowMainTarget = follow;

    /// <summary>While active, the override is put back on every frame, whatever a tree sets.</summary>
    public void SetOverrideShouldFollowMainTarget(bool active, bool shouldFollow)
    {
        (overrideShouldFollowMainTargetActive, overrideShouldFollowMainTarget) = (active, shouldFollow);
        // Applied here too, so that code running before the next frame already sees it.
        if (active)
            shouldFollowMainTarget = shouldFollow;
    }

    /// <summary>While the NPC faces its target, the agent does not turn it toward where it walks.</summary>
    public void SetLookAtTarget(bool setLookAt)
    {
        // An unchanged setting is skipped. While facing a target the agent's turning is 0, because
        // the NPC's rotation is then written by hand and the two would pull against each other.
        if (setLookAt != lookAtTarget)
            (lookAtTarget, agent.AngularSpeed) = (setLookAt, setLookAt ? 0 : agentAngularSpeed);
    }

    public void LookAtTarget()
    {
        if (lookAtTarget && mainTarget.Exists())
            EaseToFace(mainTarget.Position);
    }

    /// <summary>
    /// Can only switch the collider on, and only for a living NPC; one that is already on stays on.
    /// </summary>
    public void EnablePhysicalCollider() => physicalCollider.Enabled |= isAlive;

    public void DisablePhysicalCollider() => physicalCollider.Enabled = false;

    public void EnableInteractableCollider() => interactableCollider.Enabled = true;

    public void DisableInteractableCollider() => interactableCollider.Enabled = false;

    public void SetNearbyExplosive(SceneObject? explosive) => nearbyExplosiveObj = explosive;

    public void CheckNearbyExplosive() => nearbyExplosive = nearbyExplosiveObj.Exists();

    /// <summary>Takes up walking on the mesh again once the world has loaded, after a time offline.</summary>
    public void UpdateStateDelayed() => Restart(ref stateReload, ReloadState());

    public override void OnDialogueStarts(SceneObject? partner)
    {
        base.OnDialogueStarts(partner);
        DisableMovements();
    }

    public override void OnDialogueEnds(SceneObject? partner)
    {
        base.OnDialogueEnds(partner);
        EnableMovements();
    }

    public override void Die()
    {
        // Comes before the agent is switched off below, and on a link makes the body kinematic,
        // which goes by the movement type still in force.
        DisableMovements();
        StopCrossing();
        agent.Enabled = false;
        DisablePhysicalCollider();
        DisableInteractableCollider();
        aiLookAt.Live()?.Enabled = false;
        if (isInCover || isGoingToCover)
            LeaveCurrentCover();
        base.Die();
    }

    /// <summary>Leaves the body to the physics step, which slides it on unseen. One in an action point stays there.</summary>
    internal void UseOfflineMovement()
    {
        // A reload still waiting for the world would otherwise put the NPC back on the mesh after
        // it has gone offline.
        Stop(stateReload);
        StopCrossing();
        agent.Enabled = false;
        if (movementType != MovementType.InActionPoint)
            movementType = MovementType.Offline;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Only an empty value is filled in, so a starting cell that is already known survives
        // another start.
        if (runtimeStartingCell is "" && myCellInfo.Exists())
            runtimeStartingCell = myCellInfo.cell.ID;

        AdjustCurrentSpeed();
        // Without this the first frame would compare against zero angles, and an NPC placed at 90
        // degrees would count as rotating.
        oldEulerAngles = Transform.Angles;

        // A second start may find the agent's turning already switched off.
        if (!lookAtTarget || agent.AngularSpeed > 0)
            agentAngularSpeed = agent.AngularSpeed;
        ResetNavmeshPath();
        GetCellInfo = true;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!CanMove)
            return;

        // Comes first, so that the animator and the later steps see the overridden value.
        if (overrideShouldFollowMainTargetActive)
            shouldFollowMainTarget = overrideShouldFollowMainTarget;
        // Must run before FeedAnimator, which passes isRotating on.
        CheckRotation();
        FeedAnimator();
        CheckForStuckStatus_TLink();
        hasMainTarget = mainTarget.Exists();
        // Must run before FaceAsPathPointAsks, which gives way when dialogue has turned the body
        // in this frame.
        FaceConversationPartner();
        SlideOntoActionPoint();
        FaceAsPathPointAsks();
    }

    protected override void OnPhysicsStep()
    {
        if (!CanMove)
            return;

        // A paused agent is not watched, so isStopped and the cached target keep their last
        // values.
        if (movementType == MovementType.AgentNavmesh && agent.Enabled)
            WatchAgent();
        else if (movementType == MovementType.TraversingLinks)
            isStopped = m_Rigidbody.Velocity.Length() < TARNSettings.STOPPING_DETECTION_THRESHOLD;
        else if (movementType == MovementType.Offline && usesOfflineMode)
            MoveOffline();
        // Called in whatever mode, but returns at once unless the NPC is on a link.
        TLinkObstacleAvoidance();
    }

    /// <summary>One step of a turn about the vertical that slows as it ends.</summary>
    protected void EaseToFace(Vector3 point) => EaseTo(RotationFacing(point));

    /// <summary>
    /// Closes a share of what is left, so the turn slows toward its end: at 3 per second and a step
    /// of 0.02 seconds, 6% of the remaining angle.
    /// </summary>
    private void EaseTo(Quaternion rotation) =>
        Transform.Rotation = Transform.Rotation.SlerpTo(rotation, generalRotationSpeed * Time.Delta);

    /// <summary>
    /// Turns at a steady rate and does not overshoot: 90 degrees take 0.9 seconds at the default.
    /// </summary>
    private void TurnTo(Quaternion rotation, float degreesPerSecond = TurnDegreesPerSecond) =>
        Transform.Rotation = Transform.Rotation.RotateTowards(rotation, degreesPerSecond * Time.Delta);

    /// <summary>
    /// Height is dropped from the direction, so a point above or below does not tilt the NPC.
    /// </summary>
    private Quaternion RotationFacing(Vector3 point) => Quaternion.Looking((point - Transform.Position).Flat);

    private float DistanceTo(Vector3 point) => Transform.Position.DistanceTo(point);

    private void CacheTarget(Vector3 position) => (cachedMainTarget, cachedMainTargetPos) = (true, position);

    /// <summary>
    /// Changes the type alone; agent, body and a running crossing are left as they are.
    /// </summary>
    private void UseMovement(MovementType type)
    {
        if (usesMovements)
            movementType = type;
    }

    /// <summary>
    /// A pause acts on whatever drives the present mode: the body on a link, the agent on the mesh.
    /// In other modes it does nothing.
    /// </summary>
    private void SwitchMovements(bool on)
    {
        if (usesMovements && movementType == MovementType.TraversingLinks)
            m_Rigidbody.IsKinematic = !on;
        else if (usesMovements && movementType == MovementType.AgentNavmesh)
            agent.Enabled = on;
    }

    private IEnumerator<Wait> ReloadState()
    {
        // Without a WorldManager the pattern does not match, and the world counts as loaded.
        while (WorldManager.instance is { isLoading: true })
            yield return Wait.Frame;

        // The cached position served the offline walk. WatchAgent fills it again once the NPC
        // follows a target on the mesh.
        cachedMainTarget = isInOfflineMode = false;
        if (movementType != MovementType.InActionPoint)
            UseAgentNavmesh();
    }

    private void CheckRotation()
    {
        var angles = Transform.Angles;
        // Measured from the last counted angles, so slow turns add up: at 2 degrees a frame the
        // third frame reaches 6 and counts.
        isRotating = !isUsingActionPoint && angles.DistanceTo(oldEulerAngles) >= rotationThreshold;
        if (isRotating)
            oldEulerAngles = angles;
    }

    private void FeedAnimator()
    {
        // Scales the values sent by SetGait, so full speed reads 0.5 when walking and 1 when
        // running.
        walkModifier = isWalking ? 0.5f : 1;
        if (movementType == MovementType.AgentNavmesh)
        {
            var local = Transform.DirectionToLocal(agent.Velocity);
            // An NPC facing its target may step sideways or back, so only the forward part counts,
            // negative when backing. Otherwise the whole speed does.
            SetGait(Speed, ShareOfSpeed(lookAtTarget ? local.Z : local.Length()));
            SetGait(Sideways, ShareOfSpeed(local.X));
        }
        else if (movementType == MovementType.TraversingLinks)
        {
            var goal = mainTarget.Exists() && shouldFollowMainTarget ? mainTarget.Position
                : shouldFollowTargetVector ? targetVector : Transform.Position;
            // StepAlongCrossing mostly moves the transform itself, which the body's velocity does
            // not show, so the distance left decides. With no goal the NPC's own position gives 0.
            SetGait(Speed, DistanceTo(goal) > stoppingDistance ? 1 : 0);
            if (lookAtTarget)
                SetGait(Sideways, ShareOfSpeed(Transform.DirectionToLocal(m_Rigidbody.Velocity).X));
        }

        m_Anim.SetBool(IsRotating, isRotating);
    }

    /// <summary>
    /// A current speed of 0 gives 0 instead of a division by zero.
    /// </summary>
    private float ShareOfSpeed(float speed) => currentSpeed > 0 ? speed / currentSpeed : 0;

    private void SetGait(AnimatorParameter parameter, float share) => m_Anim.SetFloat(parameter, share * walkModifier, 1, Time.Delta * 10);

    private void FaceConversationPartner()
    {
        shouldLookAtTalker = dialogueLookAt;
        // Cleared before the tests, so a path point can turn the NPC again as soon as the talk no
        // longer does.
        isRotatingBecauseOfDialogue = false;
        if (!dialogueLookAt || !isInConversation || !speakingTo.Exists() || isUsingActionPoint || fixingInPlaceForActionPoint)
            return;

        TurnTo(RotationFacing(speakingTo.GetEntityObject().Transform.Position));
        isRotatingBecauseOfDialogue = true;
    }

    private void WatchAgent()
    {
        isStopped = agent.Velocity.Length() < TARNSettings.STOPPING_DETECTION_THRESHOLD;
        if (canSeeTarget)
            hasCompletlyLostTarget = hasToRandomlySearchTarget = false;

        // Sight matters only if the NPC is told to follow nothing unseen; a target lost that way
        // keeps its last cached position.
        var isFollowing = shouldFollowMainTarget && (canSeeTarget || !shouldFollowOnlyIfCanSee);
        if (isFollowing && !isTraversingLink && usesOfflineMode && mainTarget.Exists())
            CacheTarget(mainTarget.Position);
    }

    private void MoveOffline()
    {
        // With this setting the offline NPC goes after the target's live position; without it, to
        // the place cached last.
        if (shouldFollowMainTarget && alwaysCacheMainTargetDuringOffline && mainTarget.Exists())
            CacheTarget(mainTarget.Position);
        // The main target has precedence: while it is to be followed but has no cached position,
        // the NPC stays put even if a target vector is set.
        if (!(shouldFollowMainTarget ? cachedMainTarget : shouldFollowTargetVector))
            return;

        var goal = shouldFollowMainTarget ? cachedMainTargetPos : targetVector;
        isStopped = DistanceTo(goal) < stoppingDistance;
        // A straight line that needs no mesh and stops short of overshooting: at speed 4 a step of
        // 0.02 seconds covers 0.08 units.
        if (!isStopped)
            Transform.Position = Transform.Position.MoveTowards(goal, maxSpeed * Time.Delta);
    }
}
