using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarnwick.Engine.Scenes;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. Its calls come in this order: <see cref="OnCreate"/>,
/// <see cref="OnEnable"/>, <see cref="OnStart"/>, the steps, <see cref="OnDisable"/>, <see cref="OnDestroy"/>.
/// An exception ends only the call that threw.
/// </summary>
public abstract partial class Component : ISceneMember
{
    private SceneObject? owner;
    private bool created;
    private bool retired;
    private List<Routine>? routines;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    public Transform Transform => Object.Transform;

    public bool IsDestroyed { get; internal set; }

    /// <summary>The component's own switch. Off, it gets no steps but keeps its routines and timed calls.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (owner is not null)
                Reconcile();
        }
    } = true;

    /// <summary>True from the enable call to the disable call: enabled, on an object that is active in its hierarchy.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsAttached => owner is not null;

    internal bool HasStarted { get; private set; }

    internal bool IsDoomed { get; set; }

    /// <summary>The step lists that hold this component at present.</summary>
    internal Steps Listed { get; set; }

    /// <summary>Components with a lower order get each kind of step first; equal ones in the order they started.</summary>
    protected internal virtual int StepOrder => 0;

    public T? Get<T>()
        where T : class => Object.Get<T>();

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => Object.TryGet(out component);

    public T Require<T>()
        where T : class => Object.Require<T>();

    /// <summary>Starts a routine. Its first step runs before this returns; it ends when the object is deactivated.</summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (retired || !Object.IsActiveInHierarchy)
        {
            Log.Warning($"{routine.Name} cannot run on {Object.Path}, which is not active.");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static old => old.IsDone);
        routines.Add(routine);
        GameHost.Current.Routines.Resume(routine);
        return routine;
    }

    public void Stop(Routine? routine) => routine?.Stop();

    /// <summary>Stops every routine of this component that came from the method called <paramref name="name"/>.</summary>
    public void Stop(string name)
    {
        for (var i = 0; i < routines?.Count; i++)
        {
            if (routines[i].Name == name)
                routines[i].Stop();
        }
    }

    public void StopAllRoutines()
    {
        for (var i = 0; i < routines?.Count; i++)
            routines[i].Stop();
    }

    /// <summary>Calls a method once after <paramref name="delay"/> game seconds. The call is named after the method.</summary>
    public void CallAfter(float delay, Action call, [CallerArgumentExpression(nameof(call))] string name = "") =>
        GameHost.Current.TimedCalls.Add(this, name, call, delay, period: 0);

    /// <summary>Calls a method after <paramref name="delay"/>, then every <paramref name="period"/> unless that is 0.</summary>
    public void CallRepeating(float delay, float period, Action call, [CallerArgumentExpression(nameof(call))] string name = "") =>
        GameHost.Current.TimedCalls.Add(this, name, call, delay, period);

    /// <summary>Cancels this component's timed calls of one name, or all of them.</summary>
    public void CancelCalls(string? name = null) => GameHost.Current.TimedCalls.Cancel(this, name);

    public bool HasTimedCall(string name) => GameHost.Current.TimedCalls.Contains(this, name);

    public override string ToString() => owner is null ? GetType().Name : $"{owner.Name} ({GetType().Name})";

    internal void AttachTo(SceneObject target)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{this} is already on an object.");

        owner = target;
    }

    internal void NotifyCreated()
    {
        if (created || retired || !Object.IsActiveInHierarchy)
            return;

        created = true;
        if (ListensToTriggers)
            PhysicsWorld.RefileUnder(Object);

        Guard(static self => self.OnCreate(), nameof(OnCreate));
    }

    /// <summary>Gives the enable or the disable call, if one is owed.</summary>
    internal void Reconcile()
    {
        var shouldRun = created && !retired && Enabled && Object.IsActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            GameHost.Current.Lifecycle.Admit(this);
            Guard(static self => self.OnEnable(), nameof(OnEnable));
        }
        else
        {
            Guard(static self => self.OnDisable(), nameof(OnDisable));
        }
    }

    internal void NotifyStarted()
    {
        HasStarted = true;
        Guard(static self => self.OnStart(), nameof(OnStart));
    }

    /// <summary>Disables the component for good, ahead of its destruction.</summary>
    internal void Retire()
    {
        retired = true;
        Reconcile();
        StopAllRoutines();
    }

    internal void NotifyDestroyed()
    {
        if (!created)
            return;

        created = false;
        Guard(static self => self.OnDestroy(), nameof(OnDestroy));
    }

    internal void Step(Steps step)
    {
        if (step == Steps.Frame)
            OnFrame();
        else if (step == Steps.Physics)
            OnPhysicsStep();
        else
            OnAfterFrame();
    }

    /// <summary>The steps that a class of component overrides; it is spared the others.</summary>
    internal static Steps StepsOf(Type type)
    {
        return Overridden(nameof(OnPhysicsStep), Steps.Physics)
            | Overridden(nameof(OnFrame), Steps.Frame)
            | Overridden(nameof(OnAfterFrame), Steps.AfterFrame);

        Steps Overridden(string name, Steps step)
        {
            const BindingFlags Hidden = BindingFlags.Instance | BindingFlags.NonPublic;
            return type.GetMethod(name, Hidden, Type.EmptyTypes)?.DeclaringType == typeof(Component) ? Steps.None : step;
        }
    }

    /// <summary>Once, when the object is first active, enabled or not. Authored values are already set.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame in which the component is enabled and active.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame step, routine, animation and tween of this frame.</summary>
    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that had its creation call. All that is destroyed with it still exists.</summary>
    protected virtual void OnDestroy() { }

    private void Guard(Action<Component> call, string name)
    {
        try
        {
            call(this);
        }
        catch (Exception exception)
        {
            Log.Fault(this, name, exception);
        }
    }
}
