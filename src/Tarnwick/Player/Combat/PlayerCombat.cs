namespace Tarnwick.Player.Combat;

/// <summary>The player's fighting, as it is seen in first person.</summary>
public sealed class PlayerCombat : Singleton<PlayerCombat>
{
    public required Inventory inventory;
    public required Equipment equipment;
    public required SpellsKnowledge spellKnowledge;
    public required PCWeaponUI weaponUI;
    public required PCWeaponUI throwableUI;
    public required Image equippedSpellUI;
    public PCFPSArms? fpsArms;
    public Animator? fpcAnim;
    public Animator? tpsAnim;
    public WeaponOnHand? currentWeaponOnHand;
    public bool isAiming;
    public bool isAttacking;
    public bool isCastingSpell;

    /// <summary>Shows the current weapon, spell and throwable on the HUD.</summary>
    public void SetWeaponUI()
    {
        if (equipment.currentWeapon is { } weapon)
            ShowWeapon(weapon);

        equippedSpellUI.Object.SetActive(spellKnowledge.spellInUse is not null);
        equippedSpellUI.Sprite = spellKnowledge.spellInUse?.spellIcon;

        var throwable = equipment[EquipmentSlots.Throwable];
        throwableUI.Object.SetActive(throwable is not null);
        throwableUI.weaponIcon.Sprite = throwable?.item?.ItemIcon;
        throwableUI.SetAmmoAmount(true, $"{throwable?.Amount}");
    }

    /// <summary>Shows or hides the weapon and the spell on the HUD.</summary>
    public void ShowWeaponHud(bool show)
    {
        weaponUI.Object.SetActive(show);
        equippedSpellUI.Object.SetActive(show && spellKnowledge.spellInUse is not null);
    }

    protected override void OnStart() => SetWeaponUI();

    protected override void ReportDuplicate() =>
        Log.Error("Anomaly detected with the Singleton Pattern of 'PlayerCombat', are you using multple PlayerCombats?");

    private void ShowWeapon(WeaponItem weapon)
    {
        var loaded = equipment[EquipmentSlots.RHand]?.metadata.intProperty1 ?? 0;
        weaponUI.weaponIcon.Sprite = weapon.ItemIcon;
        if (weapon is { weaponClass: WeaponClass.Firearm, ammo: { } rounds })
            weaponUI.SetAmmoAmountFirearm(true, loaded, inventory.GetItemCount(rounds));
        else if (weapon.weaponType is WeaponType.Bow or WeaponType.Crossbow && equipment[EquipmentSlots.Ammo] is { } quiver)
            weaponUI.SetAmmoAmount(true, $"{quiver.Amount}");
        else
            weaponUI.SetAmmoAmount(false, "");
    }

    public void OnEquipmentChanges() => SetWeaponUI();
}
