/*
 * Builds the pause menu and a PauseMenuManager that sits on the holder, outside the hidden part,
 * with the widgets handed to it. Build makes the first page, creates the manager, binds its
 * handlers, and then adds the buttons that lead to further pages. The isInGame flag picks the
 * title and decides whether there is a save page.
 */
namespace Tarnwick.Content.Screens.Menus;

/// <summary>The pause menu with its pages, which in the main menu is the options panel.</summary>
public static class PauseScreen
{
    public const int Order = 50;

    /// <param name="holder">An object that stays on while the menu is closed.</param>
    public static PauseMenuManager Build(SceneObject holder, bool isInGame)
    {
        var ui = holder.Screen("PauseMenu", Order).Shade("PauseUI").Hidden();
        var screen = ui.Area("Screen");
        var pages = screen.Add<MenuPages>();
        pages.Pages.Add(screen.MenuPage("Switches", isInGame ? "pause.title" : "menu.options", 480, out var window));

        // Both columns are made now to fix their places: the page buttons are filled in later, yet
        // stand above restart and quit, which join the window after them.
        var (switches, pageButtons) = (window.Column(6), window.Column());
        var menu = holder.Add(new PauseMenuManager
        {
            _pauseUI = ui,
            _screen = screen,
            _openSFX = holder.Sound("ScreenOpen"),
            _closeSFX = holder.Sound("ScreenClose"),
            _toggleSFX = holder.Sound("Click"),
            _resumeButton = switches.MainButton("pause.resume").SelectedFirst(),
            _musicToggle = switches.Toggle("pause.music"),
            _soundToggle = switches.Toggle("pause.sound"),
            _fpsToggle = switches.Toggle("pause.fps"),
            _languageDropdown = switches.Field("pause.language").Dropdown("Language").Wide(220),
            _removeSaveButton = window.Button("pause.restart"),
            _toMenuButton = window.Button("pause.quit"),
            _closeButton = window.CloseButton().AlsoOnBack(),
        });
        Bind(menu);
        AddPageButtons(holder, pageButtons, pages, isInGame);
        // Must follow AddPageButtons, so that the buttons on the pages it builds under this screen
        // click too.
        ui.GiveButtonsSounds(menu._toggleSFX);
        return menu;
    }

    private static void AddPageButtons(SceneObject holder, SceneObject column, MenuPages pages, bool isInGame)
    {
        column.Rule();
        if (isInGame)
        {
            var saving = SaveScreens.BuildSavePanel(pages);
            // Given as a condition, not a value, because canSave can change after the menu is
            // built. It is also false while there is no GameStatus instance.
            column.Button("save.title", () => SaveScreens.Open(pages, saving))
                .With(new UsableWhile(() => GameStatus.instance is { canSave: true }));
        }

        var settings = SettingsScreen.Build(holder, pages);
        // Shows the page first, then lets the settings open and display what is stored.
        column.Button("settings.title", () => pages.Show(settings.ui))
            .Doing(settings.OpenSettings).Doing(settings.ShowStoredSettings);
    }

    /// <summary>
    /// Runs once the manager exists, since the handlers are its own methods. Resume and close do
    /// the same, but close also answers the back action.
    /// </summary>
    private static void Bind(PauseMenuManager menu)
    {
        menu._resumeButton.Doing(menu.CloseAndResume);
        menu._closeButton.Doing(menu.CloseAndResume);
        menu._removeSaveButton.Doing(menu.INPUT_CreateNewGame);
        menu._toMenuButton.Doing(menu.QuitToMainMenu);
        menu._musicToggle.Changed.Bind(menu.MusicToggle);
        menu._soundToggle.Changed.Bind(menu.SoundToggle);
        menu._fpsToggle.Changed.Bind(menu.FPSToggle);
        menu._languageDropdown.Changed.Bind(menu.LanguageChanged);
    }
}
