/*
 * Dresses the three people of the physical exhibits, building new looks at each read; the guard
 * serves both as the walker on the rampart and as a ragdoll.
 */
using Tarnwick.Content.Art.People;

namespace Tarnwick.Playtest.Routes.Gallery.Physical;

/// <summary>Those who walk and fall in the physical exhibits.</summary>
internal static class Folk
{
    public static Looks Guard => new()
    {
        Clothes = [new(GarmentStyle.Mail, Dyes.Madder), new(GarmentStyle.Helmet, Dyes.Slate), .. Legs(Dyes.Soot)],
    };

    public static Looks Bandit => new()
    {
        Hair = HairStyle.Tousled,
        Stature = 1.04f,
        Clothes = [new(GarmentStyle.Jerkin, Dyes.Tan), .. Legs(Dyes.Woad)],
    };

    public static Looks Huntress => new()
    {
        IsMale = false,
        Hair = HairStyle.Ponytail,
        Stature = 0.94f,
        Clothes = [new(GarmentStyle.Shirt, Dyes.Linen), .. Legs(Dyes.Rust)],
    };

    /// <summary>
    /// Spread into each list of clothes, so that only the trousers' colour differs and the boots
    /// are the same for all three.
    /// </summary>
    private static Garment[] Legs(Color color) => [new(GarmentStyle.Trousers, color), new(GarmentStyle.Boots, Dyes.Walnut)];
}
