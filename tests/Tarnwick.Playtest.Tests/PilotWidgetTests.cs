/*
 * Each key of the spoiler table is a test case and also the text that the pilot's failure must
 * contain, paired with the action that ruins a sound screen. The test plays the same short route
 * before and after that action, so the refusal can only come from what was spoiled.
 */
using Tarnwick.Content.Screens.Kit;

namespace Tarnwick.Playtest.Tests;

/// <summary>Routes prove nothing unless the pilot refuses what a player could not do or read.</summary>
public sealed class PilotWidgetTests
{
    private static readonly Dictionary<string, Action<SceneObject, Button>> Spoilers = new()
    {
        ["is shown"] = (_, button) => button.Hidden(),
        ["covered by"] = (screen, _) => screen.Shade(),
        ["disabled"] = (_, button) => button.Interactable = false,
        ["outside"] = (_, button) => button.At(Anchor.Left, -500),
        ["does not fit"] = (screen, _) => screen.Label("Far too long").Sized(30).At(Anchor.Top),
        ["cut off"] = (screen, _) => screen.Label("Over the edge").At(Anchor.Right, -40),
        ["overlaps"] = (screen, _) => screen.Label("On top").At(Anchor.Center),
    };

    public static TheoryData<string> Complaints => [.. Spoilers.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void ThePilotComplains(string complaint)
    {
        using var session = new Session(new SceneCatalog(), new SessionOptions());
        var pilot = new Pilot(session);
        var screen = SceneObject.Create("Root").Screen("Screen");
        var button = screen.Button("Play").At(Anchor.Center);
        // The untouched screen must pass first; a throw here fails the test before anything is
        // spoiled.
        Play();

        Spoilers[complaint](screen, button);

        Assert.Contains(complaint, Assert.Throws<RouteFailure>(Play).Message);

        void Play()
        {
            pilot.Tap("Play");
            pilot.ExpectLegible();
        }
    }
}
