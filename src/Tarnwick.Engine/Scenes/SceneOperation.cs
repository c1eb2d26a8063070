namespace Tarnwick.Engine.Scenes;

/// <summary>A load or an unload. It never finishes inside the call that began it, nor before an earlier one.</summary>
public abstract class SceneOperation
{
    private protected SceneOperation() { }

    /// <summary>For a load, true only once the new scene's start calls have run.</summary>
    public bool IsDone { get; private set; }

    /// <summary>The operation could not be carried out, and said why in the log. It finishes all the same.</summary>
    public bool Failed { get; private protected set; }

    public float Progress { get; private protected set; }

    /// <summary>Whether all that may be done before the operation's turn is done.</summary>
    internal virtual bool IsBuilt => true;

    /// <summary>Does one slice of the work.</summary>
    internal abstract SliceResult Advance(SceneDirector director);

    /// <summary>
    /// Does a slice of the work that may come before the operation's turn, while the earlier ones wait for worker threads.
    /// It never takes effect.
    /// </summary>
    internal virtual SliceResult WorkAhead() => SliceResult.Waiting;

    internal void Finish() => (IsDone, Progress) = (true, 1);
}
