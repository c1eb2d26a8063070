/*
 * Builds the main menu's screen and connects its buttons to MainMenuUI, the options panel and the
 * load page. The options come from PauseScreen on the same holder, while the front column and the
 * load page share one MenuPages, which shows them in turn. The column is filled from the top, so
 * the title goes in before the buttons.
 */
namespace Tarnwick.Content.Screens.Menus;

/// <summary>The title and the buttons, over the calm left of the backdrop.</summary>
public static class MainMenuScreen
{
    /// <summary>The address of the game's chat server. Its button is hidden while there is none.</summary>
    private const string CommunityLink = "";

    private const float ColumnWidth = 520;
    private const float ButtonWidth = 320;

    /// <summary>Darkens the left of the picture, so that the lettering stands clear of sky and water.</summary>
    public static Sprite Dusk => Recipe.Once(ref field, () => new Sprite(new Painter(128, 2, tiles: false)
        .Change((point, _) => Color.Hex(0x0c0a12, 0.72f * Maths.SmoothStep(1, 0.1f, point.X))).ToTexture("Dusk", smooth: true)));

    public static void Build(SceneObject holder)
    {
        var menu = holder.Add(new MainMenuUI { input = holder.Add(MenuParts.NewInput()), _linkCommunity = CommunityLink });
        var options = PauseScreen.Build(holder, isInGame: false);
        var screen = holder.Screen("MainMenu");
        // Reaches past the column, which ends at 30 + 520 = 550. The dusk is full over the first
        // tenth, 76 units, and gone at 760.
        screen.Picture(Dusk).Along(Anchor.Left, 760);
        screen.Note().At(Anchor.BottomRight, 16, 10).Tinted(Theme.Cream).With(new GameVersionText());

        var pages = screen.Add<MenuPages>();
        var front = screen.Column(6, align: Anchor.Center).Named("Front").Along(Anchor.Left, ColumnWidth, (30, 0));
        // Goes in before the load page, because closing that page calls ShowFirst.
        pages.Pages.Add(front);
        var loading = SaveScreens.BuildLoadPanel(pages);
        AddTitle(front);

        var buttons = front.Column(8).Wide(ButtonWidth);
        menu.defaultSelected = buttons.MainButton("menu.play", menu.MainMenuButton_Play).High(58).SelectedFirst().Object;
        buttons.Button("menu.new", menu.MainMenuButton_NewGame);
        buttons.Button("menu.create", () => Stage.Load(SceneNames.CharacterCreation));
        buttons.Button("load.title", () => SaveScreens.Open(pages, loading));
        buttons.Button("menu.options", options.INPUT_PauseGame);
        buttons.Button("menu.community", menu.MainMenuButton_Community).Object.SetActive(menu._linkCommunity.Length > 0);
        buttons.Button("menu.exit", menu.MainMenuButton_Exit);
        // BuildLoadPanel has already bound ShowFirst to this event, so the front page's return is
        // bound ahead of this call.
        loading.OnPanelCloses.Bind(menu.OnShowingUp);
        screen.GiveButtonsSounds(options._toggleSFX);
    }

    private static void AddTitle(SceneObject column)
    {
        column.Title("Tarnwick", 88).OneLine();
        column.Rule().Sized(460, 22);
        column.Label("menu.motto", 21).Centered();
        // With the column's gap of 6 on either side, this leaves 6 + 26 + 6 = 38 between motto and
        // buttons.
        column.Area("Gap").High(26);
    }
}
