using System.Numerics;

namespace Tarnwick.Engine.Rendering;

/// <summary>
/// A texture's picture followed by each smaller level of it, halved down to one pixel, as a graphics device takes them in
/// one go. A pixel of a level is the mean of the two by two beneath it; where a side is odd, its last row or column also
/// takes in the one left over.
/// </summary>
public static class MipChain
{
    /// <summary>The levels, each row by row from the top, the largest first.</summary>
    public static Rgba[] Of(Texture texture, out int levels)
    {
        levels = 1 + BitOperations.Log2((uint)Math.Max(texture.Width, texture.Height));
        var (width, height, length) = (texture.Width, texture.Height, 0);
        for (var level = 0; level < levels; level++, (width, height) = Halved(width, height))
            length += width * height;

        var chain = new Rgba[length];
        texture.Pixels.CopyTo(chain, 0);
        (width, height) = (texture.Width, texture.Height);
        for (int level = 1, at = 0; level < levels; level++)
        {
            var (smallerWidth, smallerHeight) = Halved(width, height);
            var larger = chain.AsSpan(at, width * height);
            at += larger.Length;
            Halve(larger, width, height, chain.AsSpan(at, smallerWidth * smallerHeight), smallerWidth, smallerHeight);
            (width, height) = (smallerWidth, smallerHeight);
        }

        return chain;
    }

    private static (int Width, int Height) Halved(int width, int height) => (Math.Max(width / 2, 1), Math.Max(height / 2, 1));

    private static void Halve(ReadOnlySpan<Rgba> larger, int width, int height, Span<Rgba> smaller, int smallerWidth, int smallerHeight)
    {
        for (var y = 0; y < smallerHeight; y++)
        {
            var (top, bottom) = (2 * y, y == smallerHeight - 1 ? height : Math.Min((2 * y) + 2, height));
            for (var x = 0; x < smallerWidth; x++)
            {
                var (left, right) = (2 * x, x == smallerWidth - 1 ? width : Math.Min((2 * x) + 2, width));
                int r = 0, g = 0, b = 0, a = 0;
                for (var row = top; row < bottom; row++)
                {
                    foreach (var pixel in larger.Slice((row * width) + left, right - left))
                        (r, g, b, a) = (r + pixel.R, g + pixel.G, b + pixel.B, a + pixel.A);
                }

                var count = (bottom - top) * (right - left);
                smaller[(y * smallerWidth) + x] = new Rgba(Mean(r, count), Mean(g, count), Mean(b, count), Mean(a, count));
            }
        }
    }

    private static byte Mean(int sum, int count) => (byte)((sum + (count / 2)) / count);
}
