/*
 * Walks an NPC along an AICustomPath by making one point after another its main target.
 * FollowCurrentPath sets the follow flags and starts the routine, which watches the distance,
 * waits where a point asks for it and then advances the index. The path must be there first: it is
 * given directly, looked up by ID in a cell, or found through a GUID reference, and the last two
 * can be retried until they succeed. A closed door on the way is opened while movement pauses.
 */
namespace Tarnwick.Npc.Layers;

// Authored routes. The walk only chooses each next main target: it is the tree that follows it.
public abstract partial class AIMovements
{
    public AICustomPath? aiPath;
    public int aiPathCurrentIndex;
    public bool invertAIPath;
    public bool aiPathResumeFromCurrentIndex;
    public bool shouldFollowAIPath;
    public bool isFollowingAIPath;
    public bool isWaitingAtPathPoint;
    public bool forceToStopPath;
    public bool setAIPathFromCellRetrying;
    public Door? doorInTheWay;

    private Routine? pathWalk;
    private Routine? pathRelink;
    private Routine? targetRelink;

    /// <summary>Without a path, the present one stays.</summary>
    public void SetCustomPath(AICustomPath? path)
    {
        if (!usesMovements)
            return;

        aiPath = path.Live() ?? aiPath;
        if (aiPath.Exists())
            return;

        Log.Warning($"Tried to call \"UseCustomPath()\" on AI: (ID:\"{entityID}\") "
            + "but no AICustomPath has been given or was present.");
        UseAgentNavmesh();
    }

    public void ClearCustomPath() => aiPath = null;

    /// <summary>Tries again each second, until a cell with that path is loaded.</summary>
    public void SetAIPathFromCell(string pathID)
    {
        // The out argument writes aiPath on a miss as well, so do not count on the earlier path
        // being kept.
        if (CellInformation.TryToGetPath(pathID, out aiPath))
            return;

        Log.Warning($"Tried to assign the path with id '{pathID}' to the AI: '{entityID}', but the path wasn't found. "
            + "Maybe you haven't updated the cell or mispelled the PathID?  "
            + $"MyCellInfo was: {myCellInfo.Live()?.cell.ID}. \nTrying again in 1 second.");
        // One retry waits at a time, and it keeps the ID it was started with.
        if (!setAIPathFromCellRetrying)
            Run(SetAIPathFromCellRetry(pathID));
    }

    public void FollowCurrentPath()
    {
        // A missing, destroyed or empty path changes nothing, not even the follow flags.
        if (aiPath.Live() is not { points.Length: > 0 } path)
            return;

        // Gives turning back to the agent, so that the NPC looks where it walks.
        SetLookAtTarget(false);
        // Following only what is seen must be off, or a point out of sight would not count as
        // followed.
        forceToStopPath = shouldFollowOnlyIfCanSee = isWaitingAtPathPoint = false;
        shouldFollowMainTarget = isFollowingAIPath = true;
        Restart(ref pathWalk, AgentNavmeshFollowPath(path));
    }

    /// <summary>
    /// Ends the choice of further points only. The main target stays, so a tree that still follows
    /// it walks on to the last point.
    /// </summary>
    public void StopFollowingPath()
    {
        (forceToStopPath, isWaitingAtPathPoint) = (true, false);
        Stop(pathWalk);
    }

    public void PathCrossScene() => WaitAndUpdatePathFromGUID();

    public void WaitAndUpdatePathFromGUID() => Restart(ref pathRelink, KeepTrying(UpdatePathFromGUID, Wait.Seconds(0.25f)));

    public void WaitAndUpdateTargetFromGUID() => Restart(ref targetRelink, KeepTrying(UpdateTargetFromGUID, Wait.FrameEnd));

    public bool UpdatePathFromGUID()
    {
        // Fails in the same way whether the reference component or the object it should name is
        // missing, so KeepTrying simply asks again.
        if (iGUIDReferences.Live()?.TryToGetReferenceObject(AIGUIDReferenceType.CurrentPath) is not { } path)
            return false;

        aiPath = path.Get<AICustomPath>();
        return true;
    }

    public bool UpdateTargetFromGUID()
    {
        if (iGUIDReferences.Live()?.TryToGetReferenceObject(AIGUIDReferenceType.MainTarget) is not { } target)
            return false;

        SetTarget(target);
        return true;
    }

    /// <summary>Opens a closed door that the NPC comes to, locked or not, and waits for it to swing.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Door)
            return;

        doorInTheWay = other.Object.GetInParents<Door>();
        // A door that teleports or has no animation is passed over; the length of the pause is
        // taken from the animation.
        if (doorInTheWay.Live() is not { isOpened: false, teleports: false } door || !door.anim.Exists())
            return;

        PlayOpeningADoor();
        door.ForceOpenCrossFade();
        StopMovingForSeconds(door.anim.LengthOf("Open"));
    }

    protected void PlayOpeningADoor() => m_Anim.CrossFade("OpenDoor", 0.1f);

    /// <summary>
    /// The first attempt is made before any pause, so a reference that is already there is taken
    /// without delay.
    /// </summary>
    private static IEnumerator<Wait> KeepTrying(Func<bool> attempt, Wait pause)
    {
        while (!attempt())
            yield return pause;
    }

    private IEnumerator<Wait> SetAIPathFromCellRetry(string pathID)
    {
        setAIPathFromCellRetrying = true;
        yield return Wait.Seconds(1);
        // Must be cleared before the call below, which would otherwise see a retry pending and
        // start no other after a second miss.
        setAIPathFromCellRetrying = false;
        SetAIPathFromCell(pathID);
    }

    // A walker can outlast its path's cell. The walk is then over, and the tree may take it up again.
    private IEnumerator<Wait> AgentNavmeshFollowPath(AICustomPath path)
    {
        shouldFollowAIPath = true;
        // Resuming needs an index that this path has; one left from a longer path falls back to
        // the first point for the direction.
        if (!aiPathResumeFromCurrentIndex || !path.HasPoint(aiPathCurrentIndex))
            aiPathCurrentIndex = path.FirstIndex(invertAIPath);

        do
        {
            var point = path.points[aiPathCurrentIndex];
            HeadFor(point);
            do
                yield return Wait.Frame;
            while (point.Exists() && DistanceTo(point.Transform.Position) > stoppingDistance);

            // Halt and FaceAsPathPointAsks read this flag. The index moves on only after the wait,
            // so both still concern the point that was reached.
            isWaitingAtPathPoint = point.wait;
            if (point.wait)
                yield return Wait.Seconds(point.waitTime);
            isWaitingAtPathPoint = false;
        }
        while (path.Exists() && path.TryAdvance(ref aiPathCurrentIndex, ref invertAIPath));

        isFollowingAIPath = false;
    }

    private void HeadFor(AIPathPoint point)
    {
        SetTarget(point.Object);
        // Gives a persistent NPC this point as its goal should it go offline on the way.
        if (isPersistentReference)
            CacheTarget(point.Transform.Position);
    }

    private void FaceAsPathPointAsks()
    {
        if (!isWaitingAtPathPoint || isRotatingBecauseOfDialogue || !aiPath.Exists() || !aiPath.HasPoint(aiPathCurrentIndex))
            return;

        var point = aiPath.points[aiPathCurrentIndex];
        // Takes over the marker's own rotation; it does not turn to face the marker.
        if (point.faceDirection && point.DirectionToFace.Exists())
            TurnTo(point.DirectionToFace.Rotation);
    }
}
