namespace Tarnwick.Interface.Scrolling;

/// <inheritdoc/>
public sealed class DrumScroller : ScrollRectPosition;
