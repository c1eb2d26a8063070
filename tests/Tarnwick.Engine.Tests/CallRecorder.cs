namespace Tarnwick.Engine.Tests;

/// <summary>Writes each call that it gets into a shared list, as "object.call".</summary>
internal sealed class CallRecorder(List<string> calls) : Component
{
    public bool ReportsSteps { get; init; }

    public int Order { get; init; }

    /// <summary>Runs inside each call, which it is given by name.</summary>
    public Action<CallRecorder, string>? During { get; init; }

    protected internal override int StepOrder => Order;

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("physics", ReportsSteps);

    protected override void OnFrame() => Note("frame", ReportsSteps);

    protected override void OnAfterFrame() => Note("after", ReportsSteps);

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string call, bool reported = true)
    {
        if (reported)
            calls.Add($"{Object.Name}.{call}");
        During?.Invoke(this, call);
    }
}
