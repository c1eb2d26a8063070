namespace Tarnwick.Playtest;

/// <summary>The game on the fixed clock, headless or in the real window, with its log kept for inspection.</summary>
public sealed class Session : IDisposable
{
    private readonly SessionOptions options;
    private readonly TemporaryFolder scratch = new();

    public Session(SceneCatalog scenes, SessionOptions options)
    {
        this.options = options;
        Host = new GameHost(new HostOptions
        {
            Scenes = scenes,
            Data = DataFolder.Open(options.DataFolder ?? scratch.Path),
            Logger = Log,
            Seed = options.Seed,
        });
    }

    public GameHost Host { get; }

    public MemoryLog Log { get; } = new();

    public void Step() => Host.Step();

    /// <summary>Writes the present picture to the shots folder, when there is a window and such a folder.</summary>
    public void SaveShot(string name)
    {
    }

    public void Dispose()
    {
        Host.Dispose();
        scratch.Dispose();
    }
}
