using System.Collections.Concurrent;

namespace Tarnwick.Content.Art.Baking;

/// <summary>The textures painted while it lasts, to be saved as a bake.</summary>
public sealed class ArtRecording : IDisposable
{
    /// <summary>About how many textures are painted a second time before saving, to prove that painting repeats.</summary>
    private const int Checked = 24;

    private readonly ConcurrentDictionary<string, (Texture Texture, Action<Texture> Paint)> painted = new();

    internal ArtRecording() { }

    /// <summary>By key, as the bake will hold them.</summary>
    public IReadOnlyDictionary<string, Texture> Textures => painted.ToDictionary(entry => entry.Key, entry => entry.Value.Texture);

    /// <summary>Writes the bake, whole or not at all, after painting a spread of the textures again to check them.</summary>
    /// <exception cref="InvalidOperationException">A texture came out differently the second time.</exception>
    public void Save(string path)
    {
        var textures = painted.OrderBy(entry => entry.Key, StringComparer.Ordinal).ToArray();
        var stride = Math.Max(1, textures.Length / Checked);
        Parallel.For(0, (textures.Length + stride - 1) / stride, sample =>
        {
            var (key, (texture, paint)) = textures[sample * stride];
            var again = new Texture(texture.Width, texture.Height);
            paint(again);
            if (!again.Pixels.AsSpan().SequenceEqual(texture.Pixels))
                throw new InvalidOperationException($"The texture \"{key}\" was painted differently the second time.");
        });
        ArtBakeFile.Write(path, BakedArt.Build, textures.Select(entry => (entry.Key, entry.Value.Texture)));
    }

    public void Dispose() => BakedArt.StopRecording(this);

    internal void Add(string key, Texture texture, Action<Texture> paint) => painted.TryAdd(key, (texture, paint));
}
