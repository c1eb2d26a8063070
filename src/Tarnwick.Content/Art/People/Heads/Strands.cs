using Tarnwick.Content.Art.Skins;

namespace Tarnwick.Content.Art.People.Heads;

internal static class Strands
{
    private static readonly Noise Locks = new(7);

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
            * (0.66f + (0.44f * Locks.At(new Vector2(across, spot.Y * 7))) + (0.34f * Locks.At(new Vector2(across * 2.7f, spot.Y * 12))));
    }

    /// <summary>From 0 to 1: how far short of the edge a lock ends.</summary>
    public static float Shortfall(float across) => Maths.PingPong(across, 0.5f) * (0.8f + (1.2f * Locks.At(new Vector2(across, 40))));
}
