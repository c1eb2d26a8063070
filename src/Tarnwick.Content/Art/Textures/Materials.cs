namespace Tarnwick.Content.Art.Textures;

/// <summary>The surfaces that all art shares. Cloth and fur are pale, to be dyed by a mesh's tint.</summary>
public static partial class Materials
{
    /// <summary>Shows nothing but a mesh's tint.</summary>
    public static Material Plain => Recipe.Once(ref field, () => new Material { Name = nameof(Plain) });

    public static Material Cloth => Recipe.Once(ref field, () => Tiling(GoodsTextures.Cloth(), 0.9f));
    public static Material Fur => Recipe.Once(ref field, () => Tiling(GoodsTextures.Fur(), 0.8f));
    public static Material Leather => Recipe.Once(ref field, () => Tiling(GoodsTextures.Leather(), 0.8f));
    public static Material Iron => Recipe.Once(ref field, () => Tiling(GoodsTextures.Metal("Iron", 0x34363c, 0x62656c), 0.9f));
    public static Material Steel => Recipe.Once(ref field, () => Tiling(GoodsTextures.Metal("Steel", 0x9aa1ab, 0xd9dde2), 0.9f));
    public static Material Brass => Recipe.Once(ref field, () => Tiling(GoodsTextures.Metal("Brass", 0x9a7226, 0xe6c160), 0.6f));

    /// <summary>Sawn timber, with the grain along the texture's height.</summary>
    public static Material Wood => Recipe.Once(ref field, () => Tiling(GoodsTextures.Wood(), 1.8f));

    /// <summary>A material whose texture repeats every <paramref name="span"/> units.</summary>
    public static Material Tiling(Texture texture, float span) => new() { Name = texture.Name, Texture = texture, Span = span };
}
