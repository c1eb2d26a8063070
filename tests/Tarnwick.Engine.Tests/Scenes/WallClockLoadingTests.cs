namespace Tarnwick.Engine.Tests.Scenes;

/// <summary>
/// Loads as the program makes them behind a loading screen: on the wall clock, where later loads are built while an
/// earlier one waits for its navigation to be baked.
/// </summary>
public sealed class WallClockLoadingTests()
    : EngineTest(new TextTable(new Language("en", "English")), [Floored("floored"), Plain("plain"), Broken()], deterministic: false)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly List<(string Scene, int ErrorsBefore)> openings = [];

    private static WallClockLoadingTests Test => (WallClockLoadingTests)TestContext.Current.TestClassInstance!;

    [Fact]
    public void Loads_built_ahead_still_open_in_turn_and_a_broken_one_is_told_in_its_own()
    {
        Stage.IsCovered = true;
        SceneOperation[] loads =
            [Stage.Load("floored", LoadMode.Added), Stage.Load("broken", LoadMode.Added), Stage.Load("plain", LoadMode.Added)];
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); !loads[^1].IsDone && waited.Elapsed < Patience;)
            Host.Step();

        Assert.All(loads, load => Assert.True(load.IsDone));
        Assert.Equal([false, true, false], loads.Select(load => load.Failed));
        Assert.Equal([("floored", 0), ("plain", 1)], openings);
        Assert.Contains("broken", Assert.Single(TakeErrors()));
    }

    private static SceneRecipe Floored(string name) => new(name, scene =>
    {
        var floor = scene.Add("Floor");
        (floor.IsStatic, floor.Transform.Position) = (true, new Vector3(0, -0.1f, 0));
        floor.Add(new BoxCollider { Size = new Vector3(64, 0.2f, 64) });
        scene.Add("Surface").Add(new NavSurface { Area = Bounds.Around(Vector3.Zero, new Vector3(64)) });
        scene.Add("Opening").Add(new Opening(name));
    });

    private static SceneRecipe Plain(string name) => new(name, scene => scene.Add("Opening").Add(new Opening(name)));

    private static SceneRecipe Broken() => new("broken", _ => throw new IOException("The scene's file is damaged."));

    /// <summary>Notes, as its scene opens, how many errors were told before.</summary>
    private sealed class Opening(string scene) : Component
    {
        protected override void OnEnable() => Test.openings.Add((scene, Test.Logged.ErrorCount));
    }
}
