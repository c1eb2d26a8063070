/*
 * Turns nature textures into materials, with the same lazily run factories as the building half.
 * Ground, rock and bark tile at a span, while leaves, crops and plants go through Cutout. Ragged
 * looks a material up in RaggedForms, whose recipe derives the fraying form from the source.
 */
namespace Tarnwick.Content.Art.Textures;

public static partial class Materials
{
    /// <summary>
    /// The source must have a texture, because painting the ragged copy reads its size at once;
    /// Plain, for one, has none. The span is carried over so that the copy repeats at the same
    /// scale as its source.
    /// </summary>
    private static readonly RecipeBook<Material, Material> RaggedForms = new(source => new Material
    {
        Name = $"Ragged {source.Name}",
        Texture = NatureTextures.Ragged(source.Texture!),
        Blending = Blending.Cutout,
        Span = source.Span,
    });

    public static Material Grass => Recipe.Once(ref field, () => Tiling(NatureTextures.Grass(), 8));
    public static Material Dirt => Recipe.Once(ref field, () => Tiling(NatureTextures.Dirt(), 8));
    public static Material Rock => Recipe.Once(ref field, () => Tiling(NatureTextures.Rock(), 5));
    public static Material Snow => Recipe.Once(ref field, () => Tiling(NatureTextures.Snow(), 4));
    public static Material Water => Recipe.Once(ref field, () => Tiling(NatureTextures.Water(), 9));
    /// <summary>
    /// Goes through Shining, so it is unlit, opaque and one-sided, unlike the lit Water.
    /// </summary>
    public static Material FallingWater => Recipe.Once(ref field, () => Shining(NatureTextures.FallingWater()));
    public static Material Cliff => Recipe.Once(ref field, () => Tiling(NatureTextures.Cliff(), 13));
    public static Material Bark => Recipe.Once(ref field, () => Tiling(NatureTextures.Bark(), 2));
    public static Material BirchBark => Recipe.Once(ref field, () => Tiling(NatureTextures.BirchBark(), 2));
    public static Material Leaves => Recipe.Once(ref field, () => Cutout(NatureTextures.Leaves("Leaves", 0x2c4a20, 0x86a640)));
    /// <summary>
    /// Shares its leaf shapes with Leaves, since only the name and colours differ.
    /// </summary>
    public static Material GoldLeaves =>
        Recipe.Once(ref field, () => Cutout(NatureTextures.Leaves("Gold leaves", 0x7d6420, 0xe6c04c)));
    public static Material Needles => Recipe.Once(ref field, () => Cutout(NatureTextures.Needles()));
    public static Material Crops => Recipe.Once(ref field, () => Cutout(NatureTextures.Wheat()));
    public static Material Plants => Recipe.Once(ref field, () => Cutout(NatureTextures.Plants()));

    /// <summary>
    /// The form of a textured material that lies over other ground and frays out where its vertices' alpha fades.
    /// </summary>
    public static Material Ragged(Material material) => RaggedForms[material];

    /// <summary>
    /// Two-sided because foliage and banners are flat sheets that are seen from behind too. The
    /// texture's alpha decides what is cut away, so it must have transparent parts.
    /// </summary>
    private static Material Cutout(Texture texture) =>
        new() { Name = texture.Name, Texture = texture, Blending = Blending.Cutout, IsTwoSided = true };
}
