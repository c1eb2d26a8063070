using Tarnwick.Playtest.Soak;
using Tarnwick.Rules.Attributes;

namespace Tarnwick.Playtest.Tests;

/// <summary>A soak proves nothing unless its watchman speaks up at what it is there to see.</summary>
public sealed class WatchmanTests
{
    private static readonly Dictionary<string, Action> Spoilers = new()
    {
        ["an error was logged"] = () => Log.Error("The cart has lost a wheel."),
        ["has a vital of"] = () => SceneObject.Create("Carter").Add<EntityAttributes>().CurHealth = float.PositiveInfinity,
        ["neither control nor a screen"] = () => { },
    };

    public static TheoryData<string> Complaints => [.. Spoilers.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void TheWatchmanComplains(string complaint)
    {
        using var session = new Session(new SceneCatalog(), new SessionOptions());
        var pilot = new Pilot(session) { AfterEachFrame = new Watchman(session).Note };

        // While time stands still a screen is open, so that nobody in control is no fault.
        Time.Scale = 0;
        pilot.Wait(Watchman.MostSecondsAdrift + 1);
        Spoilers[complaint]();
        Time.Scale = 1;

        Assert.Contains(complaint, Assert.Throws<SoakFault>(() => pilot.Wait(Watchman.MostSecondsAdrift + 1)).Message);
    }
}
