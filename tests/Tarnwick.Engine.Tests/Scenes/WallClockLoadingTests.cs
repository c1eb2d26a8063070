namespace Tarnwick.Engine.Tests.Scenes;

/// <summary>
/// Loads as the program makes them: on the wall clock, where later loads are built while an earlier one waits for its
/// navigation to be baked.
/// </summary>
public sealed class WallClockLoadingTests()
    : EngineTest(new TextTable(new Language("en", "English")), [Floored("floored"), Plain("plain"), Broken()], deterministic: false)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public void Loads_built_ahead_still_open_in_turn_and_a_broken_one_is_told_in_its_own()
    {
        SceneOperation[] loads =
            [Stage.Load("floored", LoadMode.Added), Stage.Load("broken", LoadMode.Added), Stage.Load("plain", LoadMode.Added)];
        var (opened, errorsWhenFlooredOpened) = (new List<string>(), -1);
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); !loads[^1].IsDone && waited.Elapsed < Patience;)
        {
            Host.Step();
            foreach (var scene in Stage.OpenScenes.Select(scene => scene.Name).Except(opened).ToArray())
            {
                opened.Add(scene);
                if (scene == "floored")
                    errorsWhenFlooredOpened = Logged.ErrorCount;
            }
        }

        Assert.All(loads, load => Assert.True(load.IsDone));
        Assert.Equal([false, true, false], loads.Select(load => load.Failed));
        Assert.Equal(["floored", "plain"], opened.Where(name => name is "floored" or "plain"));
        Assert.Equal(0, errorsWhenFlooredOpened);
        Assert.Contains("broken", Assert.Single(TakeErrors()));
        Assert.NotNull(Stage.FindByName("plain-object"));
    }

    private static SceneRecipe Floored(string name) => new(name, scene =>
    {
        var floor = scene.Add("Floor");
        (floor.IsStatic, floor.Transform.Position) = (true, new Vector3(0, -0.1f, 0));
        floor.Add(new BoxCollider { Size = new Vector3(64, 0.2f, 64) });
        scene.Add("Surface").Add(new NavSurface { Area = Bounds.Around(Vector3.Zero, new Vector3(64)) });
    });

    private static SceneRecipe Plain(string name) => new(name, scene => scene.Add($"{name}-object"));

    private static SceneRecipe Broken() => new("broken", _ => throw new IOException("The scene's file is damaged."));
}
