/*
 * Paints the surfaces of goods as small tiling textures, each a chain of Painter layers with fixed
 * noise seeds. WoodGrain is the shared piece: it colours a single point, and both Wood and the
 * boards in BuildingTextures fill from it.
 */
namespace Tarnwick.Content.Art.Textures;

/// <summary>What clothes, tools and furniture are made of.</summary>
internal static class GoodsTextures
{
    /// <summary>
    /// Two noises, fine in opposite directions, cross like warp and weft. It stays grey so that a
    /// tint can colour it.
    /// </summary>
    public static Texture Cloth() => new Painter(32)
        .Fill(uv => Color.Grey(0.8f + (0.1f * new Noise(1).Tiled(uv, 32, 4)) + (0.1f * new Noise(2).Tiled(uv, 4, 32))))
        .Shade(uv => 0.92f + (0.14f * new Noise(3).Tiled(uv, 6, 2)))
        .Grain(0.025f)
        .ToTexture(nameof(Cloth));

    public static Texture Fur() => new Painter(32)
        .Fill(uv => Color.Grey(0.68f + (0.2f * new Noise(4).Tiled(uv, 24, 4)) + (0.14f * new Noise(5).Tiled(uv, 8, 3))))
        .ToTexture(nameof(Fur));

    public static Texture Leather() => new Painter(32)
        .Fill(uv => Color.Hex(0x66422a).LerpTo(Color.Hex(0x94683f), new Noise(6).Clouds(uv, 3)))
        .Scatter(9, 6, (paint, at, chance) =>
            paint.Stroke(at, at + new Vector2(0.2f, chance.Within(0.08f)), paint.Pixel, Color.Hex(0x3d2616, 0.3f)))
        .Grain(0.04f)
        .ToTexture(nameof(Leather));

    /// <summary>
    /// Seeds are the same for each metal, so they differ only in colour and name. Halving the sum
    /// keeps the blend within the range of one noise.
    /// </summary>
    public static Texture Metal(string name, int dark, int light) => new Painter(32)
        .Fill(uv => Color.Hex(dark).LerpTo(Color.Hex(light), (new Noise(7).Clouds(uv, 3) + new Noise(8).Tiled(uv, 8, 2)) / 2))
        .Emboss(uv => new Noise(9).Tiled(uv, 8, 8), 0.25f)
        .Grain(0.025f)
        .ToTexture(name);

    public static Texture Wood() => new Painter(64).Fill(WoodGrain).Grain(0.03f).ToTexture(nameof(Wood));

    /// <summary>
    /// Must depend on the point alone, since callers ask for it pixel by pixel and with shifted
    /// points.
    /// </summary>
    public static Color WoodGrain(Vector2 uv)
    {
        var noise = new Noise(10);
        // Bends X by a slow noise, so the fine lines waver as they run along Y.
        var wavy = uv with { X = uv.X + (0.05f * noise.Tiled(uv, 4, 3)) };
        var grain = (0.6f * noise.Tiled(wavy, 40, 2)) + (0.4f * noise.Tiled(wavy, 9, 2));
        return Color.Hex(0x634a33).LerpTo(Color.Hex(0xab8b63), grain);
    }
}
