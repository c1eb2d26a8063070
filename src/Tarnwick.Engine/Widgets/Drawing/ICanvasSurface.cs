namespace Tarnwick.Engine.Widgets;

/// <summary>What a canvas is painted on. Areas are in the units of the element that was begun last, y up.</summary>
public interface ICanvasSurface
{
    /// <param name="clip">The part of the screen that the element may cover, if a mask limits it.</param>
    void Begin(in Matrix4x4 toWorld, Rect? clip);

    /// <param name="texture">None for a plain colour.</param>
    /// <param name="window">The part of the texture to show, as shares of its size from its top left corner.</param>
    void DrawQuad(Texture? texture, Rect area, Rect window, Color color);

    /// <summary>Draws a line in the surface's own type, never wider than the area.</summary>
    void DrawText(ReadOnlySpan<char> text, Rect area, in TextLook look);
}
