namespace Tarnwick.Player.Combat;

/// <summary>A corner of the HUD that shows a weapon and what is left to shoot or throw.</summary>
public sealed class PCWeaponUI : Component
{
    public required Image weaponIcon;
    public required Label ammoAmount;

    public void SetAmmoAmount(bool enabled, string amount) => ShowAmount(enabled, $"x{amount}");

    public void SetAmmoAmountFirearm(bool enabled, int clip, int inventory) => ShowAmount(enabled, $"{clip} / {inventory}");

    private void ShowAmount(bool enabled, string text)
    {
        ammoAmount.Object.SetActive(enabled);
        ammoAmount.Text = text;
    }
}
