/*
 * Builds each character's looks afresh whenever its property is read, from features and a list of
 * garments that pair a style with a dye; Screenplays hands the results to the actors, walkers and
 * escorts on its sets.
 */
using Tarnwick.Content.Art.People;
using static Tarnwick.Content.Art.People.Dyes;
using static Tarnwick.Content.Art.People.GarmentStyle;

namespace Tarnwick.Content.Films;

/// <summary>Who appears in the films.</summary>
internal static class FilmCast
{
    public static Looks Wayfarer => new()
    {
        Hair = HairStyle.Cropped,
        Clothes = [new(Tunic, Moss), new(Trousers, Walnut), new(Boots, Tan), new(Cloak, Rust)],
    };

    /// <summary>
    /// Starts from the wayfarer, so the prisoner keeps the same cropped hair after the arrest. The
    /// clothes list is replaced whole, not added to, so the boots and cloak are gone.
    /// </summary>
    public static Looks Convict => Wayfarer with { Beard = BeardStyle.Stubble, Clothes = [new(Rags, Sacking), new(RaggedTrousers, Slate)] };

    public static Looks Guard => new()
    {
        Complexion = Complexion.Ruddy,
        Beard = BeardStyle.Moustache,
        Stature = 1.04f,
        Face = new() { [FaceShape.SternBrow] = 70, [FaceShape.WideJaw] = 60 },
        Clothes = [new(Mail, Madder) { Trim = Gold }, new(Trousers, Soot), new(Boots, Walnut), new(Gloves, Walnut), new(Helmet, Gold)],
    };

    public static Looks Bailiff => new()
    {
        Girth = Girth.Stout,
        IsOld = true,
        Hair = HairStyle.Pageboy,
        HairColor = HairColor.Grey,
        Beard = BeardStyle.Goatee,
        Face = new() { [FaceShape.LongNose] = 70, [FaceShape.FullCheeks] = 70, [FaceShape.SternBrow] = 50 },
        Clothes = [new(Robe, Soot) { Trim = Gold }, new(Shoes, Soot), new(Cap, Madder)],
    };
}
