/*
 * Takes an NPC onto an action point and off it again with two coroutines that share the stage
 * flags. Requests end in UseNPCActionPoint, which claims the point and starts the approach; the
 * approach waits for the walk to end, lets SlideOntoActionPoint align the body, then hands over to
 * BeginAction. Leaving goes through StopUsingNPCActionPoint, which can play a return clip, or
 * through ResetActionPointAgentState, which drops the claim at once. The combat layer waits for
 * isUsingActionPoint to fall before it fights, so each way out has to clear that flag.
 */
namespace Tarnwick.Npc.Layers;

// An action point is reached on foot, slid onto, used, and left by its return clip or at once.
public abstract partial class AIMovements
{
    private const float SlideSpeed = 2.5f;
    /// <summary>
    /// Turning tends to outlast sliding: at these rates a gap of 0.5 closes in 0.2 seconds, while a
    /// turn of 90 degrees needs 1.8.
    /// </summary>
    private const float SlideDegreesPerSecond = 50;

    /// <summary>The point that is being used, or was used last.</summary>
    public NPCActionPoint? actionPoint;

    public bool shouldUseNPCActionPoint;
    public bool failedGettingActionPoint;
    public bool useNPCActionPointCalled;
    public bool wantsToMountOnPoint;

    // The stages, in their order
    public bool isReachingActionPoint;
    public bool fixingInPlaceForActionPoint;
    public bool transformMovingToActionPoint;
    public bool playingEnterAnimationActionPoint;
    public bool isUsingActionPoint;
    public bool leavingActionPoint;

    public SceneObject? currentDynamicObject;

    private Routine? reaching;
    private Routine? leaving;

    /// <summary>
    /// Since actionPoint also remembers a point already left, which another NPC may occupy by now,
    /// the claim counts only while the point still names this NPC as its user.
    /// </summary>
    [NeverStale]
    private NPCActionPoint? HeldPoint => actionPoint.Live() is { } point && point.entityUsingThisPoint == this ? point : null;

    public void GetAndUseActionPoint()
    {
        if (myCellInfo.Exists())
            UseOrFail(myCellInfo.GetAnUnusedActionPoint());
    }

    public void UseCurrentActionPoint()
    {
        wantsToMountOnPoint |= isPersistentReference && isInOfflineMode && actionPoint.Live() is MountupPoint;
        // Without a cell nothing starts and failedGettingActionPoint stays as it was, unlike a
        // null point, which UseOrFail records as a failure.
        if (myCellInfo.Exists())
            UseOrFail(actionPoint);
    }

    /// <summary>Draws as often as there are identifiers, so a free point may be missed.</summary>
    public void UseArrayActionPoint(string[] ids)
    {
        if (!myCellInfo.Exists())
            return;

        // Evaluated lazily, so drawing stops at the first free point. With A occupied and B free,
        // two draws that both give A end in failure, as does an empty array.
        var draws = ids.Select(_ => myCellInfo.allActionPoints[Dice.Pick(ids), null]);
        UseOrFail(draws.FirstOrDefault(point => point.Exists() && !point.isOccupied));
    }

    public void UseNPCActionPoint(NPCActionPoint aPoint)
    {
        if (aPoint is MountupPoint { mount.isAlive: false })
            return;

        // Must precede the assignment below, because HeldPoint reads actionPoint. Asking again for
        // the point already held keeps the claim.
        if (HeldPoint != aPoint)
            HeldPoint?.OnUserForceLeaves();
        actionPoint = aPoint;
        aPoint.OnUserAssigned(this);
        SetTarget(aPoint.pivotPoint.Object);
        useNPCActionPointCalled = true;
        Restart(ref reaching, ReachingActionPoint(aPoint));
    }

    public void StopUsingNPCActionPoint(bool immediate)
    {
        // Ends the approach first, or it could still reach BeginAction while the NPC is leaving.
        StopReaching();
        Restart(ref leaving, StopUsingNPCActionPointTask(immediate));
    }

    public void StopUsingNPCActionPointImmediate() => StopUsingNPCActionPoint(immediate: true);

    /// <summary>Gives the point up and forgets it, at whatever stage.</summary>
    public void ResetActionPointAgentState()
    {
        HeldPoint?.OnUserForceLeaves();
        StopReaching();
        actionPoint = null;
        isUsingActionPoint = shouldUseNPCActionPoint = useNPCActionPointCalled = false;
        // During the walk the movement type has not changed yet, so there is nothing to restore.
        if (movementType == MovementType.InActionPoint)
            StepOffActionPoint();
    }

    public void OnHasFinishedPlayingActionPointEnterAnimation() => playingEnterAnimationActionPoint = false;

    [AnimationEvent]
    public void DynamicObjectStartAnimationEvent()
    {
        if (actionPoint.Live() is not { spawnDynamicObject: true } point)
            return;

        var hand = point.dynamicObjectBone == DynamicObjectBone.Rhand ? bodyData.rHand : bodyData.lHand;
        // Keeps a repeated start event from leaving a second prop in the hand.
        currentDynamicObject.Destroy();
        currentDynamicObject = point.dynamicObject?.Create(hand.Object);
    }

    [AnimationEvent]
    public void DynamicObjectEndAnimationEvent() => currentDynamicObject.Destroy();

    private void UseOrFail(NPCActionPoint? point)
    {
        if (point.Exists())
        {
            UseNPCActionPoint(point);
            return;
        }

        isUsingActionPoint = useNPCActionPointCalled = isReachingActionPoint = false;
        failedGettingActionPoint = true;
    }

    private IEnumerator<Wait> ReachingActionPoint(NPCActionPoint point)
    {
        var pivot = point.pivotPoint;
        isReachingActionPoint = true;
        fixingInPlaceForActionPoint = transformMovingToActionPoint = false;
        // Only waits; the walking is done elsewhere. A point destroyed on the way also ends the
        // loop, and the last branch then resets the state.
        while (point.Exists() && DistanceTo(pivot.Position) > stoppingDistance)
            yield return Wait.Frame;

        if (point.Exists())
        {
            DisableMovements();
            m_Anim.AppliesRootMotion = true;
            movementType = MovementType.InActionPoint;
        }

        while (point.Exists() && isReachingActionPoint && !IsPosedLike(pivot))
        {
            // The flag rises as soon as a fight is requested, before m_isInCombat, so a slide
            // under way is given up rather than ending in the action.
            if (enterInCombatCalled)
            {
                ResetActionPointAgentState();
                yield break;
            }

            fixingInPlaceForActionPoint = transformMovingToActionPoint = true;
            // Zero once the position is reached, so the NPC does not walk on the spot while it
            // finishes turning.
            m_Anim.SetFloat("Speed", Transform.Position.IsNear(pivot.Position) ? 0 : walkModifier);
            yield return Wait.Frame;
        }

        if (point.Exists())
            BeginAction(point);
        else
            ResetActionPointAgentState();
    }

    private bool IsPosedLike(Transform pivot) =>
        Transform.Position.IsNear(pivot.Position) && Transform.Rotation.IsNear(pivot.Rotation);

    private void SlideOntoActionPoint()
    {
        if (!transformMovingToActionPoint || !actionPoint.Exists())
            return;

        Transform.Position = Transform.Position.MoveTowards(actionPoint.pivotPoint.Position, SlideSpeed * Time.Delta);
        TurnTo(actionPoint.pivotPoint.Rotation, SlideDegreesPerSecond);
    }

    private void BeginAction(NPCActionPoint point)
    {
        // IsPosedLike accepts a near match; this removes the remainder so that the clip starts
        // exactly on the pivot.
        Transform.SetPose(point.pivotPoint.Position, point.pivotPoint.Rotation);
        m_Anim.SetFloat("Speed", 0);
        m_Anim.Play(point.npcAction.Name);
        playingEnterAnimationActionPoint = true;
        CallAfter(point.npcAction.Length, OnHasFinishedPlayingActionPointEnterAnimation);
        point.OnUserUses(this);
        isReachingActionPoint = fixingInPlaceForActionPoint = transformMovingToActionPoint = false;
        isUsingActionPoint = true;
    }

    private void StopReaching()
    {
        Stop(reaching);
        // Lowering transformMovingToActionPoint matters as much as stopping the coroutine, as
        // SlideOntoActionPoint obeys the flag alone.
        isReachingActionPoint = fixingInPlaceForActionPoint = transformMovingToActionPoint = false;
    }

    private IEnumerator<Wait> StopUsingNPCActionPointTask(bool immediate)
    {
        if (immediate)
        {
            m_Anim.Play(BaseLocomotion, layer: 0);
        }
        else if (isUsingActionPoint && actionPoint.Live() is { } point)
        {
            // An unfinished enter clip or a conversation delays the departure, and with it a fight
            // waiting for isUsingActionPoint.
            while (playingEnterAnimationActionPoint || isInConversation)
                yield return Wait.FrameEnd;

            point.OnUserIsLeaving(this);
            m_Anim.Play(point.npcActionReturn.Name);
            leavingActionPoint = true;
            yield return Wait.Seconds(point.npcActionReturn.Length);
        }

        StepOffActionPoint();
        // Cleared only after movement is restored, so whoever polls isUsingActionPoint finds the
        // NPC able to move. The field actionPoint is kept, which lets UseCurrentActionPoint return
        // to it.
        isReachingActionPoint = useNPCActionPointCalled = isUsingActionPoint = false;
        HeldPoint?.OnUserHasLeft(this);
        leavingActionPoint = false;
    }

    private void StepOffActionPoint()
    {
        // A clip that is cut short never comes to the event that takes its prop away.
        currentDynamicObject.Destroy();
        m_Anim.AppliesRootMotion = false;
        if (isInOfflineMode)
            UseMovement(MovementType.Offline);
        else
            UseAgentNavmesh();
    }
}
