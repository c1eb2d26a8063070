/*
 * Turns building textures into materials. Each property passes its own backing field and a factory
 * to Recipe.Once, so painting happens when Once runs the factory and not when the class loads.
 * Tiling serves lit, repeating surfaces, Cutout those with holes, and Shining those that glow; the
 * first two are declared in the class's other halves.
 */
namespace Tarnwick.Content.Art.Textures;

public static partial class Materials
{
    public static Material Masonry => Recipe.Once(ref field, () => Tiling(BuildingTextures.Masonry(), 4));
    public static Material Rubble => Recipe.Once(ref field, () => Tiling(BuildingTextures.Rubble(), 3.4f));
    public static Material Cobbles => Recipe.Once(ref field, () => Tiling(BuildingTextures.Cobbles(), 3));
    public static Material Flagstones => Recipe.Once(ref field, () => Tiling(BuildingTextures.Flagstones(), 4));
    public static Material Stone => Recipe.Once(ref field, () => Tiling(BuildingTextures.Stone(), 2));
    public static Material Plaster => Recipe.Once(ref field, () => Tiling(BuildingTextures.Plaster(), 4));
    public static Material Planks => Recipe.Once(ref field, () => Tiling(BuildingTextures.Planks(), 3));
    /// <summary>
    /// Four layers over 4.4 units make each 1.1 units deep.
    /// </summary>
    public static Material Thatch => Recipe.Once(ref field, () => Tiling(BuildingTextures.Thatch(), 4.4f));
    /// <summary>
    /// Eight courses over 4.4 units put one every 0.55 units. Slates share that scale.
    /// </summary>
    public static Material Shingles =>
        Recipe.Once(ref field, () => Tiling(BuildingTextures.Shingles("Shingles", 0x7a4a38, 0xa87456), 4.4f));
    public static Material Slates =>
        Recipe.Once(ref field, () => Tiling(BuildingTextures.Shingles("Slates", 0x565b64, 0x82868c), 4.4f));
    public static Material Straw => Recipe.Once(ref field, () => Tiling(BuildingTextures.Straw(), 2.4f));
    public static Material Awning => Recipe.Once(ref field, () => Tiling(BuildingTextures.Awning(), 1.1f));
    public static Material Door => Recipe.Once(ref field, () => Tiling(BuildingTextures.Door(), 1));
    public static Material Window =>
        Recipe.Once(ref field, () => Tiling(BuildingTextures.Window("Window", 0x1f2a38, 0x5b7488), 1));
    /// <summary>
    /// The same panes as Window in warm colours, but unlit, so darkness around them does not dim
    /// them.
    /// </summary>
    public static Material LitWindow =>
        Recipe.Once(ref field, () => Shining(BuildingTextures.Window("Lit window", 0xe08a30, 0xffd77a)));
    public static Material Embers => Recipe.Once(ref field, () => Shining(BuildingTextures.Embers()));
    public static Material Banner => Recipe.Once(ref field, () => Cutout(BuildingTextures.Banner()));
    /// <summary>
    /// Additive blending adds the flame to what is behind it, and through Shining also makes it
    /// two-sided.
    /// </summary>
    public static Material Flame => Recipe.Once(ref field, () => Shining(BuildingTextures.Flame(), Blending.Additive));

    /// <summary>
    /// Opaque surfaces stay one-sided, while blended ones show from behind as well. No span is set
    /// here, unlike in Tiling.
    /// </summary>
    private static Material Shining(Texture texture, Blending blending = Blending.Opaque) =>
        new()
        {
            Name = texture.Name,
            Texture = texture,
            IsLit = false,
            Blending = blending,
            IsTwoSided = blending != Blending.Opaque,
        };
}
