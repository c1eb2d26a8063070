using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Tarnwick.Content.Art.Baking;

/// <summary>
/// A bake on disk: a header with the builds it was made by, an index of keys with its hash, then each texture's pixels
/// compressed, each with a sum of its own. It is only read, and what does not add up in it counts as absent.
/// </summary>
/// <remarks>
/// The handle stays open for the program's life, so a bake replaced by a new build is still read whole from the old one.
/// </remarks>
public sealed class ArtBakeFile
{
    private const int MostTextures = 1 << 16;
    private const int LongestIndex = 1 << 24;
    private const int LongestSide = 1 << 13;

    private static readonly byte[] Signature = "TARNART\u0001"u8.ToArray();

    private readonly SafeFileHandle handle;
    private readonly Dictionary<string, Entry> index;

    private ArtBakeFile(SafeFileHandle handle, Dictionary<string, Entry> index) => (this.handle, this.index) = (handle, index);

    public int Count => index.Count;

    /// <summary>Null when there is no bake, or it was made by other builds, or its header or index is damaged.</summary>
    public static ArtBakeFile? Open(string path, Guid[] build)
    {
        if (!File.Exists(path))
            return null;

        SafeFileHandle? handle = null;
        try
        {
            handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
            if (ReadIndex(handle, build) is { } index)
                return new(handle, index);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or FormatException or ArgumentException)
        {
        }

        handle?.Dispose();
        return null;
    }

    /// <summary>Writes to a file beside the path and then puts it in place, so that a bake is never seen half written.</summary>
    public static void Write(string path, Guid[] build, IEnumerable<(string Key, Texture Texture)> textures)
    {
        var blobs = textures.AsParallel().AsOrdered().Select(entry => (entry.Key, entry.Texture, Data: Compress(entry.Texture))).ToArray();
        using var index = new MemoryStream();
        using (var entries = new BinaryWriter(index, Encoding.UTF8, leaveOpen: true))
        {
            entries.Write(blobs.Length);
            var offset = 0L;
            foreach (var (key, texture, data) in blobs)
            {
                entries.Write(key);
                entries.Write(texture.Width);
                entries.Write(texture.Height);
                entries.Write(offset);
                entries.Write(data.Length);
                offset += data.Length;
            }
        }

        var partial = path + ".partial";
        using (var writer = new BinaryWriter(File.Create(partial), Encoding.UTF8))
        {
            writer.Write(Signature);
            foreach (var part in build)
                writer.Write(part.ToByteArray());
            writer.Write((int)index.Length);
            writer.Write(index.ToArray());
            writer.Write(SHA256.HashData(index.ToArray()));
            foreach (var blob in blobs)
                writer.Write(blob.Data);
        }

        File.Move(partial, path, overwrite: true);
    }

    /// <summary>Fills the texture's pixels when the bake holds its key at its size, and the data are whole.</summary>
    public bool TryRead(string key, Texture texture)
    {
        if (!index.TryGetValue(key, out var entry) || entry.Width != texture.Width || entry.Height != texture.Height)
            return false;

        var pixels = MemoryMarshal.AsBytes(texture.Pixels.AsSpan());
        try
        {
            var data = new byte[entry.Length];
            if (RandomAccess.Read(handle, data, entry.Offset) != data.Length)
                return false;

            // The stream checks its own sum once it has been read to its end.
            using var inflater = new ZLibStream(new MemoryStream(data), CompressionMode.Decompress);
            inflater.ReadExactly(pixels);
            if (inflater.ReadByte() < 0)
                return true;
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException)
        {
        }

        pixels.Clear();
        return false;
    }

    private static Dictionary<string, Entry>? ReadIndex(SafeFileHandle handle, Guid[] build)
    {
        var header = new byte[Signature.Length + (16 * build.Length) + sizeof(int)];
        if (RandomAccess.Read(handle, header, 0) != header.Length || !header.AsSpan(0, Signature.Length).SequenceEqual(Signature))
            return null;

        for (var part = 0; part < build.Length; part++)
        {
            if (new Guid(header.AsSpan(Signature.Length + (16 * part), 16)) != build[part])
                return null;
        }

        var size = BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(header.Length - sizeof(int)));
        if (size is < 0 or > LongestIndex)
            return null;

        var (bytes, hash) = (new byte[size], new byte[SHA256.HashSizeInBytes]);
        if (RandomAccess.Read(handle, bytes, header.Length) != size
            || RandomAccess.Read(handle, hash, header.Length + size) != hash.Length
            || !hash.AsSpan().SequenceEqual(SHA256.HashData(bytes)))
            return null;

        // Offsets count from the end of the index, where the pixels begin.
        var pixels = header.Length + size + hash.Length;
        var length = RandomAccess.GetLength(handle);
        using var entries = new BinaryReader(new MemoryStream(bytes), Encoding.UTF8);
        var count = entries.ReadInt32();
        if (count is < 0 or > MostTextures)
            return null;

        var read = new List<(string Key, Entry Entry)>(count);
        for (var i = 0; i < count; i++)
            read.Add((entries.ReadString(), new(entries.ReadInt32(), entries.ReadInt32(), entries.ReadInt64(), entries.ReadInt32())));

        var index = new Dictionary<string, Entry>(count, StringComparer.Ordinal);
        foreach (var (key, (width, height, offset, packed)) in read)
        {
            if (width is < 1 or > LongestSide || height is < 1 or > LongestSide || packed < 0 || offset < 0
                || offset > length - pixels - packed || !index.TryAdd(key, new(width, height, pixels + offset, packed)))
                return null;
        }

        return index;
    }

    private static byte[] Compress(Texture texture)
    {
        using var packed = new MemoryStream();
        using (var deflater = new ZLibStream(packed, CompressionLevel.Optimal))
            deflater.Write(MemoryMarshal.AsBytes(texture.Pixels.AsSpan()));
        return packed.ToArray();
    }

    private readonly record struct Entry(int Width, int Height, long Offset, int Length);
}
