using Tarnwick.Content.Art.Skins;

namespace Tarnwick.Content.Art.People.Bodies;

internal static class Flesh
{
    private static readonly Color Blood = new(1, 0.66f, 0.62f);
    private static readonly Color Shadow = new(0.62f, 0.48f, 0.46f);

    extension(Complexion complexion)
    {
        public bool HasPointedEars => complexion is Complexion.Ashen or Complexion.Moss;

        public Color Tone => Color.Hex(complexion switch
        {
            Complexion.Fair => 0xEBBF9E,
            Complexion.Ruddy => 0xE0A584,
            Complexion.Olive => 0xCC9E70,
            Complexion.Brown => 0xA8734E,
            Complexion.Dark => 0x7E5238,
            Complexion.Ashen => 0x97A0B6,
            _ => 0x97A67A,
        });

        public Color At(Spot spot) => complexion.Tone.Shaded(1.9f * (1 - spot.Roundness)).Lightened(0.025f * spot.Mottle(45, 45));
    }

    extension(Color skin)
    {
        /// <summary>Skin turns warm in shadow, not grey.</summary>
        public Color Shaded(float amount) => skin.LerpTo(skin * Shadow, amount);

        public Color Flushed(float amount) => skin.LerpTo(skin * Blood, amount);
    }
}
