namespace Tarnwick.Npc.Layers;

// A gunman that has lost enough health runs to the nearest free spot behind a cover and fires from there.
public abstract partial class AIMovements
{
    public FCover? currentCover;
    public CoverPoint? currentCoverPoint;
    public bool failedToFindCover;
    public bool isGoingToCover;
    public bool isInCover;
    public float findCoverRadius = 20;

    /// <summary>Seconds before cover may be sought again; below 0 it may.</summary>
    public float goToCoverCooldown = -1;

    /// <summary>A tree plays a random idle, which a run to cover would cut off.</summary>
    public bool isPerformingRandomPlay;

    private readonly List<Collider> coversNearby = [];

    public void FindClosestCover()
    {
        coversNearby.Clear();
        Probe.Overlap(Transform.Position, findCoverRadius, coversNearby, LayerMask.All);
        (failedToFindCover, isGoingToCover, currentCover, currentCoverPoint) = (false, false, null, null);

        FCover? nearest = null;
        var nearestDistance = float.PositiveInfinity;
        foreach (var collider in coversNearby)
        {
            if (collider.Object.Tag != Tags.FCover || collider.Object.Get<FCover>() is not { } cover || !cover.HasSpotAvailable())
                continue;

            var distance = DistanceTo(cover.Transform.Position);
            if (nearest is null || distance < nearestDistance)
                (nearest, nearestDistance) = (cover, distance);
        }

        if (nearest is null)
        {
            failedToFindCover = true;
            SetCanCoverCooldown();
        }
        else if (nearest.AssignSpotToAI(this) is { } spot)
        {
            (currentCover, currentCoverPoint) = (nearest, spot);
            GotoCover();
        }
    }

    public void GotoCover()
    {
        isWalking = false;
        AdjustCurrentSpeed();
        (isGoingToCover, isInCover) = (true, false);
    }

    public void SetCanCoverCooldown() =>
        goToCoverCooldown = Dice.Range(TARNSettings.COVER_AI_COOLDOWN_MIN, TARNSettings.COVER_AI_COOLDOWN_MAX);

    /// <summary>One step toward the spot, as the target follower makes toward a target.</summary>
    public void ReachCurrentCover()
    {
        if (isInCover)
            return;

        if (currentCoverPoint is not { t: var spot })
        {
            Log.Warning("Called ReachCurrentCover() but no currentCoverPoint has been set");
            return;
        }

        stoppingDistance = TARNSettings.COVER_AI_STOPPING_DISTANCE;
        if (isWalking)
            Movements_SwitchToRun();

        var goal = spot.Position;
        var sampled = agent.IsOnMesh && FindPathToOrNear(goal, float.PositiveInfinity);
        var distance = DistanceTo(goal);
        if (!WalkOnOrHalt(distance, sampled) && isStopped)
        {
            Arrive(currentCoverPoint);
            return;
        }

        FaceOnTheWay(lookAtTarget && distance <= TARNSettings.DISTANCE_WHEN_NPCS_START_LOOK_AT ? goal
            : HasNextCorner ? navmeshPath.Corners[1] : Transform.Position + (Transform.Forward * 2));
    }

    /// <summary>Also for death and for a grenade nearby. Without a spot it only starts the cooldown and clears the flags.</summary>
    public void LeaveCurrentCover()
    {
        SetCanCoverCooldown();
        if (currentCoverPoint is { } spot)
        {
            if (currentCover.Exists())
                currentCover.FreeSpotFromAI(spot);
            else
                spot.FreeCoverPoint();
            if (spot.crouched)
                Crouch(false);
        }

        (currentCover, currentCoverPoint) = (null, null);
        (failedToFindCover, isGoingToCover, isInCover) = (false, false, false);
    }

    private void Arrive(CoverPoint spot)
    {
        (isGoingToCover, isInCover) = (false, true);
        Crouch(spot.crouched);
    }

    private void Crouch(bool crouched)
    {
        isCrouched = crouched;
        m_Anim.SetBool("isCrouched", crouched);
    }
}
