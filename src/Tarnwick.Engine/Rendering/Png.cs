/*
 * Turns the bytes of a PNG file into a texture. Decode checks the signature and header, then
 * gathers the palette and the compressed pixels from their chunks. It inflates one row at a time,
 * undoes the row's filter with the help of the row above, and converts each pixel, so rows must be
 * taken from top to bottom.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Tarnwick.Engine.Rendering;

/// <summary>Reads PNG pictures of eight bits a channel that are not interlaced.</summary>
public static class Png
{
    private const int LongestSide = 8192;
    /// <summary>
    /// The signature's 8 bytes and the header chunk's 25; a file this long makes the fixed offsets
    /// below readable.
    /// </summary>
    private const int HeaderEnd = 33;
    private const int Indexed = 3;

    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <exception cref="InvalidDataException">The bytes are no such picture.</exception>
    public static Texture Decode(ReadOnlySpan<byte> file)
    {
        if (file.Length < HeaderEnd || !file.StartsWith(Signature))
            throw new InvalidDataException("It is not a PNG picture.");

        var (width, height) = (BinaryPrimitives.ReadInt32BigEndian(file[16..]), BinaryPrimitives.ReadInt32BigEndian(file[20..]));
        var (depth, kind, interlacing) = (file[24], file[25], file[28]);
        var channels = kind switch { 0 or Indexed => 1, 4 => 2, 2 => 3, 6 => 4, _ => 0 };
        if (width is < 1 or > LongestSide || height is < 1 or > LongestSide || depth != 8 || channels == 0 || interlacing != 0)
            throw new InvalidDataException("Its size or its kind of pixels is not supported.");

        var palette = Gather(file, "PLTE"u8);
        using var rows = new ZLibStream(new MemoryStream(Gather(file, "IDAT"u8)), CompressionMode.Decompress);
        var texture = new Texture(width, height) { Smooth = true, Tiles = false };
        // Each row starts with its filter's number. The two buffers swap roles after each row, and
        // the first row needs the zeros of a new array above it.
        var (row, above) = (new byte[1 + (width * channels)], new byte[1 + (width * channels)]);
        for (var y = 0; y < height; y++, (row, above) = (above, row))
        {
            if (rows.ReadAtLeast(row, row.Length, throwOnEndOfStream: false) < row.Length)
                throw new InvalidDataException("It ends too soon.");

            Unfilter(row[0], row.AsSpan(1), above.AsSpan(1), channels);
            for (var x = 0; x < width; x++)
                texture[x, y] = ColorOf(kind == Indexed ? LookUp(palette, row[1 + x]) : row.AsSpan(1 + (x * channels), channels));
        }

        return texture;
    }

    /// <summary>The contents of all chunks of one type, joined.</summary>
    private static byte[] Gather(ReadOnlySpan<byte> file, ReadOnlySpan<byte> type)
    {
        // Four bytes each for a chunk's length, type and checksum.
        const int framing = 12;
        var content = new List<byte>();
        for (var rest = file[Signature.Length..]; rest.Length >= framing;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(rest);
            // A chunk that claims more than is left ends the search, keeping what was found;
            // missing pixels show up later as a short row.
            if (length < 0 || length > rest.Length - framing)
                break;

            if (rest[4..].StartsWith(type))
                content.AddRange(rest.Slice(8, length));
            rest = rest[(length + framing)..];
        }

        return [.. content];
    }

    private static void Unfilter(byte filter, Span<byte> row, ReadOnlySpan<byte> above, int channels)
    {
        for (var i = 0; i < row.Length; i++)
        {
            // Filters work on bytes one pixel apart. The row is restored in place from the left,
            // so the byte read here is already final.
            var (left, corner) = i < channels ? (0, 0) : (row[i - channels], above[i - channels]);
            // The sum wraps at 256, as the format requires: 200 plus 100 gives 44.
            row[i] += (byte)(filter switch
            {
                0 => 0,
                1 => left,
                2 => above[i],
                3 => (left + above[i]) / 2,
                4 => Paeth(left, above[i], corner),
                _ => throw new InvalidDataException("A row has an unknown filter."),
            });
        }
    }

    private static int Paeth(int left, int up, int corner)
    {
        // These are distances from the guess left + up - corner. For 10, 20 and 12 the guess is
        // 18, the distances are 8, 2 and 6, and up wins. Ties go to left, then up.
        var (toLeft, toUp, toCorner) = (Math.Abs(up - corner), Math.Abs(left - corner), Math.Abs(left + up - (2 * corner)));
        return toLeft <= toUp && toLeft <= toCorner ? left : toUp <= toCorner ? up : corner;
    }

    private static ReadOnlySpan<byte> LookUp(byte[] palette, int index) =>
        index < palette.Length / 3 ? palette.AsSpan(index * 3, 3) : throw new InvalidDataException("Its palette is too short.");

    /// <summary>
    /// One or two channels are grey, repeated for red, green and blue; an even count ends in alpha.
    /// </summary>
    private static Rgba ColorOf(ReadOnlySpan<byte> channels) => channels.Length <= 2
        ? new(channels[0], channels[0], channels[0], channels.Length == 2 ? channels[1] : byte.MaxValue)
        : new(channels[0], channels[1], channels[2], channels.Length == 4 ? channels[3] : byte.MaxValue);
}
