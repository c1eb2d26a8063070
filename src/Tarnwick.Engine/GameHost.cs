using Microsoft.Extensions.Logging;
using Tarnwick.Engine.Navigation.Crowds;

namespace Tarnwick.Engine;

/// <summary>
/// One run of the game: its clock, its scenes and the frame that drives them. A process has one host at a time, which
/// the engine's static faces (<see cref="Time"/>, <see cref="Stage"/>, <see cref="Devices"/>…) stand for.
/// </summary>
public sealed class GameHost : IDisposable
{
    /// <summary>The length of a frame on the fixed clock.</summary>
    public const float FixedFrame = 1 / 60f;

    private static GameHost? current;
    private readonly Stack<IDisposable> owned = new();
    private readonly WidgetInput widgetInput = new();

    public GameHost(HostOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("Another game is still running in this process.");

        Options = options;
        Random = new Random(options.Seed);
        Scenes = new SceneDirector(options.Scenes, options.Deterministic);
        Routines = new RoutineScheduler(Clock);
        TimedCalls = new TimedCalls(Clock);
        Animation = new AnimationStep(Clock);
        current = this;
    }

    public static GameHost Current => current ?? throw new InvalidOperationException("No game is running.");

    public HostOptions Options { get; }

    /// <summary>Where a window or a pilot reports keys, pointer and touches.</summary>
    public InputFeed Input { get; } = new();

    /// <summary>Shows each frame; none when headless.</summary>
    public IPresenter? Presenter { get; set; }

    public bool QuitRequested { get; private set; }

    internal static ILogger? Logger => current?.Options.Logger;

    internal Clock Clock { get; } = new();

    internal Random Random { get; }

    internal SceneDirector Scenes { get; }

    internal Lifecycle Lifecycle { get; } = new();

    internal RoutineScheduler Routines { get; }

    internal TimedCalls TimedCalls { get; }

    internal AnimationStep Animation { get; }

    /// <summary>Asks whoever drives the frames to stop after this one.</summary>
    public static void Quit() => Current.QuitRequested = true;

    /// <summary>Runs one frame, <paramref name="realSeconds"/> after the last.</summary>
    public void Step(float realSeconds = FixedFrame)
    {
        Clock.BeginFrame(realSeconds);

        Scenes.ApplyOperations();
        Lifecycle.RunStarts();
        Scenes.ReportFinished();

        while (Clock.BeginPhysicsStep())
        {
            Lifecycle.RunPhysicsSteps();
            PhysicsWorld.Current.Step();
            Routines.ResumePhysicsWaiters();
            Clock.EndPhysicsStep();
        }

        PhysicsWorld.Current.BlendPoses();

        Input.BeginFrame();
        ActionInput.UpdateAll();
        widgetInput.Update();

        Lifecycle.RunFrameSteps();

        Routines.ResumeFrameWaiters();
        TimedCalls.FireDue();

        Crowd.Current.Step(Clock.Delta);
        Animation.Run();
        Tween.Advance(Clock.RealDelta);

        Lifecycle.RunAfterFrameSteps();

        Lifecycle.DestroyDue(Clock.Now);

        Canvas.SettleAll();
        AudioMixer.Current.Advance(realSeconds);
        Presenter?.Present();

        Routines.ResumeFrameEndWaiters();
    }

    /// <summary>Destroys every scene, then lets go of everything that lived for this run.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        Scenes.CloseAll();
        while (owned.TryPop(out var resource))
            resource.Dispose();

        current = null;
    }

    internal void Own(IDisposable resource) => owned.Push(resource);
}
