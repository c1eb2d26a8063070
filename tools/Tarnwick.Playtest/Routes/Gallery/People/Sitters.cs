/*
 * Supplies the looks that PeopleExhibit photographs. Man and Woman are plain starting points, and
 * each entry of All is a copy of one of them with some properties replaced, so whatever an entry
 * leaves out comes from its starting point. Nothing is stored: each read of a property builds new
 * values, so a caller that needs the same instance twice has to keep it.
 */
using Tarnwick.Content.Art.People;
using static Tarnwick.Content.Art.People.Dyes;
using static Tarnwick.Content.Art.People.FaceShape;
using static Tarnwick.Content.Art.People.GarmentStyle;

namespace Tarnwick.Playtest.Routes.Gallery.People;

/// <summary>People who between them wear every garment, hair style and beard.</summary>
internal static class Sitters
{
    /// <summary>
    /// Sets no clothes, and serves as it is for the bare bodies, the turned faces and the heads
    /// that show single face shapes. A change here also reaches the entries of All that start from
    /// it: those in mail, in the hooded jerkin and in the cuirass name no hair style and so stay
    /// cropped.
    /// </summary>
    public static Looks Man => new() { Hair = HairStyle.Cropped };

    /// <summary>
    /// The women of All inherit the stature of 0.95 unless they set their own, as the old one does
    /// with 0.92. Two of them name no hair style and keep it long: the one in the green dress, who
    /// keeps the chestnut colour too, and the old one, who is grey.
    /// </summary>
    public static Looks Woman => new() { IsMale = false, Stature = 0.95f, Hair = HairStyle.Long, HairColor = HairColor.Chestnut };

    /// <summary>
    /// The order matters, because PeopleExhibit cuts this list by position. Pages of seven give two
    /// rows of bodies, pages of five give faces in rows of 5, 5 and 4, and the range 2..6 puts the
    /// third to the sixth by torchlight: mail, doublet, bodice and apron over a shirt. An entry put
    /// in the middle therefore shifts people between shots, and a fifteenth at the end would start
    /// a third page of bodies with one figure on it. Face weights are on the scale where 100 is a
    /// shape in full, so 70 is a strong but partial one.
    /// </summary>
    public static Looks[] All =>
    [
        Man with
        {
            Girth = Girth.Slim, Hair = HairStyle.Tousled, Beard = BeardStyle.Stubble, Eyes = EyeColor.Grey,
            Face = new() { [HollowCheeks] = 70, [RaisedBrow] = 50 },
            Clothes = [new(Rags, Sacking), new(RaggedTrousers, Slate)],
        },
        Woman with { Eyes = EyeColor.Green, Clothes = [new(Dress, Forest) { Trim = Gold }, new(Shoes, Walnut)] },
        Man with
        {
            Complexion = Complexion.Ruddy, Beard = BeardStyle.Moustache, Face = new() { [SternBrow] = 70, [WideJaw] = 60 },
            Clothes =
            [
                new(Mail, Madder) { Trim = Gold },
                new(Trousers, Soot),
                new(Boots, Walnut),
                new(Gloves, Walnut),
                new(Helmet, Gold),
            ],
        },
        Man with
        {
            Hair = HairStyle.Pageboy, HairColor = HairColor.Black, Beard = BeardStyle.Goatee, Eyes = EyeColor.Blue,
            Face = new() { [LongNose] = 50, [HighCheekbones] = 60 },
            Clothes =
            [
                new(Doublet, Plum) { Trim = Gold },
                new(Trousers, Soot),
                new(Boots, Soot),
                new(FeatheredHat, Plum) { Trim = Gold },
            ],
        },
        Woman with
        {
            Hair = HairStyle.Braids, HairColor = HairColor.Blond, Eyes = EyeColor.Blue,
            Face = new() { [Smile] = 60, [FullCheeks] = 40 },
            Clothes = [new(Bodice, Madder), new(Skirt, Woad), new(Shoes, Tan)],
        },
        Man with
        {
            Complexion = Complexion.Ruddy, Girth = Girth.Stout, Hair = HairStyle.Balding, HairColor = HairColor.Red,
            Beard = BeardStyle.Full, Face = new() { [WideNose] = 70, [FullCheeks] = 60 },
            Clothes = [new(Shirt, Linen), new(Trousers, Walnut), new(Shoes, Soot), new(Apron, Tan)],
        },
        Man with
        {
            IsOld = true, Hair = HairStyle.Long, HairColor = HairColor.White, Beard = BeardStyle.Long,
            Face = new() { [HookedNose] = 80 },
            Clothes = [new(Robe, Woad) { Trim = Gold }, new(Shoes, Soot)],
        },
        Man with
        {
            Complexion = Complexion.Olive, HairColor = HairColor.Black, Beard = BeardStyle.Stubble,
            Face = new() { [NarrowEyes] = 60, [SternBrow] = 100 },
            Clothes = [new(Jerkin, Tan) { Trim = Slate }, new(Trousers, Walnut), new(Boots, Soot), new(Hood, Forest)],
        },
        Woman with
        {
            Complexion = Complexion.Brown, Hair = HairStyle.Bun, HairColor = HairColor.Black, Face = new() { [FullLips] = 50 },
            Clothes = [new(Dress, Rust), new(Apron, Linen), new(Shoes, Walnut)],
        },
        Man with
        {
            HairColor = HairColor.Blond, Hair = HairStyle.Tousled, Beard = BeardStyle.Whiskers,
            Face = new() { [LargeEars] = 100 },
            Clothes = [new(Tunic, Dyes.Moss), new(Trousers, Sacking), new(Boots, Tan), new(StrawHat, Gold) { Trim = Madder }],
        },
        Woman with
        {
            Complexion = Complexion.Ashen, Hair = HairStyle.Ponytail, HairColor = HairColor.White, Eyes = EyeColor.Amber,
            Clothes = [new(Jerkin, Walnut) { Trim = Teal }, new(Trousers, Soot), new(Boots, Walnut), new(Gloves, Tan)],
        },
        Man with
        {
            Complexion = Complexion.Dark, Stature = 1.04f, HairColor = HairColor.Black,
            Face = new() { [BroadChin] = 60, [WideNose] = 40 },
            Clothes =
            [
                new(Cuirass, Madder),
                new(Greaves, Soot),
                new(IronBoots, Soot),
                new(Gauntlets, Soot),
                new(Cloak, Madder) { Trim = Gold },
            ],
        },
        Woman with
        {
            IsOld = true, Girth = Girth.Stout, Stature = 0.92f, HairColor = HairColor.Grey, Face = new() { [FullCheeks] = 80 },
            Clothes = [new(Shirt, Teal), new(Skirt, Walnut), new(Shoes, Soot), new(Kerchief, Linen) { Trim = Madder }],
        },
        Man with
        {
            Complexion = Complexion.Moss, Hair = HairStyle.Ponytail, HairColor = HairColor.Black, Eyes = EyeColor.Amber,
            Clothes = [new(Tunic, Rust) { Trim = Gold }, new(Trousers, Slate), new(Shoes, Walnut), new(Cap, Woad)],
        },
    ];
}
