/*
 * Connects the main menu's buttons to the saves, a new game, a community link and the way out.
 * Play chooses between loading and starting anew. On start the menu undoes what a game may have
 * left behind, loads the saved input settings, hands over its input component, and then reports a
 * load that was abandoned earlier.
 */
namespace Tarnwick.Interface.Menus;

/// <summary>What the main menu's buttons do.</summary>
public sealed class MainMenuUI : Component
{
    private static readonly LocalizedText UnreadableSave = new("menu.unreadable");
    private static readonly LocalizedText UnplayableSave = new("menu.unplayable");

    public required ActionInput input;
    public SceneObject? defaultSelected;
    public SceneObject? previouslySelected;
    public string _linkCommunity = "";

    public void MainMenuButton_Play()
    {
        // The choice matters, as a new game deletes all saves: Play goes there only when
        // IsCanSaveFile answers no.
        if (SaveSystemManager.Required.IsCanSaveFile())
            MainMenuButton_Load();
        else
            MainMenuButton_NewGame();
    }

    public void MainMenuButton_NewGame() => NewGame.Begin();

    public void MainMenuButton_Load()
    {
        if (!SaveSystemManager.Required.LoadSaveGameCurrent())
            AlertMessage.instance?.InitAlertMessage(UnreadableSave.Text ?? "", AlertMessage.DEFAULT_MESSAGE_DURATION_LONG);
    }

    public void MainMenuButton_Exit() => GameHost.Quit();

    public void MainMenuButton_Community() => PlatformServices.Current.OpenLink(_linkCommunity);

    public void OnShowingUp()
    {
        // Only a gamepad gets a selection here; the earlier one is preferred as long as its object
        // still lives.
        if (TarnInput.isUsingGamepad)
            Selection.Select(previouslySelected.Live() ?? defaultSelected);
    }

    protected override void OnStart()
    {
        // Leaving through the pause menu loads this scene with the time scale still at 0.
        Time.Scale = 1;
        Display.Current.CursorCaptured = false;
        TarnInput.LoadInputSave();
        TarnInput.SetPlayerInputInstance(input);
        OnShowingUp();
        if (SaveSystemManager.instance is { loadAbandoned: true } saves)
        {
            // Cleared at once, so that the message comes once for each abandoned load and not on
            // every return to the menu.
            saves.loadAbandoned = false;
            AlertMessage.instance?.InitAlertMessage(UnplayableSave.Text ?? "", AlertMessage.DEFAULT_MESSAGE_DURATION_LONG);
        }

        Run(TellShown());
    }

    /// <summary>Tells the log once the menu's first frame has been shown, not merely made.</summary>
    private static IEnumerator<Wait> TellShown()
    {
        yield return Wait.FrameEnd;
        Log.Info("The main menu is up.");
    }
}
