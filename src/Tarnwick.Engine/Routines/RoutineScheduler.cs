namespace Tarnwick.Engine.Routines;

/// <summary>Keeps suspended routines in one queue for each moment of the frame, and resumes them first in, first out.</summary>
internal sealed class RoutineScheduler(Clock clock)
{
    private readonly List<Routine> frameWaiters = [];
    private readonly List<Routine> physicsWaiters = [];
    private readonly List<Routine> frameEndWaiters = [];

    // Those that wait for a moment are kept by that moment, so that a frame looks only at those whose moment has come
    // rather than at every one of a crowd's timers. They still go on among the frame's waiters in the order they began to wait.
    private readonly PriorityQueue<Routine, (double Due, long Order)> gameTimeWaiters = new();
    private readonly PriorityQueue<Routine, (double Due, long Order)> realTimeWaiters = new();
    private readonly List<(long Order, Routine Routine)> due = [];
    private readonly List<Routine> dueLater = [];
    private long suspensions;

    /// <summary>Runs a routine's next step, and queues it for what it then waits for.</summary>
    public void Resume(Routine routine)
    {
        while (!routine.IsDone)
        {
            if (!TryStep(routine))
                Finish(routine);
            else if (routine.IsDone || TrySuspend(routine, routine.Steps.Current))
                return;
        }
    }

    public void ResumePhysicsWaiters() => ResumeAll(physicsWaiters);

    public void ResumeFrameEndWaiters() => ResumeAll(frameEndWaiters);

    public void ResumeFrameWaiters()
    {
        TakeDue(gameTimeWaiters, realTime: false);
        TakeDue(realTimeWaiters, realTime: true);
        if (due.Count > 1)
            due.Sort(static (a, b) => a.Order.CompareTo(b.Order));

        var count = frameWaiters.Count;
        var kept = 0;
        var nextDue = 0;
        for (var i = 0; i < count; i++)
        {
            var routine = frameWaiters[i];
            Prefetch.Ahead(frameWaiters, i);
            for (; nextDue < due.Count && due[nextDue].Order < routine.Order; nextDue++)
                ResumeDue(due[nextDue].Routine);
            if (routine.IsDone)
                continue;

            if (routine.SuspendedInFrame != clock.Frame && IsReady(routine))
                Resume(routine);
            else
                frameWaiters[kept++] = routine;
        }

        for (; nextDue < due.Count; nextDue++)
            ResumeDue(due[nextDue].Routine);
        due.Clear();
        frameWaiters.RemoveRange(kept, count - kept);
    }

    /// <summary>Lets those who waited for a stopped routine go on in the next frame, outside the stopping call.</summary>
    public void ReleaseFollowers(Routine stopped)
    {
        foreach (var follower in stopped.Followers!)
            TrySuspend(follower, Wait.Frame);
    }

    private static bool TryStep(Routine routine)
    {
        try
        {
            return routine.Steps.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Fault(routine.Owner, routine.Name, exception);
            return false;
        }
    }

    private static bool ConditionHolds(Routine routine)
    {
        try
        {
            return ((Func<bool>)routine.Awaited.Subject!)();
        }
        catch (Exception exception)
        {
            Log.Fault(routine.Owner, routine.Name, exception);
            routine.Stop();
            return false;
        }
    }

    private void Finish(Routine routine)
    {
        if (routine.IsDone)
            return;

        routine.MarkFinished();
        for (var i = 0; i < routine.Followers?.Count; i++)
            Resume(routine.Followers[i]);
    }

    /// <returns>False when there is nothing to wait for.</returns>
    private bool TrySuspend(Routine routine, Wait wait)
    {
        switch (wait.Kind)
        {
            case WaitKind.FrameEnd:
                frameEndWaiters.Add(routine);
                return true;
            case WaitKind.PhysicsStep:
                physicsWaiters.Add(routine);
                return true;
            case WaitKind.Routine:
                if (wait.Subject is not Routine { IsDone: false } leader)
                    return false;
                (leader.Followers ??= []).Add(routine);
                return true;
            default:
                routine.Awaited = wait;
                routine.Due = (wait.Kind == WaitKind.RealTime ? clock.RealNow : clock.Now) + wait.Duration;
                routine.SuspendedInFrame = clock.Frame;
                routine.Order = suspensions++;
                if (wait.Kind == WaitKind.GameTime)
                    gameTimeWaiters.Enqueue(routine, (routine.Due, routine.Order));
                else if (wait.Kind == WaitKind.RealTime)
                    realTimeWaiters.Enqueue(routine, (routine.Due, routine.Order));
                else
                    frameWaiters.Add(routine);
                return true;
        }
    }

    /// <summary>Takes out the timed waiters whose moment has come; one that began to wait in this frame goes on in the next.</summary>
    private void TakeDue(PriorityQueue<Routine, (double Due, long Order)> waiters, bool realTime)
    {
        while (waiters.TryPeek(out var routine, out var key) && (realTime ? clock.HasReallyReached(key.Due) : clock.HasReached(key.Due)))
        {
            waiters.Dequeue();
            if (routine.IsDone)
                continue;

            if (routine.SuspendedInFrame == clock.Frame)
                dueLater.Add(routine);
            else
                due.Add((key.Order, routine));
        }

        foreach (var routine in dueLater)
            waiters.Enqueue(routine, (routine.Due, routine.Order));
        dueLater.Clear();
    }

    private void ResumeDue(Routine routine)
    {
        if (!routine.IsDone)
            Resume(routine);
    }

    // Timed waits are not among the frame's waiters.
    private static bool IsReady(Routine routine) => routine.Awaited.Kind switch
    {
        WaitKind.Frame => true,
        WaitKind.SceneOperation => ((SceneOperation)routine.Awaited.Subject!).IsDone,
        _ => ConditionHolds(routine),
    };

    private void ResumeAll(List<Routine> waiters)
    {
        var count = waiters.Count;
        for (var i = 0; i < count; i++)
        {
            Prefetch.Ahead(waiters, i);
            Resume(waiters[i]);
        }

        waiters.RemoveRange(0, count);
    }
}
