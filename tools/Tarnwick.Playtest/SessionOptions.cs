namespace Tarnwick.Playtest;

public sealed record SessionOptions
{
    public bool Window { get; init; }

    /// <summary>Draws only the frames of shots, which is far quicker where drawing is done in software.</summary>
    public bool StillsOnly { get; init; }

    public string? ShotsFolder { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The game's data folder; an empty, temporary one unless given.</summary>
    public string? DataFolder { get; init; }
}
