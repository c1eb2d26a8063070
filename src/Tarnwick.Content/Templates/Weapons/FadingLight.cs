/*
 * Lowers a light's intensity by 4 a second, then switches off both the light and this component
 * once it reaches zero.
 */
namespace Tarnwick.Content.Templates.Weapons;

/// <summary>Puts a light out within a moment.</summary>
internal sealed class FadingLight : Component
{
    private const float IntensityPerSecond = 4;

    public required Light Light { get; init; }

    protected override void OnFrame()
    {
        Light.Intensity = Maths.MoveTowards(Light.Intensity, 0, IntensityPerSecond * Time.Delta);
        Enabled = Light.Enabled = Light.Intensity > 0;
    }
}
