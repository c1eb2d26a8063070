namespace Tarnwick.Rules.Spells;

/// <summary>A spell as it is seen: gathering in the caster's hand, then bursting there or flying until it meets something.</summary>
public sealed class SpellProjectile : Missile
{
    public bool shotByPlayer;
    public bool shot;
    public bool projectileHit;
    public required Spell thisSpell;

    /// <summary>An inactive child, which is left behind when the spell bursts.</summary>
    public SceneObject? explosionEffect;

    public Vector3 direction;

    public void Init(Entity shooterEntity, bool shotByPlayer)
    {
        (this.shooterEntity, this.shotByPlayer) = (shooterEntity, shotByPlayer);
        Halt();

        // The player hangs under his mount while he rides, so this covers them both.
        PassThrough(shooterEntity.Object.GetInParents<TarnAI>()?.Object ?? shooterEntity.Object);
    }

    public void Shoot(Entity shooterEntity, Vector3 direction, bool shotByPlayer)
    {
        (this.direction, this.shotByPlayer, shot) = (direction, shotByPlayer, true);
        LetFly(shooterEntity, TARNLayers.Default, direction * thisSpell.speed);
        Get<SpellExplodeAfter>()?.Enabled = true;
    }

    /// <summary>Makes a contact count while the spell is still in the hand.</summary>
    public void CastToTouch() => shot = true;

    /// <summary>Bursts or flies, as the spell's mode has it, and then acts on the caster.</summary>
    public void Release(Entity caster, Vector3 aim, bool byPlayer)
    {
        if (thisSpell.mode == SpellModes.Self)
            Explode();
        else
            Shoot(caster, aim, byPlayer);

        ExecuteOnCasterEffects();
    }

    public void StickProjectile(Collision coll)
    {
        projectileHit = true;
        Halt();
        Object.SetParent(coll.Object);
        Explode();
    }

    public void Explode()
    {
        if (!explosionEffect.Exists())
            return;

        explosionEffect.SetParent(Object.Parent);
        explosionEffect.SetActive(true);
        Object.Destroy();
    }

    public void ExecuteOnCasterEffects() =>
        (shotByPlayer ? EntityAttributes.PlayerAttributes : shooterEntity.Live()?.Get<EntityAttributes>())
            ?.ExecuteEffects(thisSpell.onCasterEffects);

    protected override void OnPhysicsStep()
    {
        if (shot && !projectileHit)
            rb.Velocity = direction * thisSpell.speed;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (projectileHit || !shot)
            return;

        var struck = new Struck(collision.Object);
        if (FliesOnThrough(struck))
        {
            PhysicsRules.Ignore(physicalCollider, collision.Collider);
            return;
        }

        if (struck.Hittable is not null && struck.Object.Tag != Tags.EntityShield)
            Burn(struck);

        StickProjectile(collision);
        struck.Push(Transform.Forward, TARNSettings.ARROW_ONBODY_RIGIDBODY_FORCE);
    }

    // An NPC is only hurt through its body parts.
    private bool FliesOnThrough(in Struck struck) =>
        struck.BelongsTo(shooterEntity.Live())
        || (struck.Object.Tag != Tags.EntityShield && (struck.Hittable is null
            ? struck.Damageable is not null || struck.Object.Tag == Tags.Player
            : !struck.IsBodyPart && struck.Damageable?.GetEntity()?.Object.Tag == Tags.AI));

    private void Burn(in Struck struck)
    {
        var hit = new DamageContext(struck.Weigh(thisSpell.magnitude), shooterEntity, spell: thisSpell);
        if (!struck.IsBodyPart)
        {
            struck.Damageable?.Damage(hit);
            return;
        }

        struck.Wound(hit, Transform);
        if (struck.Damageable is not null)
            struck.Object.GetInParents<EntityAttributes>()?.ExecuteEffects(thisSpell.onTargetEffects);
        struck.Push(ReelDirection, TARNSettings.MELEE_ONBODY_RIGIDBODY_FORCE);
    }
}
