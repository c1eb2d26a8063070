/*
 * Drawing pairs an area in element units, y up, with a window in shares of the texture, counted
 * from its top left corner. The sprite overload slices both axes into bands and sends every
 * crossing of a row and a column through the window overload. That one trims the quad to the
 * visible rectangle and hands it to the surface, so a partial fill cuts sliced and plain pictures
 * alike.
 */
namespace Tarnwick.Engine.Widgets;

/// <summary>Cuts pictures into quads, and the quads down to what is <paramref name="visible"/>.</summary>
internal readonly struct QuadBrush(ICanvasSurface surface, Texture? texture, Rect visible, Color color)
{
    public void Draw(Rect area, Rect window)
    {
        var shown = area.Intersection(visible);
        if (shown.IsEmpty)
            return;

        var perUnit = window.Size / area.Size;
        // The vertical skip is taken from the top, because the window starts there while y grows
        // upward. For an area 100 wide showing the full window, a visible part that starts 25 in
        // gives a window that starts at 0.25.
        var skipped = new Vector2(shown.X - area.X, area.Max.Y - shown.Max.Y);
        surface.DrawQuad(texture, shown, new Rect(window.Min + (skipped * perUnit), shown.Size * perUnit), color);
    }

    public void Draw(Rect area, Sprite sprite)
    {
        // A box too small for two rims shrinks them alike on both axes, which keeps the corners' shape.
        var rim = MathF.Min(sprite.Border / sprite.Density, MathF.Min(area.Width, area.Height) / 2);
        using var columns = Slice(sprite, rim, area.Width, sprite.Region.Width);
        using var rows = Slice(sprite, rim, area.Height, sprite.Region.Height);
        var textureSize = new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        foreach (var row in rows.List)
        {
            foreach (var column in columns.List)
            {
                var corner = sprite.Region.Min + new Vector2(column.FirstPixel, row.FirstPixel);
                Draw(
                    new Rect(area.X + column.Start, area.Max.Y - row.Start - row.Length, column.Length, row.Length),
                    new Rect(corner / textureSize, new Vector2(column.Pixels, row.Pixels) / textureSize));
            }
        }
    }

    private static Scratch<Band> Slice(Sprite sprite, float rim, float length, float pixels)
    {
        var bands = Scratch<Band>.Rent();
        var (middle, middlePixels) = (length - (2 * rim), pixels - (2 * sprite.Border));
        // Whole repeats are stretched or squeezed to fit, so no tile is cut. With a middle of 80
        // units, density 1 and 30 middle pixels, 80 / 30 rounds to 3 tiles of about 26.7 units
        // each.
        var repeats = sprite.RepeatsMiddle ? Math.Max(Maths.RoundToInt(middle * sprite.Density / middlePixels), 1) : 1;
        for (var i = 0; i < repeats; i++)
            bands.List.Add(new Band(rim + (middle * i / repeats), middle / repeats, sprite.Border, middlePixels));

        if (rim > 0)
        {
            bands.List.Add(new Band(0, rim, 0, sprite.Border));
            bands.List.Add(new Band(length - rim, rim, pixels - sprite.Border, sprite.Border));
        }

        return bands;
    }

    /// <summary>A stretch of one axis, and the pixels that cover it.</summary>
    private readonly record struct Band(float Start, float Length, float FirstPixel, float Pixels);
}
