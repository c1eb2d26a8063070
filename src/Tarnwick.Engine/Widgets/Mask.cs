namespace Tarnwick.Engine.Widgets;

/// <summary>Hides what its children draw outside its box, and keeps the pointer from those parts. For screen canvases.</summary>
public sealed class Mask : Widget;
