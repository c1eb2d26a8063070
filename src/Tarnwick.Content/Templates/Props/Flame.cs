namespace Tarnwick.Content.Templates.Props;

/// <summary>Makes a flame's mesh leap, lean and turn.</summary>
public sealed class Flame : Component
{
    private const float LeapsPerSecond = 9;

    private Vector3 size;
    private Noise noise;

    /// <summary>Lights a fire under <paramref name="parent"/>.</summary>
    /// <param name="range">How far it shines; 0 for not at all.</param>
    public static void Kindle(SceneObject parent, Vector3 foot, Vector2 size, float range)
    {
        var flame = parent.AddChild(nameof(Flame), foot);
        flame.IsStatic = false;
        flame.Transform.LocalScale = new Vector3(size.X, size.Y, size.X);
        flame.Add(new MeshRenderer(Fires.Flame) { Shadows = ShadowCasting.Off });
        flame.Add<Flame>();
        if (range > 0)
            Shine(parent, foot + new Vector3(0, size.Y * 0.6f, 0), range);
    }

    /// <summary>A short reach also means a dimmer light, which keeps small fires from outshining the day.</summary>
    public static void Shine(SceneObject parent, Vector3 position, float range)
    {
        var light = Light.Torch(range);
        light.Intensity *= Maths.Lerp(0.45f, 1, Maths.InverseLerp(8, 13, range));
        parent.AddChild("Firelight", position).Add(light);
    }

    protected override void OnStart() =>
        (size, noise) = (Transform.LocalScale, new Noise((int)Vector3.Dot(Transform.Position, new Vector3(7, 11, 13))));

    protected override void OnFrame()
    {
        var time = Time.Now * LeapsPerSecond;
        var (leap, lean) = (noise.At(new Vector2(time, 0)), noise.At(new Vector2(time / 2, 1)) - 0.5f);
        Transform.LocalScale = size * new Vector3(1.1f - (0.2f * leap), 0.8f + (0.4f * leap), 1.1f - (0.2f * leap));
        Transform.LocalAngles = new Vector3(lean * 16, time * 25 % 360, 0);
    }
}
