/*
 * Builds the short-lived effects of fighting. Each Template fills a new object with particle
 * bursts, and AddFire and AddFlash add light, sound and a timer that removes the object. Burst
 * holds the settings that the particles share, and Glow turns a burst into a steady stream. In
 * these settings positive gravity pulls down and negative lets particles rise.
 */
using Tarnwick.Content.Art.Sounds;

namespace Tarnwick.Content.Templates.Weapons;

/// <summary>Blood, fire, smoke and sparks.</summary>
public static class CombatEffects
{
    public static Template Blood { get; } = new(nameof(Blood), root =>
    {
        // Heavy drops that fly out and fall, under a softer and slower mist that is gone in about
        // half the time.
        root.Add(Burst(EffectMaterials.Solid, 22, Color.Hex(0x9a0c08), speed: 3.2f, size: 0.055f, seconds: 0.6f, gravity: 11));
        root.Add(Burst(EffectMaterials.Soft, 5, Color.Hex(0x8a0a06, 0.8f), speed: 0.7f, size: 0.3f, seconds: 0.35f, growth: 2));
    });

    public static Template Explosion { get; } = new(nameof(Explosion), root =>
    {
        // Dark smoke that rises and outlasts the half second of flame in front of it.
        root.Add(Burst(EffectMaterials.Soft, 14, Color.Grey(0.2f, 0.7f), speed: 3, size: 1.5f, seconds: 2.2f, gravity: -1.5f, growth: 2.5f));
        // Scale 3 gives flames of speed 7.2, sparks of speed 21, a flash reaching 21 and a sound
        // heard to 120. It also sets the timer that removes the explosion.
        AddFire(root, scale: 3, "Explosion");
    });

    /// <summary>Lies flat, with its up along the surface's normal.</summary>
    public static Template BulletHole { get; } = new(nameof(BulletHole), root =>
    {
        root.IsStatic = false;
        root.Add(new MeshRenderer(Hole) { Shadows = ShadowCasting.Off });
        root.Add(Burst(EffectMaterials.Soft, 5, Color.Hex(0xb8a890, 0.7f), speed: 1.2f, size: 0.22f, seconds: 0.6f, growth: 2.5f));
        // The mark stays for 20 seconds, long after its puff of dust has gone.
        root.Add(new DestroyAfter { time = 20 });
    });

    /// <summary>
    /// Burst cuts the green of glowing particles to 0.4 of itself as they fade, so this colour runs
    /// from 0.62 green to 0.248 and reddens as it dies.
    /// </summary>
    public static Color FlameColor => new(1, 0.62f, 0.18f);

    /// <summary>
    /// Made once and shared, so many holes cost one small mesh.
    /// </summary>
    private static Model Hole => Recipe.Once(ref field, () =>
        new MeshBuilder(Materials.Plain) { Tint = Color.Grey(0.08f) }.Lathe(7, (0.06f, 0), (0, 0.015f)).Build(nameof(Hole)));

    /// <summary>A ball of fire with sparks, a flash and a sound, which clears itself away.</summary>
    public static void AddFire(SceneObject obj, float scale, string sound)
    {
        obj.Add(Burst(EffectMaterials.Glow, 18, FlameColor, 2.4f * scale, 0.6f * scale, seconds: 0.5f, gravity: -3, growth: 1.6f));
        obj.Add(Burst(EffectMaterials.Glow, 24, new Color(1, 0.85f, 0.4f), 7 * scale, size: 0.1f, seconds: 0.8f, gravity: 8));
        // This also puts the 3 second timer on the object, so don't call AddFire on anything that
        // must live longer.
        AddFlash(obj, FlameColor, 7 * scale);
        obj.Add(new AudioSource { Clip = SoundBank.Named(sound), PlayOnEnable = true, IsPositioned = true, FarDistance = 40 * scale });
    }

    /// <summary>A light that dies away, and takes its object with it a little later.</summary>
    public static void AddFlash(SceneObject obj, Color color, float range)
    {
        // Add returns the new light, so FadingLight gets hold of the very one it has to dim.
        obj.Add(new FadingLight { Light = obj.Add(new Light { Kind = LightKind.Point, Color = color, Range = range, Intensity = 2 }) });
        obj.Add(new DestroyAfter { time = 3 });
    }

    /// <summary>Particles that fly all round at once, and fade.</summary>
    public static ParticleEmitter Burst(
        Material material, int count, Color color, float speed, float size, float seconds, float gravity = 0, float growth = 0.6f) =>
        new()
        {
            Material = material,
            Burst = count,
            Duration = 0,
            StartColor = color,
            EndColor = color with { G = color.G * (material == EffectMaterials.Glow ? 0.4f : 1), A = 0 },
            Speed = speed,
            Size = size,
            Lifetime = seconds,
            Gravity = gravity,
            Growth = growth,
            Spread = 180,
            Drag = 2,
            Variety = 0.5f,
        };

    /// <summary>A steady glow, which leaves a tail when it moves.</summary>
    public static ParticleEmitter Glow(Color color, float size, float rate)
    {
        // The burst of 3 remains, so the glow shows at once, before the steady rate takes over.
        // Particles last 0.28 seconds: a rate of 50 keeps about 14 alive, and that short life sets
        // the length of the tail.
        var glow = Burst(EffectMaterials.Glow, 3, color, speed: size * 2, size, seconds: 0.28f, gravity: -1.5f, growth: 0.4f);
        (glow.Rate, glow.Duration, glow.Radius) = (rate, float.PositiveInfinity, size / 5);
        return glow;
    }
}
