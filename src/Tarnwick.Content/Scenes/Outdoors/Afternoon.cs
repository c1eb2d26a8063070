using Tarnwick.Content.Art.Sounds;

namespace Tarnwick.Content.Scenes.Outdoors;

/// <summary>The one hour of the day that the game knows.</summary>
public static class Afternoon
{
    /// <summary>How far a camera must see to take in the farthest mountain from anywhere in the valley.</summary>
    public const float Visibility = 700;

    /// <summary>Makes an object the sun, and gives it the haze and the sky.</summary>
    public static void Light(SceneObject sun)
    {
        sun.Transform.Angles = new Vector3(27, 64, 0);
        sun.Add(Engine.Rendering.Light.Sun());
        sun.Add(new Atmosphere
        {
            Ambient = new Color(0.56f, 0.63f, 0.84f),
            Fog = Color.Hex(0xc4c0c8),
            FogStart = 35,
            FogEnd = 1500,
            Sky = new Sky { Zenith = Color.Hex(0x3860a8), Clouds = Color.Hex(0xffe0b8), CloudCover = 0.55f },
        });
    }

    /// <summary>Wind and birdsong, for an object that is switched on only out of doors.</summary>
    public static AudioSource Breeze() =>
        new() { Clip = SoundBank.Named("Wind"), Loop = true, PlayOnEnable = true, IsPositioned = false };
}
