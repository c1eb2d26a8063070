/*
 * Each entry or exit starts a coroutine that waits until the world has loaded and then passes the
 * visitor to Enter or Exit. These check the repeat flag and the target, set the flag and schedule
 * Fire after the configured delay. Fire runs the script, then the events, and may destroy the
 * zone's object. Entering and leaving have separate settings and flags and do not depend on each
 * other.
 */
namespace Tarnwick.Quests.Triggers;

/// <summary>A zone that fires events when it is entered and left. Its flags are not saved.</summary>
public sealed class Goto : Component
{
    public string onEnterResultScript = "";
    public string onExitResultScript = "";
    public Events onEnterEvents = new();
    public Events onExitEvents = new();
    public CollisionTargets collisionTarget;
    public float OnEnterDelayActivation;
    public float OnExitDelayActivation;
    public bool OnEnterAlreadyTriggered;
    public bool OnExitAlreadyTriggered;
    public bool AllowMultipleOnEnterTriggering;
    public bool AllowMultipleOnExitTriggering;
    public bool DestroyAfterOnEnter;
    public float DestroyDelayOnEnter;
    public bool DestroyAfterOnExit;
    public float DestroyDelayOnExit;
    /// <summary>
    /// Matters only when collisionTarget is TriggerObject.
    /// </summary>
    public Collider? TriggerObject;

    protected override void OnTriggerEnter(Collider other) => Run(OnceTheWorldIsUp(other, Enter));

    protected override void OnTriggerExit(Collider other) => Run(OnceTheWorldIsUp(other, Exit));

    private static IEnumerator<Wait> OnceTheWorldIsUp(Collider visitor, Action<Collider> admit)
    {
        // Loading also counts as going on while there is no GameStatus, so the visit is held back
        // until then.
        while (TARNFunctions.IsWorldLoading)
            yield return Wait.FrameEnd;

        // The visitor may have been destroyed during the wait.
        if (visitor.Exists())
            admit(visitor);
    }

    private void Enter(Collider visitor)
    {
        if ((OnEnterAlreadyTriggered && !AllowMultipleOnEnterTriggering) || !IsTarget(visitor, visitor == TriggerObject))
            return;

        // Set before the delay, not after it: with a delay of 3 seconds, a second entry after 1
        // second is already refused unless repeats are allowed. A visitor that is not the target
        // leaves the flag untouched.
        OnEnterAlreadyTriggered = true;
        CallAfter(OnEnterDelayActivation, CallOnEnterActivator);
    }

    private void Exit(Collider visitor)
    {
        // Compares the objects, so another collider on the same object counts too, whereas Enter
        // asks for the very collider.
        var isTriggerObject = visitor.Object == TriggerObject.Live()?.Object;
        if ((OnExitAlreadyTriggered && !AllowMultipleOnExitTriggering) || !IsTarget(visitor, isTriggerObject))
            return;

        OnExitAlreadyTriggered = true;
        CallAfter(OnExitDelayActivation, CallOnExitActivator);
    }

    /// <summary>
    /// PlayerAndNpcs admits the player only, and NPCs admits nobody.
    /// </summary>
    private bool IsTarget(Collider visitor, bool isTriggerObject) => collisionTarget switch
    {
        CollisionTargets.Player or CollisionTargets.PlayerAndNpcs => visitor.Object.Tag == Tags.Player,
        CollisionTargets.TriggerObject => isTriggerObject,
        _ => false,
    };

    private void CallOnEnterActivator() => Fire(onEnterResultScript, onEnterEvents, DestroyAfterOnEnter, DestroyDelayOnEnter);

    private void CallOnExitActivator() => Fire(onExitResultScript, onExitEvents, DestroyAfterOnExit, DestroyDelayOnExit);

    private void Fire(string script, Events events, bool isLastTime, float destroyDelay)
    {
        TARNFunctions.ExecuteScript(script);
        TARNFunctions.ExecuteEvents(events, Object);
        // Destruction comes last, after the script and events have been started with this object
        // as caller.
        if (isLastTime)
            Object.Destroy(destroyDelay);
    }
}
