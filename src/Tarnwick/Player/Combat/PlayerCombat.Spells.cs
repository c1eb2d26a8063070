/*
 * Casts the equipped spell in three steps. AttackCastSpell checks that the player may act and has
 * the mana, then starts the animation and takes the mana; GatherSpell puts the projectile in the
 * casting hand, and ReleaseSpell sends it along the line of sight. currentSpellProjectile links
 * the last two, so they must run in that order.
 */
namespace Tarnwick.Player.Combat;

// Spells are cast whether the weapon is drawn or not.
public sealed partial class PlayerCombat
{
    private const float SpellAlertSeconds = 2;

    public bool isCastingSpell;

    /// <summary>The one that is gathering in the hand.</summary>
    public SpellProjectile? currentSpellProjectile;

    /// <summary>Whether the left hand is taken up by a shield or a bow.</summary>
    public bool CastsWithRightHand => equipment.isUsingShield || equipment.currentWeapon is { weaponType: WeaponType.Bow };

    public void INPUT_CastSpell(ActionContext context) => AttackCastSpell();

    public void AttackCastSpell()
    {
        // The lack of a spell is reported even while the player is busy; the lack of mana is not.
        if (spellKnowledge.spellInUse is not { } spell)
            Alert("You don't have any spell equipped.", SpellAlertSeconds);
        else if (MayLetFly && Owner.playerAttributes.CurMana >= spell.manaCost)
            AttackCastSpellEvent(spell);
        else if (MayLetFly)
            Alert("You don't have enough mana.", SpellAlertSeconds);
    }

    public void GatherSpell()
    {
        // Stays null when the spell has no projectile, and ReleaseSpell then does nothing but
        // clear the field.
        var gathered = spellKnowledge.spellInUse?.magicProjectile?.Create((CastsWithRightHand ? Arms.rHand : Arms.lHand).Object);
        gathered?.SetLayerOfAll(TARNLayers.FirstPerson);
        currentSpellProjectile = gathered?.Get<SpellProjectile>();
        currentSpellProjectile.Live()?.Init(Owner, shotByPlayer: true);
    }

    public void ReleaseSpell()
    {
        currentSpellProjectile.Live()?.Release(Owner, LineOfSight.Direction, byPlayer: true);
        currentSpellProjectile = null;
    }

    private void AttackCastSpellEvent(Spell spell)
    {
        BecomeBusy();
        isCastingSpell = true;
        Animators.Body?.SetTrigger("CancelJump");
        Animators.Reset("Attack").Trigger("CastSpell").SetInt("CastType", (int)spell.mode)
            .SetInt("CastHand", CastsWithRightHand ? 1 : 0).Update();
        Owner.playerAttributes.DamageMana(spell.manaCost, true, TARNSettings.DRAIN_MANA_ON_CAST_SPEEDAMOUNT);
    }
}
