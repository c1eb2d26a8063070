namespace Tarnwick.Content.Templates.Props;

/// <summary>The wood smoke of chimneys and open fires.</summary>
public static class Smoke
{
    /// <summary>The way the plumes lean, the same all over the world.</summary>
    private static readonly Vector3 Breeze = new(-0.45f, 1, 0.1f);

    /// <remarks>The parent must already be turned as it will stand.</remarks>
    public static void Raise(SceneObject parent, Vector3 position)
    {
        var plume = parent.AddChild(nameof(Smoke), position);
        plume.IsStatic = false;
        plume.Transform.Rotation = Quaternion.Between(Vector3.Up, Breeze);
        plume.Add(new ParticleEmitter
        {
            Material = EffectMaterials.Soft,
            Rate = 3,
            Lifetime = 8,
            HeadStart = 8,
            Speed = 1.1f,
            Spread = 9,
            Drag = 0.12f,
            Gravity = -0.12f,
            Size = 1,
            Growth = 4.5f,
            StartColor = Color.Grey(0.9f, 0.36f),
        });
    }
}
