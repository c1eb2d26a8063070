namespace Tarnwick.Engine.Storage;

/// <summary>An empty folder for a run that must leave nothing behind.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tarnwick-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
