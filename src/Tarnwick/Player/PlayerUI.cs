namespace Tarnwick.Player;

/// <summary>The player's side of the HUD.</summary>
public class PlayerUI : PlayerInteractor
{
    public void UpdateHealthStaminaGUI()
    {
        if (uiManager.Live() is not { } hud)
            return;

        (hud.healthSlider.Max, hud.healthSlider.Value) = (playerAttributes.MaxHealth, playerAttributes.CurHealth);
        (hud.staminaSlider.Max, hud.staminaSlider.Value) = (playerAttributes.MaxStamina, playerAttributes.CurStamina);
        (hud.manaSlider.Max, hud.manaSlider.Value) = (playerAttributes.MaxMana, playerAttributes.CurMana);
    }
}
