namespace Tarnwick.Engine.Routines;

/// <summary>What a routine yields to say when it goes on. A routine or a scene operation can be yielded as it is.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    /// <summary>Until the next frame, after its frame steps.</summary>
    public static Wait Frame => default;

    /// <summary>Until this frame has been drawn; when yielded at a frame's end, until the next one has.</summary>
    public static Wait FrameEnd => new(WaitKind.FrameEnd);

    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    public static implicit operator Wait(Routine routine) => new(WaitKind.Routine, subject: routine);

    public static implicit operator Wait(SceneOperation operation) => new(WaitKind.SceneOperation, subject: operation);

    public static Wait Seconds(float gameSeconds) => new(WaitKind.GameTime, gameSeconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Until a condition holds. It is tested once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);
}
