namespace Tarnwick.Content.Art.Baking;

/// <summary>
/// Painted art that the build made ahead of time and left beside the program. A texture that it lacks, or holds for
/// another build of the painting code, is painted as it always was.
/// </summary>
public static class BakedArt
{
    public const string FileName = "art.bake";

    private static ArtRecording? recording;

    /// <summary>The builds of the two assemblies whose code paints: the engine's mathematics and the recipes.</summary>
    public static Guid[] Build { get; } =
        [typeof(Texture).Assembly.ManifestModule.ModuleVersionId, typeof(BakedArt).Assembly.ManifestModule.ModuleVersionId];

    private static Lazy<ArtBakeFile?> Shipped { get; } =
        new(() => ArtBakeFile.Open(Path.Combine(AppContext.BaseDirectory, FileName), Build));

    /// <summary>Keeps every texture painted from now on until the recording is disposed, rather than reading any.</summary>
    public static ArtRecording Record()
    {
        var started = new ArtRecording();
        return Interlocked.CompareExchange(ref recording, started, null) is null
            ? started
            : throw new InvalidOperationException("Art is being recorded already.");
    }

    internal static void StopRecording(ArtRecording stopped) => Interlocked.CompareExchange(ref recording, null, stopped);

    /// <summary>Fills a new texture from the bake, or else paints it.</summary>
    /// <param name="key">All that the paint depends on, besides the code: two textures of one key are the same.</param>
    internal static void Fill(Texture texture, string key, Action<Texture> paint)
    {
        if (Volatile.Read(ref recording) is { } keeping)
        {
            paint(texture);
            keeping.Add(key, texture, paint);
        }
        else if (Shipped.Value?.TryRead(key, texture) != true)
        {
            paint(texture);
        }
    }
}
