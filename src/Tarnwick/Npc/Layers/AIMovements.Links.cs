/*
 * Carries an NPC over a navmesh link by driving its rigid body and transform directly, with the
 * agent switched off. Staying in a trigger tagged as a link starts the crossing, and leaving it
 * hands the body back through UseAgentNavmesh. The physics step writes the three occupied flags,
 * and the TraverseNormalSpeed routine reads them once a frame to aim, bend the heading, step and
 * turn. That heading, currentTLinkTargetVector, is shared with Unstuck, which clears it so that
 * the next frame aims afresh.
 */
namespace Tarnwick.Npc.Layers;

// Inside a link's volume there is no mesh: the NPC is a dynamic body that feels its way straight to its goal.
public abstract partial class AIMovements
{
    private const float BodyRayHeight = 1.45f;
    private const int WidestProbe = 6;

    /// <summary>How far beyond the stopping distance a crossing NPC already faces its target rather than its way.</summary>
    private const float FacingMargin = 5;

    /// <summary>
    /// The order matters, because the precision's number cuts heights off the end: 0 keeps all
    /// three, 1 leaves 1/3 and 1.45. A number above 3 would make the span's length negative and
    /// throw.
    /// </summary>
    private static readonly float[] RayHeights = [1 / 3f, BodyRayHeight, 2];

    public bool isTraversingLink;
    public bool chaseTargetDuringTraversing = true;
    public bool rotateToFaceTargetDuringTraversing = true;
    /// <summary>
    /// A direction from the NPC, not a point in the world. Zero means "not aimed yet", and
    /// AimCrossingAt then fills in the straight way to the goal.
    /// </summary>
    public Vector3 currentTLinkTargetVector;

    // Feeling for obstacles
    public TLinkObstacleAvoidancePrecision tLinkObstacleAvoidancePrecision = TLinkObstacleAvoidancePrecision.Good;
    public LayerMask obstacleAvoidanceMask;
    public float obstacleDistance = 4;
    /// <summary>
    /// The sideways part of a side ray for one unit forward, so 1.5 points it about 56 degrees off
    /// forward.
    /// </summary>
    public float leftRightOpeningMult = 1.5f;
    public bool leftOccupied;
    public bool forwardOccupied;
    public bool rightOccupied;

    // Bending round them
    public float rotationDivider = 35;
    /// <summary>
    /// The share of the gap to the straight heading that is closed per frame, not per second: 0.1
    /// leaves 90% after one frame and 81% after two.
    /// </summary>
    public float lerpingToOriginal = 0.1f;
    public bool isSteeringTLink;
    public float differenceLeftRight;

    // Getting free
    public float tLinkStuckCounter;
    public float tLinkStuckTime = 3;
    public float tLinkUnstuckForce = 25;
    public Vector3 tLinkStuckThreshold = new(0.25f);

    public Hit slopeHit;
    public float height = 3;

    private Routine? crossing;

    private bool IsWalledIn => leftOccupied && forwardOccupied && rightOccupied;

    /// <summary>
    /// A target vector outranks the main target, even one that may be chased. Null leaves the body
    /// where it is, though the NPC may still turn.
    /// </summary>
    private Vector3? CrossingGoal =>
        shouldFollowTargetVector ? targetVector : chaseTargetDuringTraversing ? mainTarget.Live()?.Position : null;

    /// <summary>1 when the direction lies to the right of forward, −1 to the left, 0 in line with it.</summary>
    public static int AngleDir(Vector3 forward, Vector3 targetDir, Vector3 up) =>
        MathF.Sign(Vector3.Dot(Vector3.Cross(forward, targetDir), up));

    /// <summary>
    /// Runs again on each call while the crossing lasts, and then only drops the steering flag once
    /// no side is blocked. An offline NPC is left offline.
    /// </summary>
    public void EnableTraversingLinks()
    {
        if (!usesMovements || movementType == MovementType.Offline)
            return;

        isSteeringTLink &= leftOccupied || forwardOccupied || rightOccupied;
        if (!isTraversingLink)
            UseTraversingLinks();
    }

    public void UseTraversingLinks()
    {
        if (!usesMovements)
            return;

        (movementType, isTraversingLink) = (MovementType.TraversingLinks, true);
        // The agent and the dynamic body must not both move the NPC, so one goes off before the
        // other is let loose. UseAgentNavmesh undoes both.
        agent.Enabled = false;
        m_Rigidbody.IsKinematic = false;
        // The routine loops only while isTraversingLink is true, so the flag has to be set before
        // this.
        Restart(ref crossing, TraverseNormalSpeed());
    }

    /// <summary>
    /// Ends the routine and the flag only. Movement type, agent and body stay as they are, and the
    /// callers set those for the mode that follows.
    /// </summary>
    public void StopCrossing()
    {
        Stop(crossing);
        isTraversingLink = false;
    }

    public bool OnSlope() => IsOnSlope(height);

    public void TLinkObstacleAvoidance()
    {
        if (!usesMovements || movementType != MovementType.TraversingLinks)
            return;

        // These flags are only recorded here; the crossing routine and Unstuck act on them later.
        // Outside a crossing they keep their last values.
        leftOccupied = IsBlockedToward(-leftRightOpeningMult);
        forwardOccupied = IsBlockedToward(0);
        rightOccupied = IsBlockedToward(leftRightOpeningMult);
    }

    public void CheckForStuckStatus_TLink()
    {
        // The threshold is a point among velocities, not a speed. A body at rest lies about 0.43
        // from (0.25, 0.25, 0.25), which is below 1 and so counts as stuck.
        var isStuck = usesMovements && isTraversingLink && mainTarget.Exists()
            && m_Rigidbody.Velocity.DistanceTo(tLinkStuckThreshold) < 1;
        tLinkStuckCounter = isStuck ? tLinkStuckCounter + Time.Delta : 0;
        if (!isStuck || tLinkStuckCounter < tLinkStuckTime)
            return;

        Unstuck();
        // Starting again from half makes the next push come sooner: with 3 seconds set, after
        // another 1.5.
        tLinkStuckCounter = tLinkStuckTime / 2;
    }

    public void Unstuck()
    {
        if (!usesMovements)
            return;

        m_Rigidbody.Velocity = currentTLinkTargetVector = Vector3.Zero;
        var push = (leftOccupied, forwardOccupied, rightOccupied) switch
        {
            (false, _, _) => Vector3.Right,
            (true, _, false) => Vector3.Left,
            (true, false, true) => Vector3.Forward,
            _ => Vector3.Back + (Vector3.Right * (Dice.Value - Dice.Value)),
        };
        m_Rigidbody.AddImpulse(Transform.DirectionToWorld(push) * tLinkUnstuckForce);
    }

    /// <summary>Feels for the ground under a body of some height, and keeps what it finds in <see cref="slopeHit"/>.</summary>
    protected bool IsOnSlope(float bodyHeight)
    {
        var down = new Ray(Transform.Position, Vector3.Down);
        // The ray starts at the NPC's position and reaches half the height plus 0.5, so a height
        // of 3 gives 2 units.
        if (!Probe.Ray(down, out var ground, (bodyHeight * 0.5f) + 0.5f, triggers: Triggers.Ignore))
            return false;

        // Kept for level ground too, although the answer is then false. A ray that finds nothing
        // leaves the earlier hit in place.
        slopeHit = ground;
        return !ground.Normal.IsNear(Vector3.Up);
    }

    /// <summary>
    /// Stay rather than enter, so an NPC put back on the agent while still inside the volume takes
    /// up the crossing again.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (!isTraversingLink && other.Object.Tag == Tags.NavmeshLink)
            EnableTraversingLinks();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (isTraversingLink && other.Object.Tag == Tags.NavmeshLink)
            UseAgentNavmesh();
    }

    private static Transform? MountUnder(SceneObject character) => character.Tag switch
    {
        Tags.Player when TarnPlayer.instance is { isMounted: true } player => player.aiMounting.Live()?.Transform,
        Tags.AI when character.TryGet(out TarnAI? rider) && rider.isMounted => rider.aiMountingByTarnAI.Live()?.Transform,
        _ => null,
    };

    private bool IsBlockedToward(float sideways)
    {
        foreach (var rayHeight in RayHeights.AsSpan(0, RayHeights.Length - (int)tLinkObstacleAvoidancePrecision))
        {
            if (Feels(sideways, rayHeight))
                return true;
        }

        return false;
    }

    private bool Feels(float sideways, float rayHeight = BodyRayHeight)
    {
        var ray = new Ray(Transform.Position + (Vector3.Up * rayHeight), Transform.DirectionToWorld(new(sideways, 0, 1)));
        return Probe.AnyRay(ray, obstacleDistance, obstacleAvoidanceMask, Triggers.Ignore);
    }

    private IEnumerator<Wait> TraverseNormalSpeed()
    {
        currentTLinkTargetVector = Vector3.Zero;
        while (isTraversingLink)
        {
            if (CrossingGoal is { } reached && DistanceTo(reached) < stoppingDistance)
            {
                m_Rigidbody.Velocity = m_Rigidbody.Velocity.SmoothDamp(Vector3.Zero, ref velocity, stoppingHalt, Time.Delta);
            }
            else if (CrossingGoal is { } goal)
            {
                // The goal is read anew on each pass, so a moving target or a switch to a target
                // vector takes effect at once.
                var wanted = AimCrossingAt(goal);
                // Waiting for the nested search holds up this loop, so the NPC neither steps nor
                // turns until a side has been chosen.
                if (IsWalledIn)
                    yield return Run(BendToAnOpening(wanted));
                else
                    BendRoundObstacles(wanted);
                StepAlongCrossing();
            }

            TurnWhileCrossing();
            yield return Wait.Frame;
        }
    }

    private Vector3 AimCrossingAt(Vector3 goal)
    {
        CacheTarget(goal);
        var wanted = (goal - Transform.Position).Normalized.Flat;
        if (currentTLinkTargetVector.IsNear(Vector3.Zero))
            currentTLinkTargetVector = wanted;
        return wanted;
    }

    private void BendRoundObstacles(Vector3 wanted)
    {
        // One blocked side bends the heading to the other, whatever lies ahead. With both sides
        // blocked and the front free no branch applies, and the heading is kept through the gap.
        if (leftOccupied != rightOccupied)
        {
            isSteeringTLink = true;
            Bend(toTheRight: leftOccupied);
        }
        else if (!leftOccupied && forwardOccupied)
        {
            BendToTheSideOf(wanted);
        }
        else if (!leftOccupied)
        {
            isSteeringTLink = false;
            currentTLinkTargetVector = currentTLinkTargetVector.LerpTo(wanted, lerpingToOriginal);
        }
    }

    /// <summary>Feels a little wider on each frame, until one side is free.</summary>
    private IEnumerator<Wait> BendToAnOpening(Vector3 wanted)
    {
        isSteeringTLink = true;
        for (var width = 2; width <= WidestProbe; width++)
        {
            var isLeftBlocked = Feels(-leftRightOpeningMult * width);
            // The left is felt first and wins when both are free. Widths 2 to 6 with the default
            // opening give rays from about 72 to 84 degrees off forward.
            if (!isLeftBlocked || !Feels(leftRightOpeningMult * width))
            {
                Bend(toTheRight: isLeftBlocked);
                yield break;
            }

            yield return Wait.Frame;
        }

        // Five widths have found nothing, so the goal's side decides.
        BendToTheSideOf(wanted);
    }

    private void BendToTheSideOf(Vector3 wanted)
    {
        differenceLeftRight = AngleDir(Transform.Forward, wanted, Vector3.Up);
        Bend(toTheRight: differenceLeftRight >= 0);
    }

    /// <summary>
    /// Adds to the heading without normalizing it, which StepAlongCrossing does later. If the body
    /// did not turn, 35 bends of 1/35 would swing a unit heading by 45 degrees.
    /// </summary>
    private void Bend(bool toTheRight) => currentTLinkTargetVector += Transform.Right * ((toTheRight ? 1 : -1) / rotationDivider);

    private void StepAlongCrossing()
    {
        var heading = currentTLinkTargetVector.Normalized;
        if (IsSteeringAway)
        {
            m_Rigidbody.Velocity = heading * currentSpeed;
            return;
        }

        // Overwrites the rider's position, which AimCrossingAt may have cached this frame, with
        // that of its mount.
        if (mainTarget.Exists() && MountUnder(mainTarget.Object) is { } mount)
            cachedMainTargetPos = mount.Position;
        Transform.Position += heading * (maxSpeed * Time.Delta);
    }

    private void TurnWhileCrossing()
    {
        if (isInConversation || !(shouldFollowTargetVector || (rotateToFaceTargetDuringTraversing && mainTarget.Exists())))
            return;

        // With the default stopping distance of 1.4 the NPC faces its target from 6.4 units
        // inward, and looks along its heading before that.
        EaseToFace(mainTarget.Exists() && DistanceTo(mainTarget.Position) <= stoppingDistance + FacingMargin
            ? mainTarget.Position
            : Transform.Position + currentTLinkTargetVector);
    }
}
