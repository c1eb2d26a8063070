/*
 * Copies health, stamina and mana from playerAttributes to their sliders, setting each maximum
 * before its value, and does nothing while there is no live HUD.
 */
namespace Tarnwick.Player;

/// <summary>The player's side of the HUD.</summary>
public class PlayerUI : PlayerInteractor
{
    public void UpdateHealthStaminaGUI()
    {
        if (uiManager.Live() is not { } hud)
            return;

        (hud.playerHealthSlider.Max, hud.playerHealthSlider.Value) = (playerAttributes.MaxHealth, playerAttributes.CurHealth);
        (hud.playerStaminaSlider.Max, hud.playerStaminaSlider.Value) = (playerAttributes.MaxStamina, playerAttributes.CurStamina);
        (hud.playerManaSlider.Max, hud.playerManaSlider.Value) = (playerAttributes.MaxMana, playerAttributes.CurMana);
    }
}
