namespace Tarnwick.Engine.Routines;

/// <summary>The handle of a running iterator that the engine resumes; see <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, Steps) = (owner, steps);

    /// <summary>The name of the iterator method.</summary>
    public string Name => field ??= MethodName(Steps.GetType().Name);

    /// <summary>It ran to its end, threw, or was stopped.</summary>
    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    internal IEnumerator<Wait> Steps { get; }

    internal Wait Awaited { get; set; }

    internal double Due { get; set; }

    internal int SuspendedInFrame { get; set; }

    /// <summary>Counts the suspensions of all routines, so that waiters kept apart still go on in the order they began to wait.</summary>
    internal long Order { get; set; }

    /// <summary>The routines that wait for this one.</summary>
    internal List<Routine>? Followers { get; set; }

    /// <summary>Ends the routine. From inside, the running step finishes and is not resumed.</summary>
    public void Stop()
    {
        if (IsDone)
            return;

        IsDone = true;
        if (Followers is not null)
            GameHost.Current.Routines.ReleaseFollowers(this);
    }

    internal void MarkFinished() => IsDone = true;

    // The compiler calls an iterator's class "<Method>d__3", and a local one's "<<Outer>g__Method|3_0>d".
    private static string MethodName(string className)
    {
        var local = className.IndexOf("g__", StringComparison.Ordinal);
        var name = local >= 0 ? className.AsSpan(local + 3) : className.AsSpan().TrimStart('<');
        return (name.IndexOfAny('>', '|') is >= 0 and var end ? name[..end] : name).ToString();
    }
}
