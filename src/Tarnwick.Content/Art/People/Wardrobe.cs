using Tarnwick.Content.Art.People.Bodies;
using Tarnwick.Content.Art.People.Clothes;

namespace Tarnwick.Content.Art.People;

/// <summary>Every garment, cut to any body, and what equipment needs to know about wearing it.</summary>
public static class Wardrobe
{
    private static readonly RecipeBook<GarmentStyle, Pattern> Patterns = new(Draft);
    private static readonly RecipeBook<(Garment Garment, Physique Body), Model> Sewn = new(key => Sew(key.Garment, key.Body));

    /// <summary>Where a style is worn: head, upper body, lower body, hands or feet. Aprons and cloaks take no place.</summary>
    public static BodyParts PlaceOf(GarmentStyle style) => Patterns[style].Place;

    /// <summary>The meshes that must be hidden while a style is worn.</summary>
    public static BodyParts HiddenBy(GarmentStyle style) => Patterns[style].Hides;

    public static Model Model(Garment garment, bool isMale, Girth girth = Girth.Average) => Sewn[(garment, new(isMale, girth))];

    /// <summary>An object with the garment's skinned mesh, to be given a body's bones.</summary>
    public static Template Template(Garment garment, bool isMale) =>
        new(garment.Style.ToString(), worn => worn.Add(new SkinnedMeshRenderer(Model(garment, isMale), [])));

    internal static Pattern PatternOf(GarmentStyle style) => Patterns[style];

    /// <summary>All that a garment's paint depends on, for the name of its texture in the bake.</summary>
    internal static string RecipeOf(Garment garment) => $"{garment.Style} {garment.Color} {garment.Trim}";

    private static Model Sew(Garment garment, Physique body)
    {
        var pattern = Patterns[garment.Style];
        var tailor = new Tailor(garment, body, pattern.Density);
        pattern.Sew(tailor);
        if (pattern.Sleeve is { } sleeve)
            tailor.AddPair(sleeve.On(body), sleeve.Paint);
        return tailor.Finish();
    }

    private static Pattern Draft(GarmentStyle style) => style switch
    {
        GarmentStyle.Rags => Coats.Rags,
        GarmentStyle.Shirt => Coats.Shirt,
        GarmentStyle.Tunic => Coats.Tunic,
        GarmentStyle.Jerkin => Coats.Jerkin,
        GarmentStyle.Mail => Coats.Mail,
        GarmentStyle.Doublet => Coats.Doublet,
        GarmentStyle.Bodice => Coats.Bodice,
        GarmentStyle.Dress => Coats.Dress,
        GarmentStyle.Robe => Coats.Robe,
        GarmentStyle.RaggedTrousers => Legwear.RaggedTrousers,
        GarmentStyle.Trousers => Legwear.Trousers,
        GarmentStyle.Skirt => Legwear.Skirt,
        GarmentStyle.Boots => Legwear.Boots,
        GarmentStyle.Shoes => Legwear.Shoes,
        GarmentStyle.Hood => Headwear.Hood,
        GarmentStyle.Cap => Headwear.Cap,
        GarmentStyle.Kerchief => Headwear.Kerchief,
        GarmentStyle.StrawHat => Headwear.StrawHat,
        GarmentStyle.FeatheredHat => Headwear.FeatheredHat,
        GarmentStyle.Helmet => Headwear.Helmet,
        GarmentStyle.Gloves => Accessories.Gloves,
        GarmentStyle.Apron => Accessories.Apron,
        GarmentStyle.Cloak => Accessories.Cloak,
        GarmentStyle.Cuirass => Ironwear.Cuirass,
        GarmentStyle.Greaves => Ironwear.Greaves,
        GarmentStyle.IronBoots => Ironwear.IronBoots,
        GarmentStyle.Gauntlets => Ironwear.Gauntlets,
        _ => throw new ArgumentOutOfRangeException(nameof(style)),
    };
}
