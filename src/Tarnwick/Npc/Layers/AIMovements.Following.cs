namespace Tarnwick.Npc.Layers;

// Walking over the navigation mesh. Each follower makes one step, so the NPC moves only while its tree keeps calling.
public abstract partial class AIMovements
{
    private const float TargetSampleRadius = 5;

    public NavPath navmeshPath = new();
    public bool navmeshPathFinished;
    public bool isOnTargetVector;

    /// <summary>The smoothing time of braking.</summary>
    public float stoppingHalt = 0.1f;

    /// <summary>The state of that smoothing; not the NPC's velocity.</summary>
    public Vector3 velocity;

    // What a halted NPC turns to: a transform's rotation, else a point
    public bool lookATransformIfStopped;
    public Transform? directionToLookIfStopped;
    public bool lookAtVector3IfStopped;
    public Vector3 vector3ToLookAtIfStopped;

    private bool HasNextCorner => navmeshPath.Corners.Length > 1;

    public void SetTargetVector(Vector3 point) => targetVector = point;

    public void SetLookAtVector3IfStopped(Vector3 point) => (lookAtVector3IfStopped, vector3ToLookAtIfStopped) = (true, point);

    public void ClearLookAtVector3IfStopped() => lookAtVector3IfStopped = false;

    /// <summary>Forgets where the NPC was going: the path leads a hand's breadth ahead.</summary>
    public void ResetNavmeshPath()
    {
        if (agent.IsOnMesh)
            agent.FindPath(Transform.Position + (Transform.Forward * 0.1f), navmeshPath);
    }

    public void FollowTargetThroughNavmeshPath()
    {
        if (!mainTarget.Exists() || !shouldFollowMainTarget)
            return;

        var target = mainTarget.Position;
        var sampled = agent.IsOnMesh && FindPathToOrNear(target, TargetSampleRadius);
        var distance = WalkingDistanceTo(target);
        WalkOnOrHalt(distance, sampled);
        if (distance > TARNSettings.DISTANCE_WHEN_NPCS_START_LOOK_AT)
            FaceAlongPath();
        else if (lookAtTarget)
            FaceOnTheWay(target);
    }

    public void FollowNavmeshPath()
    {
        if (HasNextCorner && TryRefreshPath(out var end))
        {
            if (IsSteeringSideways || DistanceTo(end) >= stoppingDistance)
            {
                SteerByNextCorner();
                CacheTarget(end);
            }
            else
            {
                Halt();
            }
        }

        FaceAlongPath();
    }

    public void FollowTargetVector()
    {
        shouldFollowTargetVector = true;
        if (!agent.IsOnMesh)
            return;

        var sampled = FindPathToOrNear(targetVector, float.PositiveInfinity);
        if (ShouldSteer(DistanceTo(targetVector), sampled))
            SteerUnlessFleeing();
        else
            Halt(turnsSteadily: true);
    }

    public void UpdateNavMeshPathStatus() =>
        navmeshPathFinished = !HasNextCorner || DistanceTo(navmeshPath.Corners[^1]) < stoppingDistance;

    public bool IsOnTargetVector() => isOnTargetVector = DistanceTo(targetVector) <= stoppingDistance;

    /// <summary>Makes the path lead to where the main target is now.</summary>
    public void SnapshotTargetPosition()
    {
        if (mainTarget.Exists() && agent.IsOnMesh)
            agent.FindPath(mainTarget.Position, navmeshPath);
    }

    /// <summary>Without a centre it picks round the NPC.</summary>
    public Vector3 PickRandomNavMeshPoint(Transform? center, float radius) =>
        PickRandomNavMeshPoint((center.Live() ?? Transform).Position, radius);

    /// <summary>Where there is no mesh the answer is the present <see cref="targetVector"/>.</summary>
    public Vector3 PickRandomNavMeshPoint(Vector3 center, float radius) =>
        NavMesh.TryFindNearest(center + (Dice.InSphere * radius), radius, out var point) ? point : targetVector;

    public void GetRandomTargetVectorFromNavmesh(float radius) => targetVector = PickRandomNavMeshPoint(Transform, radius);

    public void GetRandomTargetVectorFromNavmeshWithCenter(float radius, Vector3 center) =>
        targetVector = PickRandomNavMeshPoint(center, radius);

    public void TargetGetRandomTargetVectorFromNavmesh(float radius) => targetVector = PickRandomNavMeshPoint(mainTarget, radius);

    public void TargetGetOnlyReachableRandomTargetVectorFromNavmesh(float radius)
    {
        shouldFollowTargetVector = false;
        Run(GetRandomTargetVectorReachableTask(radius));
    }

    /// <summary>Brakes, and turns to what the NPC is to look at when it stands.</summary>
    protected void Halt(bool turnsSteadily = false)
    {
        agent.Velocity = agent.Velocity.SmoothDamp(Vector3.Zero, ref velocity, stoppingHalt, Time.Delta);
        if (lookATransformIfStopped)
        {
            if (directionToLookIfStopped.Exists() && agent.Velocity.IsNear(Vector3.Zero) && !lookAtTarget)
                EaseTo(directionToLookIfStopped.Rotation);
        }
        else if (lookAtVector3IfStopped && !turnsSteadily)
        {
            EaseToFace(vector3ToLookAtIfStopped);
        }
        else if (lookAtVector3IfStopped && !isWaitingAtPathPoint)
        {
            TurnTo(RotationFacing(vector3ToLookAtIfStopped));
        }
    }

    /// <returns>Whether the goal was off the mesh, so that the path leads to the nearest point on it.</returns>
    private bool FindPathToOrNear(Vector3 goal, float radius)
    {
        if (agent.FindPath(goal, navmeshPath) || !NavMesh.TryFindNearest(goal, radius, out var nearest))
            return false;

        agent.FindPath(nearest, navmeshPath);
        return true;
    }

    private bool TryRefreshPath(out Vector3 end)
    {
        if (agent.IsOnMesh)
            agent.FindPath(navmeshPath.Corners[^1], navmeshPath);

        end = navmeshPath.Corners is [.., var last] ? last : default;
        return !navmeshPath.Corners.IsEmpty;
    }

    /// <summary>Height counts only when the point is on another floor.</summary>
    private float WalkingDistanceTo(Vector3 point) =>
        MathF.Abs(point.Y - Transform.Position.Y) <= TARNSettings.NPCS_Z_CHECK_FOR_THREE_DIMENSIONAL_DIST
            ? TARNTransform.HorizontalDistance(Transform.Position, point)
            : DistanceTo(point);

    private bool ShouldSteer(float distance, bool sampled) =>
        IsSteeringSideways || (distance >= stoppingDistance && (sampled ? HasNextCorner : !IsSteeringAway));

    private void SteerUnlessFleeing()
    {
        if (!IsSteeringAway)
            SteerByNextCorner();
    }

    /// <summary>Walks on by the path's next corner, also when steering away, or halts where the walk is done.</summary>
    /// <returns>False when the NPC halts.</returns>
    private bool WalkOnOrHalt(float distance, bool sampled)
    {
        if (ShouldSteer(distance, sampled))
            SteerUnlessFleeing();
        else if (IsSteeringAway)
            SteerByNextCorner();
        else
        {
            Halt();
            return false;
        }

        return true;
    }

    private void FaceAlongPath() =>
        FaceOnTheWay(HasNextCorner ? navmeshPath.Corners[1] : Transform.Position + (Transform.Forward * 2));

    private void FaceOnTheWay(Vector3 point)
    {
        if (!isTraversingLink && !isInConversation)
            EaseToFace(point);
    }

    // No path can be computed on a link, so a point taken there is only good until the crossing is over.
    private IEnumerator<Wait> GetRandomTargetVectorReachableTask(float radius)
    {
        var trial = new NavPath();
        for (var isSettled = false; !isSettled;)
        {
            if (!agent.IsOnMesh)
                yield return Wait.Frame;

            var point = PickRandomNavMeshPoint(Transform, radius);
            var isProvisional = isTraversingLink;
            isSettled = !isProvisional && agent.FindPath(point, trial) && trial.Status == NavPathStatus.Complete;
            if (isSettled || isProvisional)
                targetVector = point;
            yield return Wait.Frame;

            shouldFollowTargetVector |= isSettled || isProvisional;
            while (isProvisional && isTraversingLink)
                yield return Wait.Frame;
        }
    }
}
