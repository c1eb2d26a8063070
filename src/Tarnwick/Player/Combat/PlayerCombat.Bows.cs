/*
 * Loads and looses arrows and bolts. BowAttack and CrossbowAttack check the quiver and start the
 * loading clip through StartLoading; events of the arms' clips then call TakeFromQuiver and set
 * projectileNocked, which together make IsLoaded true. A nocked arrow is loosed by BowAttackCheck
 * once inputShootArrow is set, a bolt by the next CrossbowAttack. Both end in Loose, which shoots,
 * has SpendOne take one from the inventory and clears the loaded state.
 */
namespace Tarnwick.Player.Combat;

// An arrow or a bolt leaves the quiver only when it is loosed, so one that is merely loaded can never be lost.
public sealed partial class PlayerCombat
{
    /// <summary>The arrow in the hand, or the bolt on the crossbow.</summary>
    public Projectile? currentProjectile;

    public bool projectileNocked;

    /// <summary>The arrow is to be loosed as soon as it is nocked.</summary>
    public bool inputShootArrow;

    private Ray LineOfSight => cameraAnim.FPCharacterCamera.ViewportRay(new Vector2(0.5f));

    private ItemInInventory? Quiver => equipment[EquipmentSlots.Ammo] is { item: AmmoItem, Amount: > 0 } entry ? entry : null;

    /// <summary>
    /// The flag alone is not enough, since the projectile may not have been made or may be gone.
    /// </summary>
    private bool IsLoaded => projectileNocked && currentProjectile.Exists();

    public void INPUT_ArrowShoot(ActionContext context)
    {
        // A hold shoots on release: its start gives false, performing it keeps the value, and
        // cancelling it gives true. Any other interaction asks for the shot at once.
        if (equipment.currentWeapon is { weaponType: WeaponType.Bow })
            inputShootArrow = context.Interaction != Interaction.Hold || (context.Performed ? inputShootArrow : context.Cancelled);
    }

    public void BowAttack()
    {
        if (!QuiverHolds(AmmoType.Arrow))
            return;

        StartLoading("Load");
        WeaponAnimators.Body?.Play("Load");
        Animators.Body?.Play("Load (Bow)");
        Animators.Body?.SetTrigger("CancelJump");
        Animators.Update();
    }

    /// <summary>Looses the bolt that lies on the crossbow, if one does, and starts loading the next, if there is one.</summary>
    public void CrossbowAttack()
    {
        if (!QuiverHolds(AmmoType.Dart))
            return;

        // A loaded bolt still counts in the quiver: with one left and loaded, 1 > 1 fails and no
        // reload starts, while with two, 2 > 1 holds.
        if (Quiver?.Amount > (IsLoaded ? 1 : 0))
            StartLoading("Reload");
        // Comes after StartLoading, which resets the Attack trigger that Loose sets; in the other
        // order the shot's trigger would be wiped.
        if (IsLoaded)
            Loose(new AnimatorPair(Animators.Arms, null));
    }

    public void BowAttackCheck()
    {
        if (!IsLoaded || !inputShootArrow)
            return;

        ShootArrow();
        inputShootArrow = false;
    }

    public void ShootArrow()
    {
        Animators.Body?.SetTrigger("CancelJump");
        Figure?.DestroyAmmoProjectile();
        Loose(Animators);
    }

    public void TakeFromQuiver()
    {
        // If any link is missing, currentProjectile becomes null and IsLoaded stays false. The
        // quiver's amount is left as it is.
        var shaft = (Quiver?.item as AmmoItem)?.projectile?.Create(Arms.rHand.Object);
        shaft?.SetLayerOfAll(TARNLayers.FirstPerson);
        currentProjectile = shaft?.Get<Projectile>();
    }

    private bool QuiverHolds(AmmoType fitting)
    {
        if (Quiver?.item is not AmmoItem ammo)
            return false;

        if (ammo.type != fitting)
            Alert("The equipped ammo cannot be used with the current weapon.", AlertMessage.DEFAULT_MESSAGE_DURATION_SHORT);
        return ammo.type == fitting;
    }

    private void StartLoading(string state)
    {
        BecomeBusy();
        curAttackType = lastAttackIndex = 0;
        Animators.Reset("Attack").Arms?.Play(state);
        WeaponAnimators.Reset("Load").Arms?.Play(state);
        combatAudioSource.Play(Weapon.weaponAttacks[0].attackSound);
    }

    private void Loose(AnimatorPair animators)
    {
        animators.Trigger("Attack").SetInt("AttackType", curAttackType + 1);
        WeaponAnimators.Trigger("Shoot");
        projectileNocked = isAttacking = false;
        // The quiver may have been emptied since loading; then the projectile is destroyed instead
        // of shot.
        if (Quiver is { item: AmmoItem ammo } quiver)
        {
            currentProjectile.Live()?.Shoot(Weapon, ammo, Owner, LineOfSight.Direction, shotByPlayer: true);
            SpendOne(quiver);
        }
        else
        {
            currentProjectile.Live()?.Object.Destroy();
        }

        currentProjectile = null;
    }

    private void SpendOne(ItemInInventory entry)
    {
        // The amount is read before the removal, so 1 means that this is the last and its slot
        // must be cleared.
        if (entry.Amount <= 1)
            equipment.Unequip(entry);
        inventory.RemoveItem(entry, 1, playSound: true);
        SetWeaponUI();
    }

    /// <summary>
    /// Gives up whatever is in hand without taking any item from the inventory.
    /// </summary>
    private void AbandonMissiles()
    {
        foreach (var held in (ReadOnlySpan<Missile?>)[currentProjectile, currentThrowable, currentSpellProjectile])
            held.Live()?.Object.Destroy();

        (currentProjectile, currentThrowable, currentSpellProjectile) = (null, null, null);
        projectileNocked = inputShootArrow = isThrowingGrenade = grenadeThrown = isCastingSpell = false;
        Figure?.DestroyAmmoProjectile();
        Figure?.DestroyThrowable();
        Figure?.spellProjectile.Destroy();
    }
}
