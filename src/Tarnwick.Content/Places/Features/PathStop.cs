namespace Tarnwick.Content.Places.Features;

/// <summary>A point of a path: a bare site, or <c>{ at: [3, 4], wait: 5, yaw: 90 }</c>.</summary>
[ShortForm(nameof(At))]
public sealed class PathStop
{
    public Site At { get; set; }

    /// <summary>Seconds.</summary>
    public float Wait { get; set; }

    /// <summary>The way to face while waiting.</summary>
    public float? Yaw { get; set; }
}
