using Microsoft.Extensions.Logging;

namespace Tarnwick.Engine;

/// <summary>What a run of the game is given from outside.</summary>
public sealed record HostOptions
{
    public required SceneCatalog Scenes { get; init; }

    public required DataFolder Data { get; init; }

    public required ILogger Logger { get; init; }

    public TextTable Texts { get; init; } = new(new Language("en", "English"));

    public PlatformServices Services { get; init; } = new();

    public int Seed { get; init; } = 1;

    /// <summary>
    /// Whether the same seed and input must give the same run. Work that is otherwise paced by the wall clock or by a
    /// worker thread is then paced by frames.
    /// </summary>
    public bool Deterministic { get; init; } = true;
}
