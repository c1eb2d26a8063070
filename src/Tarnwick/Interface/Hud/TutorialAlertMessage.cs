/*
 * Opening a message takes the player's controls, stops game time and shows the text; CloseButton
 * undoes all three. Between the two calls messageOpened stays true.
 */
namespace Tarnwick.Interface.Hud;

/// <summary>A message box that holds the game still until it has been read.</summary>
public sealed class TutorialAlertMessage : Singleton<TutorialAlertMessage>
{
    public bool messageOpened;
    public required SceneObject UI;
    public required Label message;

    protected override DuplicateRule Duplicates => DuplicateRule.DestroyOlder;

    public void OpenMessage(string text)
    {
        TarnPlayer.instance?.EnableDisableControls(false);
        messageOpened = true;
        Time.Scale = 0;
        UI.SetActive(true);
        message.Text = text;
    }

    public void CloseButton()
    {
        Time.Scale = 1;
        UI.SetActive(false);
        messageOpened = false;
        // With no player there are no controls to give back, but time and the panel are restored
        // regardless.
        if (TarnPlayer.instance is { } player)
            player.controlsEnabled = player.movementsEnabled = player.mouseLook.lookEnabled = true;
    }
}
