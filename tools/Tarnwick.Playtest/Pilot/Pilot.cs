namespace Tarnwick.Playtest;

/// <summary>A player's hands and eyes. Every step takes frames of the real game; the first logged error ends the route.</summary>
public sealed partial class Pilot(Session session)
{
    private const float DefaultPatience = 20;

    /// <summary>What the pilot is doing, for the report of a failure.</summary>
    public string CurrentStep { get; private set; } = "start";

    private Witness? witness;

    /// <summary>What has been seen of the fights since <see cref="KeepWatch"/>.</summary>
    public Witness Witness => witness ?? throw new RouteFailure("nobody keeps watch");

    public void KeepWatch() => witness ??= new Witness();

    /// <summary>The devices, for what the steps below do not cover.</summary>
    public InputFeed Input => session.Host.Input;

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            session.Step();
            witness?.Note();
            if (session.Log.ErrorCount > 0)
                throw new RouteFailure($"an error was logged: {session.Log.Errors.First()}");
        }
    }

    /// <summary>Lets real seconds pass on the fixed clock.</summary>
    public void Wait(float seconds) => Frames(Maths.RoundToInt(seconds / GameHost.FixedFrame));

    /// <param name="eachFrame">What the hands do meanwhile.</param>
    public void WaitUntil(string what, Func<bool> condition, float seconds = DefaultPatience, Action? eachFrame = null)
    {
        CurrentStep = $"wait until {what}";
        for (var waited = 0f; !condition(); waited += GameHost.FixedFrame)
        {
            if (waited > seconds)
                throw new RouteFailure($"it did not happen within {seconds} s");

            eachFrame?.Invoke();
            Frames();
        }
    }

    public void Expect(string what, Func<bool> condition)
    {
        CurrentStep = $"expect {what}";
        if (!condition())
            throw new RouteFailure("it is not so");
    }

    /// <summary>Presses a key and lets it go.</summary>
    public void Press(Key key, float seconds = 0.05f)
    {
        CurrentStep = $"press {key}";
        Input.SetKey(key, true);
        Wait(seconds);
        Input.SetKey(key, false);
        Frames();
    }

    public void Type(string text)
    {
        CurrentStep = $"type {text}";
        foreach (var character in text)
        {
            Input.Type(character);
            Frames();
        }
    }

    /// <summary>Takes a named picture of the next frame. Headless it only takes that frame, so both runs stay the same.</summary>
    public void Shot(string name)
    {
        CurrentStep = $"shot {name}";
        Frames();
        session.SaveShot(name);
    }

    internal void Begin()
    {
        var load = Stage.Load(0);
        WaitUntil("the first scene is loaded", () => load.IsDone);
    }

    internal void Finish()
    {
        CurrentStep = "end";
        Frames();
    }
}
