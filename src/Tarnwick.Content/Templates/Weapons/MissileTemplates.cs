/*
 * Makes the templates for grenades and spells, and fills in an ammunition item's projectile and
 * the bag it is carried in. Each missile's main component holds references to a collider and a
 * rigid body that are added to the same object just before it. They start passive, with the
 * collider disabled and the body kinematic, and timers and bursts are off as well. A missile
 * therefore stays put in the hand until other code switches these on.
 */
using Tarnwick.Content.Art.Items;
using Tarnwick.Content.Art.Sounds;

namespace Tarnwick.Content.Templates.Weapons;

/// <summary>Arrows, bolts, grenades and spells, as they are first made in a hand; and what ammunition is carried in.</summary>
internal static class MissileTemplates
{
    private const float ShaftLifetime = 12;
    private const float BiteDepth = 0.14f;

    // With the spell's speed these give its range.
    private const float TouchSeconds = 0.18f;
    /// <summary>
    /// At a speed of 10, for example, a touch spell covers 1.8 in its 0.18 seconds and any other
    /// spell 40 in its 4.
    /// </summary>
    private const float FlightSeconds = 4;

    private static readonly Color Healing = new(0.55f, 1, 0.6f);

    /// <summary>
    /// The profile runs as radius and height: up the outside to the rim at 0.68, then inwards and
    /// down to 0.5 at the axis, which leaves a hollow 0.18 deep at the top.
    /// </summary>
    private static Model Quiver => Recipe.Once(ref field, () => new MeshBuilder(Materials.Leather)
        .Lathe(7, (0, 0), (0.08f, 0.02f), (0.11f, 0.68f), (0.09f, 0.68f), (0, 0.5f)).Build(nameof(Quiver)));

    private static Model Pouch => Recipe.Once(ref field, () => new MeshBuilder(Materials.Leather)
        .Box(Vector3.Zero, new(0.24f, 0.18f, 0.12f), 0.03f).Build(nameof(Pouch)));

    public static void Supply(AmmoItem ammo, ItemLook look)
    {
        ammo.bagOnBody = new Template($"{ammo.ItemID} (carried)", root => BuildBag(root, ammo, look));
        // Ninemm ammunition gets a bag but no projectile, so BuildShaft sees just the other types.
        if (ammo.type != AmmoType.Ninemm)
            ammo.projectile = new Template(ammo.ItemID, root => BuildShaft(root, ammo));
    }

    public static Template Grenade(WeaponItem weapon, ItemLook look) => new(weapon.ItemID, root =>
    {
        root.Tag = Tags.Throwable;
        root.Add(new MeshRenderer(look.Held));
        root.Add(new AudioSource { Clip = SoundBank.Named("Fuse"), Loop = true, PlayOnEnable = true, IsPositioned = true, Volume = 0.6f });
        root.AddChild("Fuse", new(0.06f, 0.22f, 0)).Add(CombatEffects.Glow(new(1, 0.8f, 0.35f), size: 0.11f, rate: 50));
        root.Add(new Throwable
        {
            thisWeaponItem = weapon,
            physicalCollider = root.Add(new SphereCollider { Radius = 0.11f, Enabled = false }),
            rb = root.Add(new RigidBody { IsKinematic = true, Friction = 1, Drag = 0.2f, AngularDrag = 25 }),
        });
    });

    public static Template Spell(Spell spell) => new(spell.spellID, root =>
    {
        // Any type but Restoration takes the flame colour, whereas AddBurst makes fire for
        // Destruction alone.
        var color = spell.type == SpellTypes.Restoration ? Healing : CombatEffects.FlameColor;
        root.Add(CombatEffects.Glow(color, size: 0.36f, rate: 70));
        root.Add(new Light { Kind = LightKind.Point, Color = color, Range = 6, Flicker = 0.2f });
        var projectile = root.Add(new SpellProjectile
        {
            thisSpell = spell,
            physicalCollider = root.Add(new SphereCollider { Radius = spell.mode == SpellModes.Touch ? 0.3f : 0.18f, Enabled = false }),
            rb = root.Add(new RigidBody { IsKinematic = true, UsesGravity = false, LocksRotation = true, Mass = 0.1f }),
            explosionEffect = AddBurst(root, spell, color),
        });
        // The timer is added disabled, or the seconds would already run while the spell is still
        // in the hand.
        var seconds = spell.mode == SpellModes.Touch ? TouchSeconds : FlightSeconds;
        root.Add(new SpellExplodeAfter { thisSpell = projectile, time = seconds, Enabled = false });
    });

    private static SceneObject AddBurst(SceneObject root, Spell spell, Color color)
    {
        var burst = root.AddChild("Burst");
        // The burst is made inactive before its effects are added, so that none of them starts
        // while the spell is being built.
        burst.SetActive(false);
        if (spell.type == SpellTypes.Destruction)
        {
            CombatEffects.AddFire(burst, 1, "SpellImpact");
        }
        else
        {
            burst.Add(CombatEffects.Burst(EffectMaterials.Glow, 40, color, speed: 1.6f, size: 0.12f, seconds: 1.1f, gravity: -1));
            CombatEffects.AddFlash(burst, color, 7);
        }

        return burst;
    }

    /// <summary>The nock is at the origin and the head along z.</summary>
    private static void BuildShaft(SceneObject root, AmmoItem ammo)
    {
        // Whatever is not an arrow is built as a bolt.
        var model = ammo.type == AmmoType.Arrow ? RangedWeapons.Arrow : RangedWeapons.Bolt;
        AddShaftMesh(root, model);
        root.Add(new DestroyAfter { time = ShaftLifetime, Enabled = false });
        root.Add(new Projectile
        {
            protrusion = model.Mesh.Bounds.Max.Y - BiteDepth,
            physicalCollider = root.Add(new SphereCollider { Radius = 0.06f, Enabled = false }),
            rb = root.Add(new RigidBody { IsKinematic = true, LocksRotation = true, Mass = 0.1f }),
            trail = root.Add(new TrailRenderer { Width = 0.04f, Lifetime = 0.18f, StartColor = Color.Grey(1, 0.45f), Enabled = false }),
            projectileInWorld = AddPickUp(root, ammo, model),
        });
    }

    private static SceneObject AddPickUp(SceneObject root, AmmoItem ammo, Model model)
    {
        var item = root.AddChild(ammo.ItemID);
        // The item stays inactive inside the projectile until it is wanted in the world. Its sound
        // plays on enabling, so activating the item is also what makes the hit heard.
        item.SetActive(false);
        item.Tag = Tags.ItemInWorld;
        AddShaftMesh(item, model);
        item.Add(new SphereCollider { Radius = 0.2f, IsTrigger = true });
        item.Add(new AudioSource { Clip = SoundBank.Named("ArrowHit"), PlayOnEnable = true, IsPositioned = true });
        item.Add(new ItemInWorld { Item = ammo, rb = item.Add(new RigidBody { IsKinematic = true }) });
        return item;
    }

    private static void AddShaftMesh(SceneObject parent, Model model)
    {
        var shaft = parent.AddChild("Shaft");
        // Models are made along y, while missiles point along z; a quarter turn about x lays the
        // shaft down. The turn is on a child, so the root's own axes stay free for flight.
        shaft.Transform.LocalAngles = new(90, 0, 0);
        shaft.Add(new MeshRenderer(model));
    }

    private static void BuildBag(SceneObject root, AmmoItem ammo, ItemLook look)
    {
        if (ammo.type == AmmoType.Ninemm)
        {
            root.Transform.LocalPosition = new(0.12f, -0.45f, -0.06f);
            root.Add(new MeshRenderer(Pouch));
            return;
        }

        root.Transform.SetLocalPose(new(-0.1f, -0.52f, -0.12f), Quaternion.FromAngles(0, 0, -22));
        root.Add(new MeshRenderer(Quiver));
        // The half turn about z makes the model hang down from its origin. That origin stands
        // above the quiver's rim at 0.68, by 0.38 for arrows and by 0.2 for bolts.
        var feathers = root.AddChild("Shafts", new(0, ammo.type == AmmoType.Arrow ? 1.06f : 0.88f, 0));
        feathers.Transform.LocalAngles = new(0, 90, 180);
        feathers.Add(new MeshRenderer(look.Held));
    }
}
