/*
 * Bakes painted textures to a file and checks that they are read back pixel for pixel, or not at
 * all. Both tests start from Bake, which paints a few garments while a recording is open, saves it
 * and returns the painted textures as the truth to compare with. One test reads the sound file,
 * the other a file cut short or with one byte changed. The files lie in a temporary folder that
 * goes when the test is disposed.
 */
using Tarnwick.Content.Art.Baking;
using Tarnwick.Content.Art.People;

namespace Tarnwick.Tests.Art;

public sealed class BakedArtTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_bake_holds_the_pixels_that_painting_gives()
    {
        var (path, painted) = Bake();

        var bake = ArtBakeFile.Open(path, BakedArt.Build)!;
        Assert.Equal(painted.Count, bake.Count);
        foreach (var (key, texture) in painted)
        {
            var read = new Texture(texture.Width, texture.Height);
            Assert.True(bake.TryRead(key, read), key);
            Assert.Equal(texture.Pixels, read.Pixels);
            Assert.False(bake.TryRead(key, new Texture(texture.Width + 1, texture.Height)), $"{key} read at another size");
        }

        Assert.False(bake.TryRead("Tunic; no such recipe", new Texture(1, 1)));
        // The build is part of what a file is opened with: the same entries in reverse order must
        // be refused.
        Assert.Null(ArtBakeFile.Open(path, [.. BakedArt.Build.Reverse()]));
        Assert.Null(ArtBakeFile.Open(Path.Combine(folder.Path, "none"), BakedArt.Build));
    }

    /// <summary>Whatever the damage, a texture comes out whole and right, or is not read and left clear for painting.</summary>
    [Theory]
    [InlineData("cut in the index", 0.01)]
    [InlineData("cut in the pixels", 0.6)]
    [InlineData("a byte changed in the pixels", 0.5)]
    [InlineData("a byte changed near the end", 0.99)]
    [InlineData("a byte changed in the header", 0.001)]
    public void A_damaged_bake_is_never_read_wrong(string damage, double at)
    {
        var (path, painted) = Bake();
        var bytes = File.ReadAllBytes(path);
        // A file of 1000 bytes and a share of 0.6 give place 600: a cut keeps bytes 0 to 599, a
        // change alters byte 600.
        var place = (int)(bytes.Length * at);
        if (damage.StartsWith("cut", StringComparison.Ordinal))
            bytes = bytes[..place];
        else
            bytes[place] ^= 0x5A;
        File.WriteAllBytes(path, bytes);

        var bake = ArtBakeFile.Open(path, BakedArt.Build);
        // A bake that did not open counts as reading nothing, so its textures must still be blank.
        var wrong = painted.Where(entry =>
        {
            var read = new Texture(entry.Value.Width, entry.Value.Height);
            return bake?.TryRead(entry.Key, read) == true
                ? !read.Pixels.AsSpan().SequenceEqual(entry.Value.Pixels)
                : read.Pixels.Any(pixel => pixel != default);
        });
        Assert.Empty(wrong);
        // Without this, damage that left every texture readable would pass unseen.
        Assert.True(bake is null || painted.Keys.Any(key => !bake.TryRead(key, new Texture(painted[key].Width, painted[key].Height))),
            $"Nothing noticed {damage}.");
    }

    /// <summary>Skins whose colours nothing else wears, so that they are painted here and now, while recording.</summary>
    private (string Path, IReadOnlyDictionary<string, Texture> Painted) Bake()
    {
        var path = Path.Combine(folder.Path, BakedArt.FileName);
        var (wool, trim) = (new Color(0.31f, 0.47f, 0.29f), new Color(0.83f, 0.71f, 0.12f));
        // The recording must be open before the models are made, or their painting is not caught.
        using var recording = BakedArt.Record();
        _ = Wardrobe.Model(new Garment(GarmentStyle.Jerkin, wool) { Trim = trim }, isMale: true, Girth.Stout);
        _ = Wardrobe.Model(new Garment(GarmentStyle.Skirt, wool) { Trim = trim }, isMale: false);
        _ = FirstPersonArms.Model(new Garment(GarmentStyle.Gloves, trim));
        recording.Save(path);
        return (path, recording.Textures);
    }
}
