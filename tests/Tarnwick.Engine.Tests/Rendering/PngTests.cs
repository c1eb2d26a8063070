/*
 * Decodes two small PNG files with the same picture, checks three of its pixels, and requires
 * InvalidDataException for shortened copies.
 */
namespace Tarnwick.Engine.Tests.Rendering;

public sealed class PngTests
{
    // Four rows, from red to blue.
    private const string Filtered =
        "iVBORw0KGgoAAAANSUhEUgAAAAQAAAAECAIAAAAmkwkpAAAAHUlEQVQI12P4z8AARwyrGELhiCGUYRUcMSCp+g8AnqMP8cRGXUkAAAAASUVORK5CYII=";

    private const string Indexed =
        "iVBORw0KGgoAAAANSUhEUgAAAAQAAAAECAMAAACeL25MAAAADFBMVEX/AACqAFVVAKoAAP9QAAc5AAAAFUlEQVQI12NgAAFGIGBgAgIGZiAAAACg"
        + "ABmGdE6eAAAAAElFTkSuQmCC";

    [Theory]
    [InlineData(Filtered)]
    [InlineData(Indexed)]
    public void ReadsAPictureAndRefusesOneThatIsCutShort(string written)
    {
        var file = Convert.FromBase64String(written);
        var picture = Png.Decode(file);
        Assert.Equal(
            [new(255, 0, 0, 255), new(170, 0, 85, 255), new Rgba(0, 0, 255, 255)],
            [picture[0, 0], picture[3, 1], picture[2, 3]]);

        // A PNG ends with a closing chunk of 12 bytes that holds no picture data. The longest
        // piece tried lacks 13 bytes, so every one is cut before that chunk.
        for (var length = 0; length < file.Length - 12; length++)
            Assert.Throws<InvalidDataException>(() => Png.Decode(file.AsSpan(0, length)));
    }
}
