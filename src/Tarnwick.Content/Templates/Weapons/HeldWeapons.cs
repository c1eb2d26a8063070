/*
 * Fills in a weapon item with templates for the weapon as held and as sheathed, and makes shields.
 * Supply chooses by class and type, and each template carries a function that builds onto the root
 * object it is given. BuildHeld adds the drawn model, then the WeaponOnHand that AddWeapon makes,
 * and then the parts its kind needs: a muzzle, strings or an edge. Edged and blunt weapons and
 * fists pass hit marks to AddWeapon, while firearms, bows and crossbows pass an empty list.
 */
using Tarnwick.Content.Art.Clips.FirstPerson;
using Tarnwick.Content.Art.Items;

namespace Tarnwick.Content.Templates.Weapons;

/// <summary>Weapons and shields as they are held, and as they hang on the body.</summary>
public static class HeldWeapons
{
    private const float MarkRadius = 0.2f;
    private const float MarkSpacing = 0.3f;

    /// <summary>
    /// IgnorePlayer is the layer that Shield gives its objects, so the mask takes in shields.
    /// </summary>
    private static readonly LayerMask Targets = LayerMask.Of(
        TARNLayers.Default, TARNLayers.Projectile, TARNLayers.BodyPart, TARNLayers.ExplosionObstacle, TARNLayers.IgnorePlayer,
        TARNLayers.LooseItem);

    /// <summary>Makes an object the weapon of one who has none.</summary>
    public static WeaponOnHand AddFists(SceneObject obj, WeaponItem? weapon, params Transform[] fists) => AddWeapon(obj, weapon, fists);

    internal static void Supply(WeaponItem weapon, ItemLook look)
    {
        // Throwables leave here, before the animator and the sheathed template are set, and get
        // their held form from MissileTemplates.
        if (weapon.weaponClass == WeaponClass.Throwable)
        {
            weapon.WeaponOnHand = MissileTemplates.Grenade(weapon, look);
            weapon.explosionObject = CombatEffects.Explosion;
            return;
        }

        weapon.fpsAnimatorController = new(() => ArmsControllers.For(weapon));
        if (weapon.weaponType == WeaponType.Unarmed)
        {
            // The root's own transform serves as the one hit mark, as there is no length to space
            // marks along.
            weapon.WeaponOnHand = new Template(weapon.ItemID, root => AddFists(root, weapon, root.Transform));
            return;
        }

        weapon.WeaponOnHand = new Template(weapon.ItemID, root => BuildHeld(root, weapon, look.Held));
        weapon.WeaponSheathed = new Template($"{weapon.ItemID} (sheathed)", root => BuildSheathed(root, weapon.weaponType, look.Held));
        if (weapon.weaponClass == WeaponClass.Firearm)
        {
            weapon.aimingHolderPos = weapon.aimingHolderPosCrouched = FirearmClips.AimOffset(weapon);
            weapon.defaultHole = CombatEffects.BulletHole;
        }
    }

    /// <summary>It stops the arrows and spells that really meet it.</summary>
    internal static Template Shield(ArmorItem shield, ItemLook look) => new(shield.ItemID, root =>
    {
        (root.Tag, root.Layer) = (Tags.EntityShield, TARNLayers.IgnorePlayer);
        root.Add(new MeshRenderer(look.Held));
        // The box is centred on the mesh's bounds, not on the origin, and is 85 percent of their
        // size: a shield 1 wide leaves 0.075 uncovered on either side.
        root.Add(new BoxCollider { Center = look.Held.Mesh.Bounds.Center, Size = look.Held.Mesh.Bounds.Size * 0.85f });
    });

    /// <summary>
    /// The sound reaches 90 if the weapon has a fire sound, and 30 if it has none or there is no
    /// weapon.
    /// </summary>
    private static WeaponOnHand AddWeapon(SceneObject obj, WeaponItem? weapon, Transform[] marks) => obj.Add(new WeaponOnHand
    {
        weaponItem = weapon,
        hitMarks = marks,
        tickness = MarkRadius,
        targetLayerMask = Targets,
        audioSource = obj.Add(new AudioSource { IsPositioned = true, FarDistance = weapon?.fireSound is null ? 30 : 90 }),
    });

    private static void BuildHeld(SceneObject root, WeaponItem weapon, Model model)
    {
        var extent = model.Mesh.Bounds.Max;
        // Bows and crossbows are drawn bare because AddString gives them strands as separate
        // objects.
        root.Add(new MeshRenderer(weapon.weaponType switch
        {
            WeaponType.Bow => RangedWeapons.BareBow,
            WeaponType.Crossbow => RangedWeapons.BareCrossbow,
            _ => model,
        }));
        if (weapon.weaponClass == WeaponClass.Firearm)
            AddMuzzle(AddWeapon(root, weapon, []), extent.Z);
        else if (weapon.weaponType == WeaponType.Bow)
            AddString(AddWeapon(root, weapon, []), RangedWeapons.BowTips);
        else if (weapon.weaponType == WeaponType.Crossbow)
            AddGroove(AddWeapon(root, weapon, []));
        else
            AddEdge(root, weapon, extent.Y);
    }

    private static void AddEdge(SceneObject root, WeaponItem weapon, float length)
    {
        // Rounding up keeps the gaps at 0.3 or less: a length of 1 gives 3.33, so 4 marks at 0.25,
        // 0.5, 0.75 and 1. The length must be above zero, as the trail below needs a last mark.
        var count = (int)MathF.Ceiling(length / MarkSpacing);
        var marks = Enumerable.Range(1, count).Select(i => root.AddChild($"HitMark {i}", new(0, length * i / count, 0)).Transform);
        // The query is lazy, so the child objects are made here, as it is spread into the array;
        // running through it again would add a second set.
        var held = AddWeapon(root, weapon, [.. marks]);
        // The last mark lies at the full length, so the trail is drawn from the tip. It starts
        // disabled and shows between the start and the stop of casting.
        var streak = held.hitMarks[^1].Object
            .Add(new TrailRenderer { Width = 0.07f, Lifetime = 0.12f, StartColor = Color.Grey(1, 0.3f), Enabled = false });
        held.OnStartCasting.Bind(() => streak.Enabled = true);
        held.OnStopCasting.Bind(() => streak.Enabled = false);
    }

    private static void AddMuzzle(WeaponOnHand gun, float length)
    {
        var muzzle = gun.Object.AddChild("Muzzle", new(0, RangedWeapons.BoreHeight, length + 0.06f));
        gun.muzzleflash = muzzle.Add(CombatEffects.Burst(EffectMaterials.Glow, 9, new(1, 0.8f, 0.4f), 2.5f, 0.42f, seconds: 0.09f));
        // Without this the flash would also play when the weapon is enabled, not just when it is
        // told to.
        gun.muzzleflash.PlaysOnEnable = false;

        // Shots start at the breech, or a gun that is pressed against its target would shoot from behind it.
        gun.muzzlePos = gun.Object.AddChild("Breech", new(0, RangedWeapons.BoreHeight, -0.3f)).Transform;
    }

    private static void AddGroove(WeaponOnHand crossbow)
    {
        AddString(crossbow, RangedWeapons.CrossbowTips);
        crossbow.Object.Add(new CrossbowReferences { projectileHolder = crossbow.Transform, projectileInHolderPos = new(0, 0.16f, 0.12f) });
    }

    /// <summary>
    /// One strand is made for each tip, in the same order; the tip's position goes to the Bowstring
    /// and not to the strand.
    /// </summary>
    private static void AddString(WeaponOnHand bow, Vector3[] tips) =>
        bow.Object.Add(new Bowstring { Tips = tips, Halves = [.. tips.Select(_ => AddStrand(bow.Object))] });

    private static Transform AddStrand(SceneObject bow)
    {
        var strand = bow.AddChild("String");
        strand.Add(new MeshRenderer(RangedWeapons.Strand));
        return strand.Transform;
    }

    /// <summary>Long weapons hang from the upper chest, across the back; the others from the hips.</summary>
    private static void BuildSheathed(SceneObject root, WeaponType type, Model model)
    {
        var flat = Quaternion.FromYaw(90);
        // These poses are local to whatever the root hangs from. One-handed firearms go to x 0.29,
        // and the types without a case of their own go to the opposite side, at -0.29.
        var (position, rotation) = type switch
        {
            WeaponType.BladeTwoHands => (new Vector3(0.24f, 0.35f, -0.08f), Quaternion.FromAngles(0, 0, 158) * flat),
            WeaponType.BluntTwoHands => (new(-0.2f, -0.6f, -0.1f), Quaternion.FromAngles(0, 0, -22) * flat),
            WeaponType.Bow => (new(0.1f, -0.25f, -0.1f), Quaternion.FromAngles(0, 0, 25) * flat),
            WeaponType.FIREARM_TwoHanded_1 => (new(0, -0.4f, -0.08f), Quaternion.FromAngles(-65, 90, 0)),
            WeaponType.Crossbow => (new(0, 0.25f, -0.2f), Quaternion.FromAngles(88, 180, 0)),
            WeaponType.FIREARM_OneHanded_1 => (new(0.29f, 0.05f, -0.05f), Quaternion.FromAngles(100, 0, 0)),
            _ => (new(-0.29f, 0.12f, 0.14f), Quaternion.FromAngles(212, 0, 4)),
        };
        root.Transform.SetLocalPose(position, rotation);
        root.Add(new MeshRenderer(model));
    }
}
