namespace Tarnwick.Npc.Layers;

// Blows follow one another in a chain that starts over after a pause; the blade strikes between two events of its clip.
public abstract partial class AICombatSystem : IMeleeAttacker
{
    private const int FirstUpperLayer = 1;
    private const int SecondUpperLayer = 2;

    // The guard is set every frame.
    private static readonly AnimatorParameter IsBlocking = new("isBlocking");
    private static readonly AnimatorParameter HasBlockedAttack = new("hasBlockedAttack");
    private static readonly AnimatorParameter StartBlocking = new("StartBlocking");

    public bool canAttack = true;
    public bool isAttacking;
    public bool isBlocking;
    public bool isUnbalanced;
    public bool lastAttackWasCharged;
    public int curAttackType;
    public int curChargedAttackType;
    public int lastAttackIndex;
    public int lastChargedAttackIndex;
    public bool wantsToAttack;

    /// <summary>The tree wants the guard up.</summary>
    public bool hasToBlock;

    public bool wasBlocking;

    private WeaponItem Weapon => CurrentWeapon ?? defaultWeapon;

    public void MeleeAttack()
    {
        isAttacking = true;
        DrawWeaponAnimationEvent();
        m_Anim.ResetTrigger("Attack");
        m_Anim.SetTrigger("Attack");
        m_Anim.SetInt("AttackType", curAttackType);
        lastAttackIndex = curAttackType;

        if (Weapon.weaponAttacks.ElementAtOrDefault(curAttackType) is { } attack)
            attributes.DamageStamina(attack.StaminaAmount, true, TARNSettings.DRAIN_STAMINA_ON_ATTACK_SPEEDAMOUNT);
        StopRecoveringStamina();
        InvokeResetRecover();

        curAttackType = NextInChain(curAttackType, Weapon.AttackTypes);
        CancelCalls(nameof(ResetComboChain));
        if (curAttackType != 0)
            CallAfter(Weapon.attackChainTime, ResetComboChain);

        canAttack = wantsToAttack = lastAttackWasCharged = false;
        SetUpperLayers(0);
    }

    /// <summary>Costs nothing, but a charge that the NPC has not the breath for falls back to the first of the chain.</summary>
    public void MeleeChargedAttack()
    {
        isAttacking = true;
        if (attributes.CurStamina < Weapon.weaponChargedAttacks.ElementAtOrDefault(curChargedAttackType)?.StaminaAmount)
            curChargedAttackType = 0;

        m_Anim.ResetTrigger("Attack");
        m_Anim.ResetTrigger("ChargedAttack");
        m_Anim.SetTrigger("ChargedAttack");
        m_Anim.SetInt("ChargedAttackType", curChargedAttackType);
        lastChargedAttackIndex = curChargedAttackType;

        curChargedAttackType = NextInChain(curChargedAttackType, Weapon.chargedAttackTypes);
        CancelCalls(nameof(ResetComboChainCharged));
        if (curChargedAttackType != 0)
            CallAfter(Weapon.chargedAttackChainTime, ResetComboChainCharged);

        if (Weapon.weaponChargedAttacks.ElementAtOrDefault(curChargedAttackType)?.attackSound is { } sound)
            combatAudioSource.Live()?.PlayOnce(sound);
        canAttack = wantsToAttack = false;
        lastAttackWasCharged = true;
    }

    public void ResetComboChain() => curAttackType = 0;

    public void ResetComboChainCharged() => curChargedAttackType = 0;

    public void FullComboChainReset()
    {
        curAttackType = curChargedAttackType = 0;
        CancelCalls(nameof(ResetComboChain));
        CancelCalls(nameof(ResetComboChainCharged));
    }

    [AnimationEvent]
    public void AttackAnimationEvent() => currentWeaponOnHand.Live()?.StartCasting(false, lastAttackIndex);

    [AnimationEvent]
    public void ChargedAttackAnimationEvent() => currentWeaponOnHand.Live()?.StartCasting(true, lastChargedAttackIndex);

    [AnimationEvent]
    public void EndAttackAnimationEvent() => currentWeaponOnHand.Live()?.StopCasting();

    [AnimationEvent]
    public void PlayAttackSound() =>
        currentWeaponOnHand.Live()?.PlayOneShot(Weapon.weaponAttacks.ElementAtOrDefault(curAttackType)?.attackSound);

    [AnimationEvent]
    public void PlayChargedAttackSound() =>
        currentWeaponOnHand.Live()?.PlayOneShot(Weapon.weaponChargedAttacks.ElementAtOrDefault(curChargedAttackType)?.attackSound);

    [AnimationEvent]
    public void ResetAttackStateEvent()
    {
        canAttack = true;
        isAttacking = false;
        SetUpperLayers(1);
    }

    /// <summary>The swing met a raised guard. The NPC may attack again once its recoil clip resets the attack state.</summary>
    public void OnAttackIsBlocked()
    {
        wantsToAttack = canAttack = false;
        isAttacking = true;
        isBlocking = false;
        FullComboChainReset();
        m_Anim.SetTrigger("hasBeenBlocked");
    }

    public void SetBlocking(bool startBlocking) => hasToBlock = startBlocking;

    public void BlockToggle() => hasToBlock = !hasToBlock;

    /// <summary>The guard goes up when the tree asks, and the zone that catches blows is live only while it is up.</summary>
    public void BlockCheck()
    {
        isBlocking = hasToBlock;
        m_Anim.SetBool(IsBlocking, isBlocking);
        if (isBlocking && !wasBlocking)
        {
            m_Anim.ResetTrigger(HasBlockedAttack);
            m_Anim.SetTrigger(StartBlocking);
            wasBlocking = true;
        }

        if (!isBlocking)
        {
            if (blockingArea.Live() is { IsActive: true } zone)
                zone.SetActive(false);
            if (wasBlocking)
                wasBlocking = isBlocking = false;
        }
    }

    [AnimationEvent]
    public void BlockAnimationEvent() => blockingArea.Live()?.SetActive(true);

    /// <summary>
    /// A blow on the guard costs stamina instead of most of its damage. The blow that takes the last of it, counting
    /// what is still being drained, throws the guard open.
    /// </summary>
    public override void DamageBlocked(DamageContext damageContext)
    {
        base.DamageBlocked(damageContext);
        var shield = equipment.isUsingShield ? equipment.currentShield : null;
        var multiplier = shield?.blockingMultiplier ?? Weapon.BlockingMultiplier;
        currentWeaponOnHand.Live()?.PlayOneShot(shield is null ? Weapon.blockSound : shield.blockingSound);

        damageContext.amount *= multiplier;
        attributes.DamageStamina(multiplier * damageContext.amount, true, TARNSettings.DRAIN_STAMINA_ON_ATTACKBLOCKED_SPEEDAMOUNT);
        if (attributes.CurStamina - attributes.StillToDrain(Vital.Stamina) <= 0)
        {
            attributes.CurStamina = 0;
            isBlocking = false;
            isUnbalanced = true;
            m_Anim.SetTrigger("hasBeenUnbalanced");
        }
        else
        {
            m_Anim.SetTrigger("hasBlockedAttack");
        }

        Damage(damageContext);
    }

    private static int NextInChain(int index, int count) => index + 1 >= count ? 0 : index + 1;

    private void SetUpperLayers(float weight)
    {
        m_Anim.SetLayerWeight(FirstUpperLayer, weight);
        m_Anim.SetLayerWeight(SecondUpperLayer, weight);
    }
}
