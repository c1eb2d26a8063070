namespace Tarnwick.Interface.Hud;

/// <summary>The panel that holds time still after the player's death, until he loads or gives up.</summary>
public sealed class PlayerDeathScreen : Singleton<PlayerDeathScreen>
{
    private static readonly LocalizedText UnreadableSave = new("menu.unreadable");

    public required SceneObject ui;
    public required SceneObject buttonsT;
    public required Button defaultButton;

    protected override DuplicateRule Duplicates => DuplicateRule.KeepQuietly;

    public void ShowDeathScreen()
    {
        Time.Scale = 0;
        ui.SetActive(true);
        buttonsT.SetActive(true);
        defaultButton.Select();
    }

    /// <summary>A save that cannot be read is said so, as the main menu does, and the panel stays for another choice.</summary>
    public void LoadButton()
    {
        if (SaveSystemManager.Required.LoadSaveGameCurrent())
            Time.Scale = 1;
        else
            AlertMessage.instance?.InitAlertMessage(UnreadableSave.Text ?? "", AlertMessage.DEFAULT_MESSAGE_DURATION_LONG);
    }

    public void QuitButton()
    {
        Time.Scale = 1;
        Stage.Load(SceneNames.MainMenu);
    }
}
