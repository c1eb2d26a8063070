namespace Tarnwick.Engine.Tests.Rendering;

public sealed class MipChainTests
{
    [Theory]
    [InlineData(4, 4, new[] { 16, 4, 1 })]
    [InlineData(8, 2, new[] { 16, 4, 2, 1 })]
    [InlineData(3, 3, new[] { 9, 1 })]
    [InlineData(1, 1, new[] { 1 })]
    public void HalvesEachLevelDownToOnePixel(int width, int height, int[] pixelsByLevel)
    {
        var chain = MipChain.Of(new Texture(width, height), out var levels);

        Assert.Equal(pixelsByLevel.Length, levels);
        Assert.Equal(pixelsByLevel.Sum(), chain.Length);
    }

    [Fact]
    public void EachPixelIsTheMeanOfThoseBeneathItAndAnOddSideFoldsIntoItsNeighbour()
    {
        // Three columns: the last level's single pixel takes in all nine, and the picture itself is kept as it was.
        var texture = new Texture(3, 3);
        for (var i = 0; i < 9; i++)
            texture.Pixels[i] = new Rgba((byte)(i * 10), 255, 0, (byte)(i < 3 ? 0 : 255));

        var chain = MipChain.Of(texture, out _);

        Assert.Equal(texture.Pixels, chain[..9]);
        Assert.Equal(new Rgba(40, 255, 0, 170), chain[9]);
    }
}
