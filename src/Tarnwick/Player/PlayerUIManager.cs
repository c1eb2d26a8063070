namespace Tarnwick.Player;

/// <summary>The widgets of the HUD that the player writes to.</summary>
public sealed class PlayerUIManager : Component
{
    public required Slider healthSlider;
    public required Slider staminaSlider;
    public required Slider manaSlider;
}
