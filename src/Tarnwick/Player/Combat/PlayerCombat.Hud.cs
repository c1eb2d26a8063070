/*
 * Copies the equipped weapon, spell and throwable into their HUD widgets. Nothing here watches for
 * changes, so SetWeaponUI has to be called after a count or a slot changes, as firing and loading
 * do.
 */
namespace Tarnwick.Player.Combat;

// The weapon, the spell and the throwable as the HUD shows them.
public sealed partial class PlayerCombat
{
    public required PCWeaponUI weaponUI;
    public required PCWeaponUI throwableUI;
    public required Image equippedSpellUI;

    public void SetWeaponUI()
    {
        if (equipment.currentWeapon is { } weapon)
            ShowWeapon(weapon);

        equippedSpellUI.Object.SetActive(spellKnowledge.spellInUse is not null);
        equippedSpellUI.Sprite = spellKnowledge.spellInUse?.spellIcon;

        var throwable = equipment[EquipmentSlots.Throwable];
        throwableUI.Object.SetActive(throwable is not null);
        throwableUI.weaponIcon.Sprite = throwable?.item?.ItemIcon;
        // With no throwable the interpolated null gives an empty text.
        throwableUI.SetAmmoAmount(true, $"{throwable?.Amount}");
    }

    /// <summary>Shows or hides the weapon and the spell on the HUD.</summary>
    public void ShowWeaponHud(bool show)
    {
        weaponUI.Object.SetActive(show);
        equippedSpellUI.Object.SetActive(show && spellKnowledge.spellInUse is not null);
    }

    private void ShowWeapon(WeaponItem weapon)
    {
        weaponUI.weaponIcon.Sprite = weapon.ItemIcon;
        // A bow or crossbow with no quiver falls to the last branch and shows no count, as a melee
        // weapon does.
        if (weapon.weaponClass == WeaponClass.Firearm)
            weaponUI.SetAmmoAmountFirearm(true, RoundsLoaded, RoundsCarried);
        else if (weapon.weaponType is WeaponType.Bow or WeaponType.Crossbow && equipment[EquipmentSlots.Ammo] is { } quiver)
            weaponUI.SetAmmoAmount(true, $"{quiver.Amount}");
        else
            weaponUI.SetAmmoAmount(false, "");
    }
}
