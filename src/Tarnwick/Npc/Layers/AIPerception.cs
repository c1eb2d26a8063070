/*
 * Two routines share the NPC's sight. KeepWatch empties the visible lists, refills them through
 * Scan, IsInSight and Note, calls OnUpdatingVisionEnds for the layers above, and then rests for
 * checkTick seconds. KeepGlancing picks the nearest entry of visibleTargets and turns the head to
 * it through AILookAt. Both loop only while perceptionEnabled is true, and once they have run out
 * RestartPerception has to start them again. Between scans the lists are a snapshot, so an entry's
 * object may have moved or gone since.
 */
namespace Tarnwick.Npc.Layers;

/// <summary>What an NPC sees: now and then it scans a sphere ahead of it, and glances at whatever is near.</summary>
public abstract class AIPerception : AIInventoryEquipment
{
    public bool perceptionEnabled = true;
    public required Transform headPos;

    /// <summary>The whole cone, in degrees.</summary>
    public float viewAngle = 360;

    public float lookAtDistance = 3.5f;
    public LayerMask targetMask;
    public LayerMask obstacleMask;

    /// <summary>All that it sees but action points and NPCs' bodies: the player, and NPCs' heads.</summary>
    public readonly List<VisibleTarget> visibleTargets = [];

    public readonly List<VisibleNPCActionPoint> visibleActionPoints = [];
    public readonly List<TarnAI> visibleAI = [];

    /// <summary>Kept by the combat layer, with the one that is being fought first.</summary>
    public List<VisibleEnemy> enemyTargets = [];

    /// <summary>Seconds between two scans.</summary>
    public float checkTick = 1.25f;

    /// <summary>
    /// With these defaults the sphere reaches 1.63 + 3.3 = 4.93 ahead of the NPC and 3.3 - 1.63 =
    /// 1.67 behind it, centred 1.25 above its position.
    /// </summary>
    public float radius = 3.3f;
    public float sphereYOffset = 1.25f;
    public float sphereForwardOffset = 1.63f;
    public VisibleTarget? currentLookingAt;

    private readonly List<Collider> nearby = [];
    private Routine? vision;
    private Routine? glancing;

    public AIOnlineComponents onlineComponents => field ??= new AIOnlineComponents(Require<TarnAI>());

    /// <summary>
    /// Turning it on restarts the routines only on a running object; otherwise OnEnable does so
    /// later. Turning it off interrupts nothing: each loop ends when it next tests the flag.
    /// </summary>
    public bool PerceptionEnabled
    {
        get => perceptionEnabled;
        set
        {
            perceptionEnabled = value;
            if (value && IsRunning)
                RestartPerception();
        }
    }

    public void GetDistanceFromPlayerBT(BT_Float into) =>
        into.value = Transform.Position.DistanceTo(TarnPlayer.Required.Transform.Position);

    public void EnableAILookAt() => aiLookAt.Live()?.isEnabled = true;

    public void DisableAILookAt() => aiLookAt.Live()?.isEnabled = false;

    public override void Die()
    {
        base.Die();
        // An essential NPC loses its sight here too, although base.Die only knocks it out.
        perceptionEnabled = false;
    }

    protected override void OnEnable()
    {
        if (perceptionEnabled)
            RestartPerception();
    }

    /// <summary>At the end of every scan, with the lists filled.</summary>
    protected virtual void OnUpdatingVisionEnds() { }

    private void RestartPerception()
    {
        Restart(ref vision, KeepWatch());
        if (aiLookAt.Exists())
            Restart(ref glancing, KeepGlancing(aiLookAt));
    }

    private IEnumerator<Wait> KeepWatch()
    {
        while (perceptionEnabled)
        {
            visibleTargets.Clear();
            visibleActionPoints.Clear();
            visibleAI.Clear();
            if (!isAlive || isUnconscious || isInConversation || isInOfflineMode)
                yield return Wait.Frame;

            Scan();
            OnUpdatingVisionEnds();
            yield return Wait.Seconds(checkTick);
        }
    }

    private void Scan()
    {
        var center = Transform.Position + (Vector3.Up * sphereYOffset) + (Transform.Forward * sphereForwardOffset);
        nearby.Clear();
        Probe.Overlap(center, radius, nearby, targetMask);
        foreach (var collider in nearby)
        {
            // Taken from the NPC's own position and not from the sphere's centre, so the distance
            // noted can be held against lookAtDistance.
            var offset = collider.Transform.Position - Transform.Position;
            if (!TARNTransform.IsChildOfRecursive(Transform, collider.Transform) && IsInSight(offset))
                Note(collider.Object, offset.Length());
        }

        // Without a main target canSeeTarget keeps its last value.
        if (mainTarget.Exists())
            canSeeTarget = Sees(mainTarget);
    }

    /// <summary>
    /// Half the cone lies to each side: with a viewAngle of 90, something 40 degrees off passes and
    /// something 50 degrees off fails. The ray leaves from the head but takes its direction and
    /// length from the body's offset.
    /// </summary>
    private bool IsInSight(Vector3 offset) => offset.AngleTo(Transform.Forward) < viewAngle / 2
        && !Probe.AnyRay(new Ray(headPos.Position, offset), offset.Length(), obstacleMask, Triggers.Ignore);

    private void Note(SceneObject seen, float distance)
    {
        if (seen.Tag == Tags.NPCActionPoint)
        {
            visibleActionPoints.Add(new VisibleNPCActionPoint(seen, distance));
            return;
        }

        if (seen.Tag != Tags.AI)
        {
            // Whichever part of the player was hit, the entry holds the whole player object;
            // without a live one it falls back to the part itself.
            var whole = seen.Tag == Tags.Player ? TarnPlayer.instance?.Object : null;
            visibleTargets.Add(new VisibleTarget((whole.Live() ?? seen).Transform, distance));
        }

        // The TarnAI is sought up the hierarchy because a head is only a part of it. An NPC met by
        // several colliders is listed once for each.
        if ((seen.Tag == Tags.AI || seen.Name == AIHeadPos.ObjectName) && seen.GetInParents<TarnAI>() is { } npc)
            visibleAI.Add(npc);
    }

    private bool Sees(Transform thing)
    {
        foreach (var seen in visibleTargets)
        {
            if (TARNTransform.IsChildOfRecursive(thing, seen.tr))
                return true;
        }

        return false;
    }

    private IEnumerator<Wait> KeepGlancing(AILookAt head)
    {
        while (perceptionEnabled)
        {
            visibleTargets.Sort(VisibleTarget.SortByDistance);
            if (!head.IsLookingAtSomeone && visibleTargets is [var nearest, ..] && nearest.distance <= lookAtDistance)
            {
                head.SetTarget(nearest.tr);
                currentLookingAt = nearest;
            }

            // The distance is measured afresh here, since the stored one dates from the scan.
            if (currentLookingAt is { } watched && !IsWorthAGlance(watched.tr))
            {
                // A look that has since been forced is not this routine's to end.
                if (!head.forceTarget)
                    head.ClearTarget();
                currentLookingAt = null;
            }

            yield return Wait.Seconds(checkTick);
        }
    }

    private bool IsWorthAGlance(Transform thing) =>
        thing.Exists() && Transform.Position.DistanceTo(thing.Position) <= lookAtDistance;
}
