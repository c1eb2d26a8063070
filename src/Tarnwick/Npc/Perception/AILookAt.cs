/*
 * Feeds the animator a gaze whose strength, tTime, OnFrame moves toward 1 while shouldLook is set
 * and toward 0 otherwise. Ordinary targets come through SetTarget and are refused while
 * forceTarget holds; ForceToLookAtTarget overrides them until StopForcingLookAtTarget. The target
 * outlives shouldLook, so the head still has a point to turn back from.
 */
namespace Tarnwick.Npc.Perception;

/// <summary>Turns an NPC's eyes and head, and a little of its body, toward a target.</summary>
public sealed class AILookAt : Component, IGazeSource
{
    private const float BodyShare = 0.2f;
    private const float Clamp = 0.7f;
    private const float FadedOut = 0.1f;

    public bool isEnabled = true;

    /// <summary>A conversation or a fight has chosen the target, and perception may not change it.</summary>
    public bool forceTarget;

    public required Animator animator;
    public Transform? target;
    public Transform? previousTarget;
    public float rotSpeed = 1;
    public bool bodyWeight = true;

    /// <summary>How far the head has turned, from 0 to 1.</summary>
    public float tTime;

    public bool shouldLook;

    private Routine? switching;

    public bool IsLookingAtSomeone => shouldLook;

    public Gaze? Gaze => isEnabled && Enabled && target.Exists()
        ? new Gaze(target.Position, tTime, bodyWeight ? tTime * BodyShare : 0, tTime, tTime, Clamp)
        : null;

    public void SetTarget(Transform newTarget)
    {
        if (forceTarget)
            return;

        // A target that has been destroyed does not replace the one remembered before it.
        previousTarget = target.Live() ?? previousTarget;
        (target, shouldLook) = (FocusOf(newTarget), true);
    }

    /// <summary>The head turns back by degrees.</summary>
    public void ClearTarget() => shouldLook = false;

    public void ForceToLookAtTarget(Transform newTarget)
    {
        var focus = FocusOf(newTarget);
        forceTarget = true;
        // Two points on the player count as one target, so the head does not turn away and back
        // between them.
        if (shouldLook && (focus == target || (IsPlayers(focus) && IsPlayers(target))))
            return;

        Stop(switching);
        // A head already turned must first fade out, or it would jump to the new point; with
        // rotSpeed 1, going from 1 to below 0.1 takes about 0.9 seconds.
        if (shouldLook)
            switching = Run(LookAwayAndThenAt(focus));
        else
            (target, shouldLook) = (focus, true);
    }

    public void StopForcingLookAtTarget()
    {
        // A switch left running would set shouldLook and forceTarget again once the head had
        // faded.
        Stop(switching);
        shouldLook = forceTarget = false;
    }

    protected override void OnCreate() => animator.GazeSource = this;

    protected override void OnFrame()
    {
        if (isEnabled)
            tTime = Maths.MoveTowards(tTime, shouldLook ? 1 : 0, rotSpeed * Time.Delta);
    }

    private static bool IsPlayers(Transform? point) => point.Live()?.Object.Tag == Tags.Player;

    private static Transform FocusOf(Transform point) =>
        IsPlayers(point) ? TarnPlayer.instance?.entityFocusPart.Live() ?? point : point;

    private IEnumerator<Wait> LookAwayAndThenAt(Transform focus)
    {
        shouldLook = false;
        while (tTime >= FadedOut)
            yield return Wait.Frame;

        (target, shouldLook, forceTarget) = (focus, true, true);
    }
}
