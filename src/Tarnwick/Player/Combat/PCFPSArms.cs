/*
 * Lets the arms' animation clips drive the player's combat: each event handler passes on to
 * PlayerCombat or to the weapon in hand when the clip reaches it. No combat state is stored here;
 * it lies in PlayerCombat and is looked up afresh through Combat, Held and WeaponObject on each
 * call. An action that has made the combat busy is ended by a later event, such as
 * ResetAttackStateEvent, which calls BecomeReady. When a bow or crossbow is loaded,
 * FPSSpawnAmmoOnRHand must come before the ammo is marked as nocked, or there is nothing to loose.
 */
namespace Tarnwick.Player.Combat;

/// <summary>The player's first-person arms, whose clips tell the combat how far each action has come.</summary>
public sealed class PCFPSArms : Component
{
    public required Transform rHand;
    public required Transform lHand;
    public required SkinnedMeshRenderer hands;
    public required SkinnedMeshRenderer arms;

    private static PlayerCombat Combat => PlayerCombat.Required;

    [NeverStale]
    private static WeaponOnHand? Held => Combat.currentWeaponOnHand.Live();

    [NeverStale]
    private static SceneObject? WeaponObject => Combat.equipment.currentWeaponObject.Live();

    [AnimationEvent]
    public void OnDrawWeaponEvent() => WeaponObject?.SetActive(true);

    [AnimationEvent]
    public void OnWeaponIsDrawn() => Combat.weaponDrawn = true;

    [AnimationEvent]
    public void OnUndrawWeaponEvent() => WeaponObject?.SetActive(false);

    /// <summary>
    /// With no weapon in hand the arguments are not evaluated either, so the index goes unused.
    /// Otherwise it must still be that of the attack whose clip is playing.
    /// </summary>
    [AnimationEvent]
    public void PlayAttackSound() => Held?.PlayOneShot(Held.weaponItem?.weaponAttacks[Combat.lastAttackIndex].attackSound);

    [AnimationEvent]
    public void PlayChargedAttackSound() =>
        Held?.PlayOneShot(Held.weaponItem?.weaponChargedAttacks[Combat.lastChargedAttackIndex].attackSound);

    [AnimationEvent]
    public void PlaySoundFromDatabase(string id) => Held?.PlayOneShot(AudioClipsDatabase.GetItem(id));

    [AnimationEvent]
    public void AttackAnimationEvent() => Held?.StartCasting(false, Combat.lastAttackIndex);

    [AnimationEvent]
    public void ChargedAttackAnimationEvent() => Held?.StartCasting(true, Combat.lastChargedAttackIndex);

    [AnimationEvent]
    public void EndAttackAnimationEvent() => Held?.StopCasting();

    [AnimationEvent]
    public void ResetAttackStateEvent() => Combat.BecomeReady();

    [AnimationEvent]
    public void SetIsBlockingEvent() => Combat.isBlocking = true;

    [AnimationEvent]
    public void ResetIsUnbalancedEvent() => Combat.isUnbalanced = false;

    [AnimationEvent]
    public void FirearmReloadEvent() => Combat.FirearmReloadEvent();

    [AnimationEvent]
    public void PutOneBulletAnim() => Combat.Load(1);

    [AnimationEvent]
    public void FPSSpawnAmmoOnRHand() => Combat.TakeFromQuiver();

    [AnimationEvent]
    public void SetProjectileOnHolder()
    {
        // The bolt may be gone by now, for instance through AbandonMissiles; then nothing is
        // seated.
        if (Combat.currentProjectile.Live() is { } bolt)
            WeaponObject?.Get<CrossbowReferences>()?.Seat(bolt);
    }

    /// <summary>
    /// Does not make the combat ready, since the arrow has yet to be loosed by BowAttackCheck.
    /// </summary>
    [AnimationEvent]
    public void FPSAmmoReady() => Combat.projectileNocked = true;

    /// <summary>
    /// A crossbow stays loaded until the next attack, so here the end of loading ends the action as
    /// well.
    /// </summary>
    [AnimationEvent]
    public void FPSAmmoReadyCrossbow()
    {
        Combat.projectileNocked = true;
        Combat.BecomeReady();
    }

    [AnimationEvent]
    public void PlayCastSpellSound() => Combat.spellsAudioSource.PlayOnce(Combat.spellKnowledge.spellInUse?.sOnCast);

    [AnimationEvent]
    public void CastSpellInit() => Combat.GatherSpell();

    [AnimationEvent]
    public void CastSpellAttackEvent() => Combat.ReleaseSpell();

    [AnimationEvent]
    public void CastSpellResetEvent()
    {
        Combat.isCastingSpell = false;
        Combat.BecomeReady();
    }

    [AnimationEvent]
    public void FPSSpawnGrenadeOnHand() => Combat.TakeThrowableInHand();

    [AnimationEvent]
    public void ThrowGrenadeEvent() => Combat.ThrowGrenadeEvent();

    [AnimationEvent]
    public void ResetGrenadeStateEvent()
    {
        Combat.isThrowingGrenade = Combat.grenadeThrown = false;
        Combat.BecomeReady();
    }
}
