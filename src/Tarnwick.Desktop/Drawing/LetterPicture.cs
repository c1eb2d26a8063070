namespace Tarnwick.Desktop.Drawing;

/// <summary>How much a letter covers each pixel, row by row from the top.</summary>
/// <param name="Left">The picture's left edge, from the pen.</param>
/// <param name="Top">Its top edge, downward from the baseline.</param>
/// <param name="Advance">How far the pen moves on.</param>
internal sealed record LetterPicture(byte[] Cover, int Width, int Height, int Left, int Top, float Advance)
{
    /// <summary>
    /// The picture at a fraction of its size inside a blank rim, after moving it right by <paramref name="shift"/>.
    /// </summary>
    public LetterPicture Reduced(int factor, int shift)
    {
        var (left, top) = (Floor(Left + shift) - 1, Floor(Top) - 1);
        var (width, height) = (Floor(Left + shift + Width) + 2 - left, Floor(Top + Height) + 2 - top);
        var sums = new int[width * height];
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
                sums[((Floor(Top + y) - top) * width) + Floor(Left + shift + x) - left] += Cover[(y * Width) + x];
        }

        var cover = Array.ConvertAll(sums, sum => (byte)(sum / (factor * factor)));
        return new LetterPicture(cover, width, height, left, top, Advance / factor);

        int Floor(int fine) => (int)MathF.Floor((float)fine / factor);
    }
}
