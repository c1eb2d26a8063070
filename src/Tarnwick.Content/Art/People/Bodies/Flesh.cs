/*
 * Gives skin its colour at a spot: a base tone for the complexion, shaded by the way the surface
 * faces and lightly mottled.
 */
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
            Complexion.Fair => 0xD0A68E,
            Complexion.Ruddy => 0xC6947C,
            Complexion.Olive => 0xB48E6C,
            Complexion.Brown => 0x966C50,
            Complexion.Dark => 0x74503C,
            Complexion.Ashen => 0x808CA4,
            _ => 0x84946F,
        });

        // A spot that faces straight ahead has a roundness of 0.72 + 0.15 = 0.87 and keeps the
        // plain tone. One that faces straight down has 0.60, and goes 1.9 * 0.27, about half, of
        // the way to shadow.
        public Color At(Spot spot) =>
            complexion.Tone.Shaded(1.9f * (0.87f - spot.Roundness)).Lightened(0.025f * spot.Mottle(45, 45));
    }

    extension(Color skin)
    {
        /// <summary>Skin turns warm in shadow, not grey.</summary>
        public Color Shaded(float amount) => skin.LerpTo(skin * Shadow, amount);

        public Color Flushed(float amount) => skin.LerpTo(skin * Blood, amount);
    }
}
