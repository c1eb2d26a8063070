namespace Tarnwick.Playtest;

public sealed record SessionOptions
{
    public bool Window { get; init; }

    public string? ShotsFolder { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The game's data folder; an empty, temporary one unless given.</summary>
    public string? DataFolder { get; init; }
}
