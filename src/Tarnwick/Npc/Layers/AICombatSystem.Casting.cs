/*
 * Starts spell casts and grenade throws, and leaves the rest to events raised by the clips.
 * CastSpell sets the triggers, CastSpellInit puts the missile in a hand, CastSpellAttackEvent
 * sends it off and CastSpellResetEvent ends the cast. A throw runs the same way from ThrowGrenade
 * through its spawn and throw events to ResetThrowGrenadeEvent. Both lower canAttack, which the
 * melee and ranged code share, so the reset event at the end of each clip is what lets the NPC act
 * again.
 */
namespace Tarnwick.Npc.Layers;

// Spells and grenades: the clip makes the missile in a hand, lets it go, and then frees the NPC for its next action.
public abstract partial class AICombatSystem
{
    private const float AimAheadWithoutTarget = 2;
    private const float ThrowAheadWithoutTarget = 5;

    /// <summary>
    /// The missile in the casting hand; currentSpellProjectile is the component on it, and the two
    /// are set and cleared together.
    /// </summary>
    public SceneObject? spellProjectile;
    public SpellProjectile? currentSpellProjectile;
    public bool isCastingSpell;
    public bool spellsLimitedByMana;
    public bool isThrowingGrenade;
    public bool grenadeThrown;

    /// <summary>Seconds since the last throw; it grows while the NPC fights.</summary>
    public float curThrowableTimer;

    public float throwableCooldown = 30;
    public Throwable? curThrowable;

    private Spell? SpellInUse => spellsKnowledge.Live()?.spellInUse;

    /// <summary>A shield or a bow keeps the left hand busy.</summary>
    private bool CastsWithRightHand => equipment.isUsingShield || CurrentWeapon?.weaponType == WeaponType.Bow;

    public void CastSpell()
    {
        if (!spellsKnowledge.Exists())
        {
            Log.Warning($"AI {entityID} tried to cast spell, but no Spell Knowledge was set. "
                + "You may have to assign Spells Knowledge in the Combat Tab.");
            return;
        }

        // A cost equal to the mana left still passes: 30 of 30 casts, 29 of 30 does not. Without
        // spellsLimitedByMana the check is skipped, yet the mana is drained below all the same.
        if (SpellInUse is not { } spell || (spellsLimitedByMana && attributes.CurMana < spell.manaCost))
            return;

        isAttacking = isCastingSpell = true;
        m_Anim.ResetTrigger("Attack");
        m_Anim.ResetTrigger("CastSpell");
        m_Anim.SetTrigger("CastSpell");
        m_Anim.SetInt("CastType", (int)spell.mode);
        m_Anim.SetInt("CastHand", CastsWithRightHand ? 1 : 0);
        attributes.DamageMana(spell.manaCost, true, TARNSettings.DRAIN_MANA_ON_CAST_SPEEDAMOUNT);
        canAttack = wantsToAttack = lastAttackWasCharged = false;
    }

    [AnimationEvent]
    public void CastSpellInit()
    {
        if (SpellInUse?.magicProjectile is not { } template)
            return;

        // A cast that was cut short before its attack event leaves its missile here, so it is
        // removed before a new one is made.
        spellProjectile.Destroy();
        spellProjectile = template.Create((CastsWithRightHand ? bodyData.rHand : bodyData.lHand).Object);
        spellProjectile.SetLayerOfAll(TARNLayers.Default);
        currentSpellProjectile = spellProjectile.Get<SpellProjectile>();
        currentSpellProjectile.Live()?.Init(this, shotByPlayer: false);
    }

    [AnimationEvent]
    public void CastSpellAttackEvent()
    {
        if (currentSpellProjectile.Live() is not { } spell)
            return;

        // A spell on the caster itself goes off in the hand and needs no aim.
        if (spell.thisSpell.mode == SpellModes.Self)
        {
            spell.Explode();
        }
        else
        {
            // With no live target the spell aims at a point two units ahead, so the direction
            // below is never taken from a lost target.
            var aim = mainTarget.Live()?.Position ?? Transform.Position + (Transform.Forward * AimAheadWithoutTarget);
            var drop = TarnPlayer.instance is { iscrouching: true } ? CrouchingPlayerAimDrop : PlayerAimDrop;
            spell.Shoot(this, (aim - Transform.Position + (Vector3.Down * drop)).Normalized, shotByPlayer: false);
        }

        // The references are let go after this, or the next CastSpellInit would destroy a missile
        // still in flight.
        spell.ExecuteOnCasterEffects();
        (spellProjectile, currentSpellProjectile) = (null, null);
    }

    [AnimationEvent]
    public void CastSpellResetEvent()
    {
        ResetAttackStateEvent();
        isAttacking = isCastingSpell = false;
    }

    public void ThrowGrenade()
    {
        if (!canAttack || equipment[EquipmentSlots.Throwable] is null)
            return;

        isThrowingGrenade = true;
        grenadeThrown = canAttack = false;
        isAttacking = true;
        m_Anim.SetTrigger("StartThrowingGrenade");
        m_Anim.SetTrigger("ThrowGrenade");
        // KeepFiringAtTarget waits for this to reach throwableCooldown again before the next
        // throw.
        curThrowableTimer = 0;
        m_Anim.Update(0);
    }

    [AnimationEvent]
    public void SpawnThowableOnLHand()
    {
        // If the event comes twice, the first grenade is removed, so the hand holds one at most.
        DropUnthrown();
        if (equipment[EquipmentSlots.Throwable]?.item is not WeaponItem { WeaponOnHand: { } template })
            return;

        curThrowable = template.Create(bodyData.lHand.Object).Get<Throwable>();
        curThrowable.Live()?.dummy = false;
    }

    [AnimationEvent]
    public void ThrowGrenadeEvent()
    {
        // An empty hand or slot ends the event here, before anything is taken from the inventory.
        if (curThrowable.Live() is not { } held || equipment[EquipmentSlots.Throwable] is not { } carried)
            return;

        var direction = mainTarget.Exists() ? (mainTarget.Position - Transform.Position).Normalized
            : Transform.Forward * ThrowAheadWithoutTarget;
        // Taken off the hand first, so that the arm no longer moves it once it flies.
        held.Object.SetParent(null);
        held.Throw(this, direction, thrownByPlayer: false);
        (curThrowable, grenadeThrown, curThrowableTimer) = (null, true, 0);
        inventory.RemoveItem(carried, 1);
        // Throwing the last one empties the slot, which is what stops ThrowGrenade from starting
        // again.
        if (carried.Amount <= 0)
        {
            carried.isEquipped = false;
            equipment.itemsEquipped[(int)EquipmentSlots.Throwable] = null;
        }
    }

    [AnimationEvent]
    public void ResetThrowGrenadeEvent()
    {
        // After a completed throw curThrowable is already null, so this removes a grenade just
        // when the throw event did not come.
        DropUnthrown();
        isThrowingGrenade = grenadeThrown = false;
        canAttack = true;
        isAttacking = false;
    }

    /// <summary>A grenade still in the hand when its throw is cut short goes away with it.</summary>
    private void DropUnthrown()
    {
        if (curThrowable.Live() is { thrown: false } held)
            held.Object.Destroy();
        curThrowable = null;
    }
}
