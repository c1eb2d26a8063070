/*
 * Takes hits on the player and answers what combat code asks about him. Damage and DamageBlocked
 * both size the hit with Reduce and pass it to DrainHealth, which starts the drain and forecasts
 * what will be left; that forecast, not the health of the moment, decides on PlayerDeath.
 * DamageBlocked costs stamina as well, while Damage puts off health recovery. Once isAlive is
 * false, both return at once.
 */
namespace Tarnwick.Player.Layers;

// How the player takes a hit. Health drains away over a moment, but whether the hit kills is settled at once.
public partial class PlayerStatus : IDamageable, IHittable
{
    private const float LeastHealthAfterHit = 0.1f;
    private const float BloodLifetime = 2.5f;

    /// <summary>Without it the player does not bleed.</summary>
    public Template? bloodParticleTemplate;

    public IDamageable PlayerDamageable => this;

    public void Hit(Vector3 hitDir, float forceAmount, DamageContext? damageContext)
    {
        // Nothing pushes the player about.
    }

    public void Damage(DamageContext damageContext)
    {
        if (!isAlive)
            return;

        var healthLeft = DrainHealth(Reduce(damageContext.amount, 1));
        if (!damageContext.wasBlocked)
            BloodScreenEffect.instance?.OnHit();

        // Cancels the recovery that an earlier hit had scheduled, so the wait starts anew: with
        // hits at 0 and 1 and a delay of 2.5, recovery begins at 3.5.
        StopRecoveringHealth();
        InvokeResetRecoverHealth();
        if (healthLeft <= LeastHealthAfterHit)
            PlayerDeath();
    }

    public void DamageBlocked(DamageContext damageContext)
    {
        if (!isAlive)
            return;

        var (share, sound) = equipment.isUsingShield && equipment.currentShield is { } shield
            ? (shield.blockingMultiplier, shield.blockingSound)
            : (equipment.currentWeapon?.BlockingMultiplier ?? 1, equipment.currentWeapon?.blockSound);
        var amount = Reduce(damageContext.amount, share);
        playerAttributes.DamageStamina(amount, true, TARNSettings.DRAIN_STAMINA_ON_ATTACKBLOCKED_SPEEDAMOUNT);
        PlayerCombat.instance?.OnGuardStruck(sound);
        if (DrainHealth(amount) <= 0)
            PlayerDeath();
    }

    public void Die() => throw new NotImplementedException($"The player dies by {nameof(PlayerDeath)}.");

    public bool IsHostile() => false;

    public bool IsHostileAgainstPC() => false;

    public bool ShouldDisplayHealthIfHostile() => false;

    public bool IsAlive() => isAlive;

    public bool IsUnconscious() => false;

    public float GetMaxHP() => playerAttributes.MaxHealth;

    public float GetCurrentHP() => playerAttributes.CurHealth;

    public string GetEntityName() => entityName.Text ?? "";

    public string GetEntityID() => entityID;

    public Entity GetEntity() => this;

    public IDamageable GetIDamageable() => PlayerDamageable;

    public bool Bleeds() => isAlive && bloodParticleTemplate is not null;

    public void InstantiateBlood(Vector3 position) =>
        bloodParticleTemplate?.Create(position, Quaternion.Identity).Destroy(BloodLifetime);

    public bool IsTarnAI() => false;

    /// <summary>
    /// Armour takes its percentage first, then share scales the rest: 20 at an ArmorRate of 25 and
    /// a share of 0.5 gives 7.5. A result of 0 or less becomes 1, while 0.4 stays 0.4.
    /// </summary>
    private float Reduce(float amount, float share) =>
        (amount - (amount * equipment.ArmorRate / 100)) * share is > 0 and var reduced ? reduced : 1;

    /// <returns>The health that will be left once this hit and all earlier ones have drained.</returns>
    private float DrainHealth(float amount)
    {
        // Earlier hits still draining count too: health 50 with 30 to drain and a hit of 25 gives
        // -5, which kills although CurHealth is still 50.
        var left = playerAttributes.CurHealth - playerAttributes.StillToDrain(Vital.Health) - amount;
        playerAttributes.DamageHealth(amount, true, TARNSettings.PLAYER_DAMAGE_SPEED);
        return left;
    }
}
