namespace Tarnwick.Player;

/// <summary>The widgets of the HUD that the player writes to.</summary>
public sealed class PlayerUIManager : Component
{
    public required Slider playerHealthSlider;
    public required Slider playerStaminaSlider;
    public required Slider playerManaSlider;
}
