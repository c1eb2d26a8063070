namespace Tarnwick.Foundation.Items;

/// <summary>Anything that is struck with, shot with or thrown.</summary>
public sealed class WeaponItem : Item
{
    public Template? WeaponOnHand;
    public Template? WeaponSheathed;
    public WeaponClass weaponClass;
    public WeaponType weaponType;
    public WeightType weightType;
    public float Health = 100;

    /// <summary>How far it strikes or shoots; for bows and throwables, how fast the missile leaves.</summary>
    public float Reach = 2;

    public float Speed = 1;
    public float Damage = 10;
    public float BlockingMultiplier = 0.5f;
    public AudioClip? blockSound;

    /// <summary>Its clips are made when the weapon is first taken in hand.</summary>
    [NotAuthored]
    public Lazy<AnimatorController>? fpsAnimatorController;

    public AnimatorController? tpsAnimatorController;

    // Combinations: each array is at least as long as its count.
    public int AttackTypes = 3;
    public WeaponAttack[] weaponAttacks = [];
    public int chargedAttackTypes = 3;
    public WeaponAttack[] weaponChargedAttacks = [];
    public float attackChainTime = 1.5f;
    public float chargedAttackChainTime = 1.5f;
    public float aggroModifier = 1;

    // Firearms
    public FirearmFireType fireType;
    public ReloadType reloadType;
    public AmmoItem? ammo;
    public int clipRounds = 30;
    public int ammoPerShot = 1;
    public int projectilesPerShot = 1;

    /// <summary>Seconds between shots.</summary>
    public float fireRate = 10;

    public float aimSpread;
    public float hipSpread = 0.5f;
    public float sightFov = 60;
    public float criticalMultiplier = 2;
    public float recoilHit = 2;
    public bool animateAim = true;
    public int nAnimFireFromHip = 1;
    public int nAnimFireFromSight = 1;
    public Vector3 aimingHolderPos;
    public Vector3 aimingHolderRot;
    public Vector3 aimingHolderPosCrouched;
    public Vector3 aimingHolderRotCrouched;
    public float swayWhileAiming = 0.005f;
    public AudioClip? fireSound;
    public AudioClip? emptyFireSound;
    public float staggeringChancePerShot = 10;
    public Template? shellCase;
    public Template? defaultHole;

    // Explosives
    public float explodesAfter;
    public Template? explosionObject;
    public float explosionRadius;
    public float explosionForce;

    public bool clippingWeapon;

    public override ItemTypes itemType => ItemTypes.WeaponItem;

    public override string GetDescription() => DescribeWith(Damage, sprite: 2);
}
