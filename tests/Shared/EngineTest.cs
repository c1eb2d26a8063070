// The game's singletons are static, so a process runs one game at a time.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace Tarnwick.Testing;

/// <summary>A test inside a running, headless engine. It fails if an error is logged that it does not take.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly TemporaryFolder folder = new();

    protected EngineTest(params IEnumerable<SceneRecipe> scenes)
        : this(new TextTable(new Language("en", "English"), new Language("ru", "Русский")), scenes) { }

    /// <param name="deterministic">False for a host that works on the wall clock, as the program does.</param>
    protected EngineTest(TextTable texts, IEnumerable<SceneRecipe> scenes, PlatformServices? services = null, bool deterministic = true) =>
        Host = new GameHost(new HostOptions
        {
            Scenes = new SceneCatalog(scenes),
            Data = DataFolder.Open(folder.Path),
            Logger = Logged,
            Texts = texts,
            Services = services ?? new(),
            Deterministic = deterministic,
        });

    protected GameHost Host { get; }

    protected MemoryLog Logged { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(Logged.ErrorCount == 0, string.Join('\n', Logged.Errors));
    }

    protected void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Host.Step();
    }

    protected void Seconds(float seconds) => Frames(Maths.RoundToInt(seconds / GameHost.FixedFrame));

    /// <summary>The errors logged so far, which the test thereby expects.</summary>
    protected string[] TakeErrors()
    {
        string[] errors = [.. Logged.Errors];
        Logged.Clear();
        return errors;
    }
}
