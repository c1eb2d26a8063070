/*
 * Turns a scene object into a wall that can be broken, and describes the effects of hitting and
 * destroying it. Build adds the collider, the cracked mesh and a DestroyedWall, which receives the
 * health, the damage materials, the sounds and three templates. Chips is for the particles, Crash
 * for the sound of the collapse, and the debris template calls Tumble to fill itself with dust and
 * flying blocks. The templates remove what they spawn through a DestroyAfter.
 */
using Tarnwick.Content.Art.Sounds;

namespace Tarnwick.Content.Templates.Opening;

/// <summary>The wall that the player breaks, and what flies off it.</summary>
internal static class BreakableWall
{
    private const int Blows = 10;
    /// <summary>
    /// Shared by the collapse sound and the debris, so a shorter time for the blocks would also cut
    /// the sound.
    /// </summary>
    private const float DebrisSeconds = 5;

    private static readonly Color DustColor = Color.Hex(0x9a8f7d);

    private static Template Chips { get; } = new(nameof(Chips), chips =>
    {
        chips.Add(Dust(burst: 5, size: 0.5f, lifetime: 0.9f, radius: 0.1f));
        chips.Add(new ParticleEmitter
        {
            Material = EffectMaterials.Solid,
            Burst = 12,
            Lifetime = 0.8f,
            Speed = 3.2f,
            Size = 0.06f,
            Spread = 120,
            Gravity = 12,
            StartColor = DustColor,
            EndColor = DustColor,
        });
        // Outlasts the particles, which live for 0.9 and 0.8 seconds, so that none vanish in
        // mid-flight.
        chips.Add(new DestroyAfter { time = 1.5f });
    });

    private static Template Crash { get; } = new(nameof(Crash), crash =>
    {
        crash.Add(new AudioSource { Clip = SoundBank.Named("WallCollapse"), PlayOnEnable = true });
        crash.Add(new DestroyAfter { time = DebrisSeconds });
    });

    private static Model Block => Recipe.Once(
        ref field, () => new MeshBuilder(Materials.Stone).Box(Vector3.Zero, new(0.4f, 0.3f, 0.42f), 0.04f).Build(nameof(Block)));

    public static void Build(SceneObject wall)
    {
        // Read once, while the wall is built, and captured by the debris template. Turning the
        // wall after this would leave the debris flying by the old direction.
        var facing = wall.Transform.Rotation;
        // Raised by half the height of the breach, so the box stands on the wall's origin and
        // fills the opening.
        wall.Add(new BoxCollider { Center = Vector3.Up * (Dungeon.Breach.Y / 2), Size = Dungeon.Breach });
        wall.Add<DestroyedWallHittable>();
        wall.Add(new DestroyedWall
        {
            _maxHealth = Blows,
            _meshRenderer = wall.Add(new MeshRenderer(Dungeon.CrackedWall)),
            _materials = [Dungeon.CrackedMasonry(1), Dungeon.CrackedMasonry(2), Dungeon.CrackedMasonry(3)],
            _particleTemplate = Chips,
            _sfx = [.. SoundBank.Takes("StoneHit").Select(clip => wall.Add(new AudioSource { Clip = clip }))],
            _destroySFX = Crash,
            _destroyWallTemplate = new Template("Debris", debris => Tumble(debris, facing)),
        });
    }

    /// <summary>
    /// Used for the small puff of a blow and the large cloud of the collapse. The colour stays the
    /// same while its opacity goes from 0.45 to 0, so the dust fades out instead of disappearing at
    /// once.
    /// </summary>
    private static ParticleEmitter Dust(int burst, float size, float lifetime, float radius) => new()
    {
        Material = EffectMaterials.Soft,
        Burst = burst,
        Lifetime = lifetime,
        Speed = 0.7f,
        Size = size,
        Growth = 2.2f,
        Spread = 180,
        Radius = radius,
        Drag = 1,
        StartColor = DustColor with { A = 0.45f },
        EndColor = DustColor with { A = 0 },
    };

    // The blocks are thrown away from the player, into the dark beyond, and never stand in his way; the dust rises
    // there too, so that the breach is not hidden behind a cloud while it settles.
    private static void Tumble(SceneObject debris, Quaternion facing)
    {
        var chance = new Chance(5);
        debris.Layer = TARNLayers.IgnorePlayer;
        debris.AddChild("Dust", facing * new Vector3(0, 1.3f, -1.4f)).Add(Dust(burst: 12, size: 1.1f, lifetime: 2.6f, radius: 1));
        for (var i = 0; i < 24; i++)
        {
            // Stacks the 24 blocks in six rows of four, where i / 4 is a whole-number division
            // that gives the row. Block 0 is at x = -1.5 * 0.72 = -1.08 and y = 0.4; block 23, in
            // column 3 of row 5, is at x = 1.08 and y = 0.4 + 5 * 0.58 = 3.3.
            var block = debris.AddChild("Block", facing * new Vector3(((i % 4) - 1.5f) * 0.72f, 0.4f + (i / 4 * 0.58f), -0.3f));
            block.Transform.LocalRotation = facing;
            block.Add(new MeshRenderer(Block));
            // Sized from the mesh, so the collider keeps fitting if the block's measurements
            // change.
            block.Add(new BoxCollider { Size = Block.Mesh.Bounds.Size });
            // The velocity is turned by the wall's facing like the positions are. Its z is
            // negative, from -2.2 to -4.5, which sends the blocks to the side where the dust was
            // placed.
            block.Add(new RigidBody
            {
                Velocity = facing * new Vector3(chance.Within(0.8f), chance.Between(0, 1.2f), -chance.Between(2.2f, 4.5f)),
            });
        }

        debris.Add(new DestroyAfter { time = DebrisSeconds });
    }
}
