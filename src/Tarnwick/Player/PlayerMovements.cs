namespace Tarnwick.Player;

/// <summary>Whether the player may move, and how he sees himself.</summary>
public class PlayerMovements : PlayerStatus
{
    public required CharacterController charController;
    public bool controlsEnabled = true;
    public bool movementsEnabled = true;
    public bool isFreezed;
    public bool isInCutsceneMode;
    public bool isInThirdPerson;

    public bool IsControlledByPlayer() => !isFreezed && charController.Enabled && movementsEnabled && controlsEnabled;

    /// <summary>Leaves only the shadows of the visible body and of what it carries.</summary>
    public void SwitchToFirstPerson()
    {
        isInThirdPerson = false;
        ThirdPersonPlayer.instance?.character.Live()?.HideAll();
        foreach (var shield in Equipment.PlayerEquipment?.currentShieldObject.Live()?.GetAllInChildren<Renderer>() ?? [])
            shield.Shadows = ShadowCasting.ShadowsOnly;
    }
}
