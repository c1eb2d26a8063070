/*
 * Answers the events of the body's clips by showing, creating and removing what it holds.
 * ShowInHand swaps the weapon between hip and hand, while tpsWeaponDrawn is kept by two events of
 * its own. Arrow and throwable replace the one before and cast only shadows; a spell is put on the
 * ThirdPersonOnly layer and lasts until CastSpellAttackEvent.
 */
namespace Tarnwick.Player;

// The body's clips only put things in its hands, for its shadow. The arms' clips carry the actions through.
public sealed partial class ThirdPersonPlayer
{
    [AnimationEvent]
    public void DrawWeaponAnimationEvent() => ShowInHand(true);

    [AnimationEvent]
    public void UndrawWeaponAnimationEvent() => ShowInHand(false);

    /// <summary>
    /// Sets only the flag, which Collapse reads at death; the weapon's objects change in
    /// DrawWeaponAnimationEvent.
    /// </summary>
    [AnimationEvent]
    public void DrawWeaponEvent() => tpsWeaponDrawn = true;

    [AnimationEvent]
    public void UndrawWeaponEvent() => tpsWeaponDrawn = false;

    [AnimationEvent]
    public void AttackAnimationEvent() => currentWeaponOnHand.Live()?.StartCasting(false, PlayerCombat.Required.lastAttackIndex);

    [AnimationEvent]
    public void ChargedAttackAnimationEvent() =>
        currentWeaponOnHand.Live()?.StartCasting(true, PlayerCombat.Required.lastChargedAttackIndex);

    [AnimationEvent]
    public void EndAttackAnimationEvent() => currentWeaponOnHand.Live()?.StopCasting();

    [AnimationEvent]
    public void SpawnAmmoOnRHand()
    {
        DestroyAmmoProjectile();
        // An empty slot, or an item that is no AmmoItem, gives null and leaves the hand empty.
        projectile = (equipment[EquipmentSlots.Ammo]?.item as AmmoItem)?.projectile?.Create(character.Live()?.rHand.Object);
        projectile.CastShadows(ShadowCasting.ShadowsOnly);
    }

    [AnimationEvent]
    public void SpawnThowableOnLHand()
    {
        DestroyThrowable();
        var carried = equipment[EquipmentSlots.Throwable]?.item as WeaponItem;
        curThrowable = carried?.WeaponOnHand?.Create(character.Live()?.lHand.Object, copy =>
        {
            // The copy is marked as a dummy and its effects are turned off during creation, since
            // it is only there to be held.
            copy.Require<Throwable>().dummy = true;
            copy.GetAllInChildren<Effect>().ForEach(sparks => sparks.Enabled = false);
        });
        curThrowable.CastShadows(ShadowCasting.ShadowsOnly);
    }

    [AnimationEvent]
    public void CastSpellInit()
    {
        var combat = PlayerCombat.Required;
        var hand = combat.CastsWithRightHand ? character.Live()?.rHand : character.Live()?.lHand;
        spellProjectile = combat.spellKnowledge.spellInUse?.magicProjectile?.Create(hand?.Object);
        spellProjectile.Live()?.SetLayerOfAll(TARNLayers.ThirdPersonOnly);
        spellProjectile.Live()?.Get<SpellProjectile>()?.Init(TarnPlayer.Required, shotByPlayer: true);
    }

    /// <summary>
    /// The field still refers to the destroyed object, so it has to be read through Live.
    /// </summary>
    [AnimationEvent]
    public void CastSpellAttackEvent() => spellProjectile.Destroy();

    /// <summary>
    /// One of the two is shown at a time: drawing hides the weapon on the hip and shows the one in
    /// the hand.
    /// </summary>
    private void ShowInHand(bool inHand)
    {
        currentWeaponOnHip.Live()?.SetActive(!inHand);
        currentWeaponObject.Live()?.SetActive(inHand);
    }
}
