using Tarnwick.Content.Art.Skins;

namespace Tarnwick.Content.Art.People.Heads;

internal static class Strands
{
    extension(HairColor color)
    {
        public Color Tone => Color.Hex(color switch
        {
            HairColor.Brown => 0x5A3C26,
            HairColor.Black => 0x2C2628,
            HairColor.Chestnut => 0x70442C,
            HairColor.Red => 0x9C542E,
            HairColor.Blond => 0xC2A066,
            HairColor.Grey => 0x8E8A86,
            _ => 0xCCCAC6,
        });

        /// <param name="across">A measure that stays the same along one strand, and changes by 1 from lock to lock.</param>
        public Color Combed(Spot spot, float across) => color.Tone * spot.Roundness
            * (1.05f + (0.22f * Grain.At(new(across, spot.Y * 7, 0))) + (0.17f * Grain.At(new(across * 2.7f, spot.Y * 12, 5))));
    }

    /// <summary>From 0 to 1: how far short of the edge a lock ends.</summary>
    public static float Shortfall(float across) => Maths.PingPong(across, 0.5f) * (1.4f + (0.6f * Grain.At(new(across, 9, 9))));
}
