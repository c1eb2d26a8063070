namespace Tarnwick.Rules.Missiles;

/// <summary>An arrow or a bolt. It stays in whom it wounds, and can be picked up again from plain ground.</summary>
public sealed class Projectile : Missile
{
    public bool shotByPlayer;
    public bool shot;
    public bool hasCreatedItem;
    public AmmoItem? thisAmmoItem;
    public WeaponItem? thisWeaponItem;

    /// <summary>An inactive child, which is left behind as the item to pick up.</summary>
    public required SceneObject projectileInWorld;

    public bool projectileHit;

    /// <summary>How far the nock, which is the origin, stands out from what the shaft has stuck in.</summary>
    public float protrusion;

    /// <summary>How far a shaft sets off ahead of the hand or the groove, so that the bow and the arms are behind it.</summary>
    private const float SettingOff = 1;

    private static readonly List<Hit> ahead = [];

    private float Damage => (thisWeaponItem?.Damage ?? 0) + (thisAmmoItem?.Damage ?? 0);

    public void Shoot(WeaponItem weaponItem, AmmoItem ammoItem, Entity shooterEntity, Vector3 direction, bool shotByPlayer)
    {
        (thisWeaponItem, thisAmmoItem, this.shotByPlayer, shot) = (weaponItem, ammoItem, shotByPlayer, true);
        if (IsWayClear(shooterEntity))
            Transform.Position += Transform.Forward * SettingOff;
        LetFly(shooterEntity, TARNLayers.Projectile, direction * (weaponItem.Reach * ammoItem.Speed));
        PassThrough(shooterEntity.Object);
        Get<DestroyAfter>()?.Enabled = true;
    }

    /// <summary>
    /// Whether nothing stands within the setting-off distance. A shaft loosed into someone at arm's length would start
    /// beyond them and fly on untouched, so it sets off from where it lies and strikes them.
    /// </summary>
    private bool IsWayClear(Entity shooter)
    {
        Probe.AllRays(new Ray(Transform.Position, Transform.Forward), ahead, SettingOff, PhysicsRules.LayersMeeting(TARNLayers.Projectile));
        foreach (var hit in ahead)
        {
            if ((!hit.Collider.IsTrigger || hit.Object.Tag == Tags.BodyPart) && !hit.Object.IsWithin(shooter.Object) && !hit.Object.IsWithin(Object))
                return false;
        }

        return true;
    }

    public void StickProjectile(bool spawnInWorld, Collision coll)
    {
        Halt();
        Transform.Position = coll.Point - (Transform.Forward * protrusion);
        if (spawnInWorld)
            BecomeItem();
        else
            Object.SetParent(coll.Object);
    }

    protected override void OnFrame()
    {
        if (shot && rb.Velocity.Length() > TARNSettings.MIN_VELOCITY_TO_CONTINUE_ROTATING_ARROW)
            Transform.Rotation = Quaternion.Looking(rb.Velocity);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // One step can bring several contacts, and a shaft that has stuck in a shield must not wound through it.
        if (projectileHit || !shot || rb.IsKinematic)
            return;

        trail.Live()?.Enabled = false;
        if (collision.Object.Tag == Tags.EntityShield)
        {
            StickProjectile(false, collision);
            return;
        }

        projectileHit = true;
        var struck = new Struck(collision.Object);
        if (struck.Hittable is not null)
            Strike(struck, collision);
        else if (struck.Damageable is null && struck.Object.Tag != Tags.Player)
            StickProjectile(true, collision);
    }

    private void Strike(in Struck struck, in Collision collision)
    {
        var hit = new DamageContext(struck.Weigh(Damage), shooterEntity, thisWeaponItem, thisAmmoItem);
        if (struck.IsBodyPart)
        {
            struck.Wound(hit, Transform);
            struck.DrawBlood(Transform.Position);
            struck.Push(ReelDirection, TARNSettings.MELEE_ONBODY_RIGIDBODY_FORCE);
        }
        else
        {
            struck.Batter(hit, Transform.Position);
        }

        StickProjectile(!struck.IsBodyPart && struck.Damageable is null, collision);
        struck.Push(Transform.Forward, TARNSettings.ARROW_ONBODY_RIGIDBODY_FORCE);
    }

    private void BecomeItem()
    {
        projectileInWorld.Require<RigidBody>().IsKinematic = true;
        foreach (var collider in projectileInWorld.GetAll<Collider>())
            collider.Enabled = collider.IsTrigger;

        projectileInWorld.SetParent(null);
        projectileInWorld.Layer = TARNLayers.Projectile;
        var item = projectileInWorld.Require<ItemInWorld>();
        item.isCreatedItem = true;
        item.SaveOnFile(false);
        hasCreatedItem = true;
        projectileInWorld.SetActive(true);
        Object.Destroy();
    }
}
