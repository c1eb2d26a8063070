/*
 * Holds scheduled calls in one list until FireDue runs those whose game time has come. Cancel and
 * Fire only mark a call as over; FireDue removes it after its loop, so an action may add or cancel
 * calls while the list is walked by index. Calls added meanwhile lie past the count taken at the
 * start and wait for the next FireDue.
 */
namespace Tarnwick.Engine.Routines;

/// <summary>
/// Calls that components have scheduled by name on game time. Unlike routines they outlast deactivation. A repeating
/// call fires at most once a frame, however short its period.
/// </summary>
internal sealed class TimedCalls(Clock clock)
{
    private readonly List<Call> calls = [];

    public void Add(Component owner, string name, Action action, float delay, float period) =>
        calls.Add(new Call(owner, name[(name.LastIndexOf('.') + 1)..], action, period) { Due = clock.Now + delay });

    public void Cancel(Component owner, string? name)
    {
        foreach (var call in calls)
            call.IsOver |= call.Owner == owner && (name is null || call.Name == name);
    }

    public bool Contains(Component owner, string name)
    {
        foreach (var call in calls)
        {
            if (call.Owner == owner && call.Name == name && !call.IsOver)
                return true;
        }

        return false;
    }

    public void FireDue()
    {
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            if (clock.HasReached(calls[i].Due))
                Fire(calls[i]);
        }

        calls.RemoveAll(static call => call.IsOver || call.Owner.IsDestroyed);
    }

    private void Fire(Call call)
    {
        var owner = call.Owner;
        if (call.IsOver || owner.IsDestroyed || owner.IsDoomed || owner.Object.AwaitsDestruction)
            return;

        // Set before the action runs, so that a cancel from inside it is not overwritten.
        call.IsOver = call.Period <= 0;
        // Missed repeats are dropped, not caught up: due 1, period 0.25 and now 2 give 2, not
        // 1.25.
        call.Due = Math.Max(call.Due + call.Period, clock.Now);
        try
        {
            call.Action();
        }
        catch (Exception exception)
        {
            Log.Fault(owner, call.Name, exception);
        }
    }

    private sealed record Call(Component Owner, string Name, Action Action, float Period)
    {
        public double Due { get; set; }

        public bool IsOver { get; set; }
    }
}
