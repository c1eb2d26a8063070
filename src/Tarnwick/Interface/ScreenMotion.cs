namespace Tarnwick.Interface;

/// <summary>How the panel of every full screen comes and goes. It moves on real time, as game time is stopped meanwhile.</summary>
public static class ScreenMotion
{
    public const float Seconds = 0.25f;

    private const float OpeningScale = 0.8f;

    public static void Open(SceneObject panel, Action? done = null) => Scale(panel, OpeningScale, 1, done);

    public static void Close(SceneObject panel, Action? done = null) => Scale(panel, 1, 0, done);

    private static void Scale(SceneObject panel, float from, float to, Action? done)
    {
        panel.Transform.LocalScale = new Vector3(from);
        Tween.Scale(panel.Transform, new Vector3(to), Seconds, done);
    }
}
