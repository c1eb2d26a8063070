/*
 * Flies a thrown weapon and, for an explosive, carries out its blast. Throw launches it, then
 * starts a repeating alert and usually the fuse, which ends in Explode; SetOff gets there sooner.
 * Explode sorts the colliders in its radius into body parts, which wound their owner, and other
 * things, where another Throwable is set off in turn. The thrown and exploded flags decide which
 * of these calls count.
 */
namespace Tarnwick.Rules.Missiles;

/// <summary>A grenade or a throwing blade. Being struck by one starts a fight, but only a blast does harm.</summary>
public sealed class Throwable : Missile
{
    private const float AlertPeriod = 0.5f;
    private const float AlertRadius = 15;

    // Cover is looked for from this far above the blast, so that a kerb or a crate is none.
    private const float OcclusionLift = 1.5f;

    /// <summary>A copy that is only shown, and never explodes.</summary>
    public bool dummy;

    public required WeaponItem thisWeaponItem;
    public ThrowableType throwableType;
    public bool thrownByPlayer;
    public bool thrown;
    public bool exploded;

    public void Throw(Entity shooterEntity, Vector3 direction, bool thrownByPlayer)
    {
        (this.thrownByPlayer, thrown) = (thrownByPlayer, true);
        Transform.Position += shooterEntity.Transform.Forward;
        LetFly(shooterEntity, TARNLayers.Default, direction * thisWeaponItem.Reach);
        PassThrough(shooterEntity.Object);
        if (throwableType != ThrowableType.Explosive)
            return;

        // When the setting is on, a player's throw lights no fuse, so TriggerExplosive has to be
        // called from elsewhere.
        if (!(thrownByPlayer && TARNSettings.TRIGGER_EXPLOSIVE_AS_SOON_AS_HOLD))
            TriggerExplosive();
        CallRepeating(0, AlertPeriod, SpawnGrenadeAlertEvent);
    }

    /// <summary>Lights the fuse.</summary>
    public void TriggerExplosive() => CallAfter(thisWeaponItem.explodesAfter, Explode);

    /// <summary>A shot or another blast has reached it. Only an explosive that has been thrown goes off.</summary>
    public void SetOff()
    {
        if (thrown && throwableType == ThrowableType.Explosive)
            Explode();
    }

    public void Explode()
    {
        if (dummy || exploded)
            return;

        // Set before the blast spreads: a neighbour set off below may reach back to this one
        // through SetOff, and the guard above then ends the recursion.
        exploded = true;
        // If the fuse runs out in the player's hand, the throw is carried out first.
        if (!thrown && PlayerCombat.instance is { isThrowingGrenade: true } player && player.currentThrowable == this)
            player.ThrowThrowable();

        thisWeaponItem.explosionObject?.Create(Transform.Position, Quaternion.Identity);
        var (reached, hurt) = (new List<Collider>(), new List<Entity?>());
        Probe.Overlap(Transform.Position, thisWeaponItem.explosionRadius, reached);
        foreach (var collider in reached)
        {
            if (collider.Object.Tag == Tags.BodyPart)
                BlastBody(collider, hurt);
            else if (!IsExplosionBlocked(collider.Object))
                BlastThing(collider);
        }

        Object.Destroy();
    }

    public bool IsExplosionBlocked(SceneObject target)
    {
        var way = target.Transform.Position - Transform.Position;
        // Only the start is lifted, so the ray runs parallel to the direct line and ends equally
        // far above the target.
        var ray = new Ray(Transform.Position + (Vector3.Up * OcclusionLift), way);
        return Probe.AnyRay(ray, way.Length(), LayerMask.Of(TARNLayers.ExplosionObstacle));
    }

    public void SpawnGrenadeAlertEvent() => AlertEvent.NewAlertEvent(
        AlertEvents.GrenadeIncoming, Transform, new AlertEventData(true, AlertRadius, shooterEntity.Live() as TarnAI, null));

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!thrown || collision.Object.Tag != Tags.AI)
            return;

        // The thrower may be gone by the time of the contact.
        if (shooterEntity.Exists())
            collision.Object.Get<TarnAI>()?.EnterInCombatAgainst(shooterEntity);
        if (thrownByPlayer)
            TarnPlayer.instance?.OnPlayerHits();
    }

    private void BlastBody(Collider part, List<Entity?> hurt)
    {
        var victim = part.Object.GetInParents<Entity>();
        // A body has many parts but is wounded once. Only an uncovered part lists its victim, so a
        // shielded hand does not spare an exposed chest.
        if (hurt.Contains(victim))
            return;

        if (victim is not null && !IsExplosionBlocked(part.Object))
        {
            var distance = victim.Transform.Position.DistanceTo(Transform.Position);
            // Harm falls off linearly: at radius 5, a distance of 2 leaves 0.6 of the damage. The
            // clamp matters because distance runs to the victim's origin, which may lie outside
            // the radius.
            var share = Maths.Clamp01(1 - (distance / thisWeaponItem.explosionRadius));
            new Struck(victim.Object).Wound(new DamageContext(thisWeaponItem.Damage * share, shooterEntity), Transform);
            hurt.Add(victim);
        }

        Fling(part, TARNSettings.EXPLOSION_FORCE_FOR_AI_MULTIPLIER);
    }

    private void BlastThing(Collider thing)
    {
        if (thing.Object.Tag == Tags.Throwable)
            thing.Get<Throwable>()?.SetOff();
        else
            Fling(thing, 1);
    }

    private void Fling(Collider collider, float multiplier) => collider.Get<RigidBody>()
        ?.AddExplosionForce(thisWeaponItem.explosionForce * multiplier, Transform.Position, thisWeaponItem.explosionRadius);
}
