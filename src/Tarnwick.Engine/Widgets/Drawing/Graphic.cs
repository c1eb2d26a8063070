namespace Tarnwick.Engine.Widgets;

/// <summary>A widget that draws. Children draw over their parent, and later siblings over earlier ones.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the raycast finds it, seen or not.</summary>
    public bool BlocksPointer { get; set; }

    /// <param name="color">Its own colour, faded by the groups above it.</param>
    internal abstract void Paint(ICanvasSurface surface, Rect rect, Color color);
}
