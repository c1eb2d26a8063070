/*
 * Health, death and stamina are kept here, with the numbers themselves held in EntityAttributes.
 * Damage lowers health and, when it runs out, either refills it for an essential NPC or plays the
 * death sound and calls Die. Stamina comes back through a chain: InvokeResetRecover waits,
 * ResetRecover starts the routine, and RecoverStamina adds a share each frame until
 * StopRecoveringStamina ends it. The state flags are public and are read by the layers built on
 * this one.
 */
namespace Tarnwick.Npc.Layers;

/// <summary>An NPC's life and mood: it takes damage, dies, and gets its breath back.</summary>
public abstract class AIStatus : AIBase, IHittable, IDamageable
{
    private const float BloodSeconds = 2.5f;

    public bool isAlive = true;
    public bool isHostile;
    public bool isHostileAgainstPC;

    /// <summary>Its weapon is out. Whether it is fighting is <see cref="AICombatSystem.m_isInCombat"/>.</summary>
    public bool isInCombat;

    public bool isDrawingWeapon;
    public bool isFleeing;
    public bool isUnconscious;
    public bool enterInCombatCalled;
    public bool isInOfflineMode;
    public bool canBePickPocketed = true;

    /// <summary>Damage cannot kill it, and a script's kill only knocks it out.</summary>
    public bool isEssential;

    public required EntityAttributes attributes;
    public bool usesRagdoll;
    public Ragdoll? ragdoll;
    public Events onDeathEvents = new();
    public bool recoveringStamina;

    /// <summary>Points a second.</summary>
    public float recoverStaminaAmount = 10;

    public float recoverAfterActionDelay = 2.5f;

    private Routine? staminaRecovery;

    /// <summary>Pushes go to the body parts, not to the NPC as a whole.</summary>
    public void Hit(Vector3 hitDir, float forceAmount, DamageContext? damageContext) { }

    public bool IsHostile() => isHostile;

    public bool IsHostileAgainstPC() => isHostileAgainstPC;

    public bool ShouldDisplayHealthIfHostile() => true;

    public bool IsAlive() => isAlive;

    public bool IsUnconscious() => isUnconscious;

    public float GetMaxHP() => attributes.MaxHealth;

    public float GetCurrentHP() => attributes.CurHealth;

    public string GetEntityName() => entityName.Text ?? "";

    public string GetEntityID() => entityID;

    public Entity GetEntity() => this;

    public bool Bleeds() => attributes.bleeds;

    public bool IsTarnAI() => true;

    /// <summary>
    /// Without a template nothing is created, and the rest of the chain is skipped.
    /// </summary>
    public void InstantiateBlood(Vector3 position) =>
        attributes.bloodTemplate?.Create(position, Quaternion.Identity, Object).Destroy(BloodSeconds);

    public virtual void Damage(DamageContext context)
    {
        if (!isAlive)
            return;

        // Any blow to a living NPC makes it hostile, even one that does no lasting harm.
        isHostile = true;
        attributes.CurHealth -= context.amount;
        if (context.sender.Live()?.Object.Tag == Tags.Player)
            TarnPlayer.instance?.OnPlayerHits();

        if (attributes.CurHealth > 0)
            return;

        // An essential NPC with 20 health that takes 30 drops to -10, is set back to MaxHealth and
        // fights on; Die is not reached from here.
        if (isEssential)
        {
            attributes.CurHealth = attributes.MaxHealth;
            return;
        }

        // The cry belongs to the killing blow and not to Die, so a corpse laid out after a load
        // stays silent.
        PlayDeathSound();
        Die();
    }

    /// <summary>Only the combat layer can block.</summary>
    public virtual void DamageBlocked(DamageContext context) { }

    /// <summary>It is called for corpses too, to lay them out after a load. The death events fire only for the living.</summary>
    public virtual void Die()
    {
        isHostile = isHostileAgainstPC = isInCombat = false;
        if (isEssential)
        {
            isUnconscious = true;
        }
        else if (isAlive)
        {
            // Cleared before the events run, so they find the NPC dead and a second call to Die
            // does not fire them again.
            isAlive = false;
            if (onDeathEvents.EvaluateConditions())
                TARNFunctions.ExecuteEvents(onDeathEvents, Object);
        }

        if (usesRagdoll)
            ragdoll.Live()?.ToggleRagdoll(false);
        else
            m_Anim.SetTrigger("Die");
    }

    public void PlayDeathSound()
    {
        // The draw starts at 1, so entry 0 is not picked and an array with a single sound plays
        // nothing.
        if (aiSounds.Live()?.deathSounds is { Length: > 1 } cries && cries[Dice.Range(1, cries.Length)] is { } cry)
            audioSource.Play(cry);
    }

    /// <summary>
    /// The amount counts only when customAmount is true; otherwise the wait is
    /// recoverAfterActionDelay.
    /// </summary>
    public void InvokeResetRecover(bool customAmount = false, float amount = 0) =>
        CallAfter(customAmount ? amount : recoverAfterActionDelay, ResetRecover);

    public void ResetRecover()
    {
        recoveringStamina = true;
        Restart(ref staminaRecovery, RecoverStamina());
    }

    public void StopRecoveringStamina()
    {
        // Both the running routine and a pending delayed call have to go, or the latter would
        // start the recovery again.
        Stop(staminaRecovery);
        CancelCalls(nameof(ResetRecover));
        recoveringStamina = false;
    }

    private IEnumerator<Wait> RecoverStamina()
    {
        while (recoveringStamina)
        {
            if (attributes.CurStamina < attributes.MaxStamina)
            {
                // At 10 points a second, a frame of 0.02 seconds gives back 0.2. The clamp stops
                // the last step at MaxStamina, and the loop then idles, ready to refill the next
                // loss.
                var regained = attributes.CurStamina + (recoverStaminaAmount * Time.Delta);
                attributes.CurStamina = Maths.Clamp(regained, 0, attributes.MaxStamina);
            }

            yield return Wait.Frame;
        }
    }
}
