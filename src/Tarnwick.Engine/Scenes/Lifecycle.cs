/*
 * Carries an enabled component from its start call into the step lists, and destroys condemned
 * targets once their game time comes. Component.Reconcile calls Admit on each enable; an unstarted
 * component queues until RunStarts, which starts it and admits it again, now into the lists for
 * the steps its class overrides. Destruction records a target through Condemn, and DestroyDue
 * later tears it down.
 */
namespace Tarnwick.Engine.Scenes;

/// <summary>Gives components their start calls and steps, and carries out deferred destruction.</summary>
internal sealed class Lifecycle
{
    private static readonly Dictionary<Type, Steps> StepsByClass = [];

    private readonly Queue<Component> unstarted = new();
    private readonly StepList physics = new(Steps.Physics);
    private readonly StepList frame = new(Steps.Frame);
    private readonly StepList afterFrame = new(Steps.AfterFrame);
    private readonly List<(ISceneMember Target, double Due)> condemned = [];

    /// <summary>Takes in a component that has just been enabled.</summary>
    public void Admit(Component component)
    {
        if (!component.HasStarted)
        {
            unstarted.Enqueue(component);
            return;
        }

        var type = component.GetType();
        if (!StepsByClass.TryGetValue(type, out var steps))
            StepsByClass[type] = steps = Component.StepsOf(type);

        if ((steps & Steps.Physics) != 0)
            physics.Add(component);
        if ((steps & Steps.Frame) != 0)
            frame.Add(component);
        if ((steps & Steps.AfterFrame) != 0)
            afterFrame.Add(component);
    }

    /// <summary>Starts every waiting component, those that these start calls create included.</summary>
    public void RunStarts()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // Disabling leaves a component queued, so one enabled twice before its start has two
            // entries, and HasStarted skips the second. One that is disabled now is dropped; its
            // next enable queues it anew.
            if (!component.IsRunning || component.HasStarted)
                continue;

            component.NotifyStarted();
            Admit(component);
        }
    }

    public void RunPhysicsSteps() => physics.Run();

    public void RunFrameSteps() => frame.Run();

    public void RunAfterFrameSteps() => afterFrame.Run();

    public void Condemn(ISceneMember target, float delay) => condemned.Add((target, GameHost.Current.Clock.Now + delay));

    public void DestroyDue(double now)
    {
        // Destruction calls may condemn more; those join this same pass.
        for (var i = 0; i < condemned.Count; i++)
        {
            var (target, due) = condemned[i];
            if (due > now)
                continue;

            if (target is Component component)
                component.DestroyAtOnce();
            else
                target.Object.DestroyAtOnce();
        }

        // Entries leave only after the loop, so its index stays valid while destruction calls
        // append. Entries not yet due go too if their target was destroyed another way.
        condemned.RemoveAll(static entry => entry.Target.IsDestroyed);
    }
}
