/*
 * Swaps the weapon in the player's hands and keeps the arms, the fists, the equipment record and
 * the HUD in step with it. OnEquipmentChanges picks between Wield, for a weapon in the right-hand
 * slot, and ClenchFists, for no weapon at all, and both end in Exchange, which breaks off the
 * current action before it replaces the old weapon. AssignNewFPSArms has to run first, because
 * Wield needs the arms to hang a weapon on.
 */
namespace Tarnwick.Player.Combat;

// The arms, and the weapon in them, which is made anew whenever the equipment changes.
public sealed partial class PlayerCombat
{
    /// <summary>What the player fights with when his hand is empty.</summary>
    public required WeaponItem defaultWeapon;

    /// <summary>Where the arms are put.</summary>
    public required Transform fpsTransform;

    public AnimatorController? defaultCameraAnimator;
    public PCFPSArms? fpsArms;

    /// <summary>The fists.</summary>
    public WeaponOnHand? defaultWeaponOnHand;

    public WeaponOnHand? currentWeaponOnHand;

    private PCFPSArms Arms => fpsArms.Live() ?? throw new InvalidOperationException("The player has no arms yet.");

    public void AssignNewFPSArms(Template arms)
    {
        var made = arms.Create(fpsTransform.Object);
        (fpsArms, fpcAnim) = (made.Require<PCFPSArms>(), made.Require<Animator>());
        defaultWeaponOnHand = made.GetInChildren<WeaponOnHand>(includeInactive: true);
        defaultWeaponOnHand.Live()?.weaponItem = defaultWeapon;
        weaponSway = made.Get<SwayEffect>();
        weaponSway.Live()?.amount = defaultSway;
        equipment.FP_Arms = fpsArms.hands;
        // Arms may arrive when a weapon is already recorded, and that record is then left alone.
        if (equipment.currentWeapon is null)
            ClenchFists();
    }

    public void OnEquipmentChanges()
    {
        if (equipment[EquipmentSlots.RHand]?.item is WeaponItem weapon)
            Wield(weapon);
        else if (equipment.currentWeapon is null)
            ClenchFists();

        equipment.OnEquipmentChanges();
        SetWeaponUI();
    }

    /// <summary>For a weapon that has been dropped or taken away.</summary>
    public void RemoveCurrentWeapon()
    {
        if (!equipment.currentWeaponObject.Exists())
            return;

        // With the right-hand slot empty, this null is what leads OnEquipmentChanges to the fists;
        // otherwise the old weapon would stay recorded. The object is left for Exchange to
        // destroy.
        equipment.currentWeapon = null;
        OnEquipmentChanges();
        Animators.Arms?.SetTrigger("ImmediateReturnToEmpty");
    }

    private void Wield(WeaponItem weapon)
    {
        var hand = weapon.weaponType is WeaponType.Bow or WeaponType.Crossbow ? Arms.lHand : Arms.rHand;
        var held = weapon.WeaponOnHand?.Create(hand.Object, dormant =>
        {
            dormant.SetLayerOfAll(TARNLayers.FirstPerson);
            dormant.SetActive(false);
        });
        Exchange(weapon, held);
    }

    private void ClenchFists()
    {
        if (defaultCameraAnimator is not null)
            cameraAnim.m_Animator.Controller = defaultCameraAnimator;
        Figure?.currentWeaponOnHand = Figure.defaultWeaponOnHand;
        Exchange(defaultWeapon, null);
    }

    private void Exchange(WeaponItem weapon, SceneObject? held)
    {
        // Comes before the fields change, since it must stop the casting of the old weapon, which
        // currentWeaponOnHand still names.
        AbandonAction();
        equipment.currentWeaponObject.Destroy();
        (equipment.currentWeapon, equipment.currentWeaponObject) = (weapon, held);
        equipment.currentWeaponAnimator = held?.Get<Animator>();
        currentWeaponOnHand = held?.Get<WeaponOnHand>() ?? defaultWeaponOnHand;
        defaultWeaponOnHand.Live()?.Object.SetActive(held is null);
        Animators.Arms?.Controller = weapon.fpsAnimatorController?.Value;
        Animators.Arms?.Rebind();
        Figure?.UpdateAnimator();
        // A drawn weapon is drawn again: weaponDrawn goes back to false and DrawWeapon plays the
        // draw for the new one. A holstered one changes without it.
        if (!weaponDrawn)
            return;

        ForgetDrawn();
        DrawWeapon();
    }

    /// <summary>The clips whose events would have ended these actions go with the old weapon.</summary>
    private void AbandonAction()
    {
        currentWeaponOnHand.Live()?.StopCasting();
        AbandonMissiles();
        Stop(nameof(SingleReloadTask));
        // Aiming sets wasBlocking too, so it is tested first; the second branch asks for the
        // stamina recovery that a raised guard had stopped.
        if (isAiming)
            ShowAiming(false);
        else if (wasBlocking)
            Owner.InvokeResetRecover(true, RecoveryDelayAfterGuard);

        isAiming = isBlocking = wasBlocking = isUnbalanced = false;
        Animators.SetBool("isBlocking", false);
        playerBlockingArea.SetActive(false);
        // A share of 1 covers the whole distance in this call, so the next weapon doesn't start
        // from the old one's sights.
        MoveSights(Vector3.Zero, Vector3.Zero, TARNSettings.NORMAL_FOV, 1, 1);
        FullComboChainReset();
        BecomeReady();
    }
}
