namespace Tarnwick.Content.Scenes.Outdoors;

/// <summary>The one hour of the day that the game knows.</summary>
public static class Afternoon
{
    /// <summary>Makes an object the sun, and gives it the haze and the sky.</summary>
    public static void Light(SceneObject sun)
    {
        sun.Transform.Angles = new Vector3(24, 72, 0);
        sun.Add(Engine.Rendering.Light.Sun());
        sun.Add(new Atmosphere
        {
            Fog = Color.Hex(0xcfc2ba),
            FogStart = 30,
            FogEnd = 1150,
            Sky = new Sky { Zenith = Color.Hex(0x3860a8), Clouds = Color.Hex(0xffe0b8), CloudCover = 0.55f },
        });
    }
}
