namespace Tarnwick.Interface.Hud;

/// <summary>The panel that holds time still after the player's death, until he loads or gives up.</summary>
public sealed class PlayerDeathScreen : Singleton<PlayerDeathScreen>
{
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

    public void LoadButton()
    {
        if (SaveSystemManager.Required.LoadSaveGameCurrent())
            Time.Scale = 1;
    }

    public void QuitButton()
    {
        Time.Scale = 1;
        Stage.Load(SceneNames.MainMenu);
    }
}
