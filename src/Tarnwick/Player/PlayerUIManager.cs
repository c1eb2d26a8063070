namespace Tarnwick.Player;

/// <summary>The widgets of the HUD that the player writes to.</summary>
public sealed partial class PlayerUIManager : Component
{
    public required Slider playerHealthSlider;
    public required Slider playerStaminaSlider;
    public required Slider playerManaSlider;
    public required Label Interact_text;
    public required SceneObject crosshairObject;
    public required SceneObject crosshairHit;
    public SceneObject? compassObject;
    public SceneObject? horCompassObject;
    public SceneObject? saveLabel;

    // The options of an interactive object.
    public required SceneObject interactiveObjectUIContainer;
    public required SceneObject interactiveOptionContent;
    public required Label interactiveObjectName;
    public required Label interactiveObjectDescription;
    public required Template interactiveOptionUITemplate;

    /// <summary>Shows or hides the compasses, the crosshair and the bars.</summary>
    public void ShowInstruments(bool show)
    {
        compassObject.Live()?.SetActive(show && TARNSettings.ROUND_COMPASS_ENABLED);
        horCompassObject.Live()?.SetActive(show);
        crosshairObject.SetActive(show);
        playerHealthSlider.Object.SetActive(show);
        playerStaminaSlider.Object.SetActive(show);
        playerManaSlider.Object.SetActive(show);
    }
}
