/*
 * Runs the player's death once: after isInDeathSequence is set, further calls return at once. The
 * base layer's death and the cry come first, then aiming, open panels and control are shut down.
 * Last, ThirdPersonPlayer lets the body fall and the death screen appears.
 */
namespace Tarnwick.Player.Layers;

// The player comes back only with a load, as a new component.
public sealed partial class TarnPlayer
{
    public AudioClip[] maleDeathSounds = [];
    public AudioClip[] femaleDeathSounds = [];

    public override void PlayerDeath()
    {
        if (isInDeathSequence)
            return;

        base.PlayerDeath();
        CryOut();
        isInDeathSequence = true;
        uiManager.crosshairObject.SetActive(false);
        if (PlayerCombat.instance is { } combat)
            combat.isAiming = combat.isBlocking = false;

        if (InventoryUI.instance is { isOpen: true } inventory)
            inventory.UI.SetActive(false);

        if (QuestManagerUI.instance is { isUIopened: true } journal)
            journal.QuestPanelUI.SetActive(false);

        FreezeAndDisableControl();
        ThirdPersonPlayer.instance?.Collapse();
        PlayerDeathScreen.instance?.ShowDeathScreen();
    }

    private void CryOut()
    {
        // A missing model counts as male, and an empty list of sounds means no cry.
        var cries = equipment.characterModel.Live() is { isMale: false } ? femaleDeathSounds : maleDeathSounds;
        if (cries.Length > 0)
            GameAudioManager.instance?.PlayOneShot(AudioSources.Player, Dice.Pick(cries));
    }
}
