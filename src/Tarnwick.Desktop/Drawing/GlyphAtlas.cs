using Raylib_cs;

namespace Tarnwick.Desktop.Drawing;

/// <summary>
/// Letters on the graphics device, each drawn on first use at the very size that it is shown in. A letter comes in
/// several <see cref="Phases"/>, a fraction of a pixel apart, so that text is both sharp and evenly spaced.
/// </summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    public const int Phases = 4;

    private const int Side = 2048;

    /// <summary>Thin strokes lose weight when their cover is blended as it is; a power below 1 gives it back.</summary>
    private const float Weight = 0.82f;

    private readonly Typeface face = new();
    private readonly Dictionary<(char Letter, float Em, bool IsBold, int Phase), Glyph> glyphs = [];
    private (int X, int Y, int Height) shelf;

    public GlyphAtlas()
    {
        var id = Rlgl.LoadTexture(null, Side, Side, PixelFormat.UncompressedR8G8B8A8, 1);
        Texture = new Texture2D { Id = id, Width = Side, Height = Side, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
    }

    public Texture2D Texture { get; }

    public Glyph Find(char letter, float em, bool isBold, int phase = 0)
    {
        if (!glyphs.TryGetValue((letter, em, isBold, phase), out var glyph))
        {
            glyph = Store(face.Draw(letter, em * Phases, isBold).Reduced(Phases, phase));
            glyphs[(letter, em, isBold, phase)] = glyph;
        }

        return glyph;
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);

    private Glyph Store(LetterPicture picture)
    {
        var place = Reserve(picture.Width, picture.Height);
        var pixels = Array.ConvertAll(picture.Cover, static cover => (Rgba)Color.Grey(1, MathF.Pow(cover / 255f, Weight)));
        Raylib.UpdateTextureRec(Texture, new Rectangle(place.Min, place.Size), pixels);
        var area = new Rect(picture.Left, -picture.Top - picture.Height, picture.Width, picture.Height);
        return new Glyph(area, new Rect(place.Min / Side, place.Size / Side), picture.Advance);
    }

    private Rect Reserve(int width, int height)
    {
        if (shelf.X + width > Side)
            shelf = (0, shelf.Y + shelf.Height, 0);

        // A full atlas starts over, once the letters that still wait to be drawn from it are.
        if (shelf.Y + height > Side)
        {
            Rlgl.DrawRenderBatchActive();
            glyphs.Clear();
            shelf = default;
        }

        var place = new Rect(shelf.X, shelf.Y, width, height);
        shelf = (shelf.X + width, shelf.Y, Math.Max(shelf.Height, height));
        return place;
    }

    /// <param name="Area">In pixels from the pen on the baseline, y up.</param>
    /// <param name="Window">Its part of the atlas.</param>
    public readonly record struct Glyph(Rect Area, Rect Window, float Advance);
}
