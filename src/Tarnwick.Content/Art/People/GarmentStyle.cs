/*
 * Names the cuts a Garment can have; Rags is zero, so a Garment given no style has it.
 */
namespace Tarnwick.Content.Art.People;

public enum GarmentStyle
{
    Rags,
    Shirt,
    Tunic,
    Jerkin,
    Mail,
    Doublet,
    Bodice,
    Dress,
    Robe,
    RaggedTrousers,
    Trousers,
    Skirt,
    Boots,
    Shoes,
    Gloves,
    Hood,
    Cap,
    Kerchief,
    StrawHat,
    FeatheredHat,
    Helmet,
    Apron,
    Cloak,
}
