namespace Tarnwick.Desktop;

public sealed record WindowOptions
{
    /// <summary>Stay a window, whatever the game asks for.</summary>
    public bool Windowed { get; init; }

    /// <summary>
    /// Someone else is playing: no device is read, the cursor is left alone, the window keeps its size and frames are
    /// shown as fast as they come.
    /// </summary>
    public bool Piloted { get; init; }
}
