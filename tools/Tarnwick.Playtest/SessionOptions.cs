namespace Tarnwick.Playtest;

public sealed record SessionOptions
{
    public bool Window { get; init; }

    /// <summary>Draws only the frames of shots, which is far quicker where drawing is done in software.</summary>
    public bool StillsOnly { get; init; }

    /// <summary>Off, loads go on beside the frames as in the program, and a frame of a load lasts as long as on a screen.</summary>
    public bool Deterministic { get; init; } = true;

    public string? ShotsFolder { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The game's data folder; an empty, temporary one unless given.</summary>
    public string? DataFolder { get; init; }
}
