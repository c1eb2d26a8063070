/*
 * Builds the load and save pages of a menu, each with its panel component on the page object
 * itself. AddFrame makes what they share: the list, the details, the button row and the close
 * button, and enters the page in the MenuPages. Each builder then adds its message boxes, hands
 * the parts to its panel and binds the clicks. Open brings a finished page to the front, and
 * closing leads back to the first page.
 */
namespace Tarnwick.Content.Screens.Menus;

/// <summary>The save screen and the load screen: a list on the left, and the chosen save on parchment.</summary>
public static class SaveScreens
{
    /// <summary>
    /// Serves both lists. The caption grows, which pushes the mark to the right end, and the mark
    /// stays hidden until the entry is chosen.
    /// </summary>
    private static readonly Template Entry = new("Save", root =>
    {
        root.High(Theme.Target).With(new Image { Skin = Plates.Row, BlocksPointer = true }).AsRow(padding: (12, 2));
        root.Add(new SaveGameButtonUI
        {
            text = root.Label().Verbatim().OneLine().Grow(),
            chosenMark = root.Icon(Glyphs.Right, 20).Tinted(Theme.Gold).Hidden().Object,
            btn = root.Add<Button>(),
        });
    });

    /// <summary>
    /// The page is shown before the selection, so that the entry is picked on a page that is
    /// already active.
    /// </summary>
    public static void Open(MenuPages pages, TarnSaveSystemPanel panel)
    {
        pages.Show(panel.Object);
        panel.SelectFirstElementInList();
    }

    public static LoadPanel BuildLoadPanel(MenuPages pages)
    {
        var frame = AddFrame(pages, "LoadPanel", "load.title", "load.hint");
        // Has no text yet: its label goes to the panel, which can name the save in question.
        var question = new MessageBox(frame.Page, "DeleteConfirmation");
        var panel = frame.Page.Add(new LoadPanel
        {
            loadSavePanel = frame.Page,
            details = frame.Details,
            saveFilesT = frame.List.Transform,
            savefileUITemplate = Entry,
            deleteButton = frame.Buttons.Button("load.delete").Wide(200),
            loadButton = frame.Buttons.MainButton("load.load").Wide(200),
            deleteConfirmationGameobject = question.Root,
            deleteConfirmationText = question.Text,
            deleteDefaultButton = question.Decline(),
        });
        panel.deleteButton.Doing(panel.DeleteButton);
        panel.loadButton.Doing(panel.ConfirmLoadSave);
        panel.deleteDefaultButton.Doing(panel.CloseDeleteConfirmation);
        question.Accept().Doing(panel.ConfirmDeleteSaveGame);
        BindClosing(panel, frame, pages);
        return panel;
    }

    /// <summary>
    /// The button for a new save is put into the list's content, so it scrolls with the entries.
    /// The "Saving" box gets no answers, so the player has no button to dismiss it.
    /// </summary>
    public static SavePanel BuildSavePanel(MenuPages pages)
    {
        var frame = AddFrame(pages, "SavePanel", "save.title", "save.hint");
        var question = new MessageBox(frame.Page, "OverwriteAlert");
        var panel = frame.Page.Add(new SavePanel
        {
            loadSavePanel = frame.Page,
            details = frame.Details,
            saveFilesT = frame.List.Transform,
            savefileUITemplate = Entry,
            createNewSavegameButton = frame.List.MainButton("save.new", icon: Glyphs.Plus).Named("_NewSaveButton_"),
            saveButton = frame.Buttons.Button("save.overwrite").Wide(240),
            alertPanel = new MessageBox(frame.Page, "Saving", "save.saving").Root,
            overwriteAlertPanel = question.Root.Add(new OverwriteAlertPanel { description = question.Text }),
        });
        panel.createNewSavegameButton.Doing(panel.CreateNewSavegame);
        panel.saveButton.Doing(panel.OverwriteButton);
        question.Decline().Doing(panel.overwriteAlertPanel.Dismiss).AlsoOnBack();
        question.Accept().Doing(panel.ConfirmOverwriteCurrentSave);
        BindClosing(panel, frame, pages);
        return panel;
    }

    /// <summary>
    /// The return to the first page hangs on the panel's event and not on the button, so it also
    /// follows when the panel closes by another way.
    /// </summary>
    private static void BindClosing(TarnSaveSystemPanel panel, Frame frame, MenuPages pages)
    {
        frame.Close.Doing(panel.ClosePanel).AlsoOnBack();
        panel.OnPanelCloses.Bind(pages.ShowFirst);
    }

    /// <summary>
    /// The page is added to the end of MenuPages, so the menu's own first page must be there
    /// already. The body grows over the height that the button row leaves, and in it the list keeps
    /// 340 while the sheet takes the rest.
    /// </summary>
    private static Frame AddFrame(MenuPages pages, string name, string title, string hint)
    {
        var page = pages.Object.MenuPage(name, title, 900, out var window, height: 640);
        pages.Pages.Add(page);
        var body = window.Row(14).Grow();
        var list = body.Well().Wide(340).Scroll().Inset(8).With(new DrumScroller());
        var sheet = body.Page().Grow();
        sheet.Note(hint).Centered();
        return new Frame(page, list.Content.Object, AddDetails(sheet), window.Row(align: Anchor.Right), window.CloseButton());
    }

    /// <summary>
    /// The initialisers add the lines in written order, which is their order on the sheet. The
    /// screenshot starts without a sprite and shows nothing until it gets one.
    /// </summary>
    private static SaveDetails AddDetails(SceneObject sheet)
    {
        var content = sheet.Column(4).Named("Details");
        return new SaveDetails
        {
            descriptionContent = content,
            loadCharName = content.Title(size: 26).Verbatim().High(36),
            loadLevel = Fact("save.level"),
            loadLocation = Fact("save.location"),
            loadDate = Fact("save.date"),
            loadSaveNumber = Fact("save.number"),
            loadSaveVersion = Fact("save.version"),
            screenshot = content.Icon().High(140),
        };

        // One width and right alignment make the values end on the same edge.
        Label Fact(string caption) => content.Field(caption).Label().Verbatim().Bold().Aligned(Anchor.Right).Wide(250);
    }

    /// <summary>
    /// Carries the parts from AddFrame to the builders, which need them before the panel exists.
    /// List is the scrolled content that entries go into, not the scroll view around it.
    /// </summary>
    private sealed record Frame(SceneObject Page, SceneObject List, SaveDetails Details, SceneObject Buttons, Button Close);
}
