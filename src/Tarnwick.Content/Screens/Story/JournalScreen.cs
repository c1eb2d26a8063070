/*
 * Builds the journal window, the reminder of the current quest in the HUD, and the components that
 * drive them. Add makes two tabs through AddTab, each with a quest list on the left and a page for
 * the chosen quest on the right. It hands these, with the templates for list entries and
 * objectives, to a QuestManagerUI on the player's object. A QuestScreen among the loader's
 * managers opens and closes the window, by its close button or by the screen button added last.
 * The order of the tabs matters, since AddPadSwitcher tells them apart by position.
 */
using Tarnwick.Content.Art.Sounds;
using Tarnwick.Content.Scenes.World;

namespace Tarnwick.Content.Screens.Story;

/// <summary>The journal: quests on leather to the left, the chosen one on parchment to the right.</summary>
internal static class JournalScreen
{
    /// <summary>
    /// In front of the conversation and the quest banners, whose orders are 4 and 3, and behind the
    /// story prompts at 12.
    /// </summary>
    private const int Order = 10;

    private static readonly Template Entry = new("Quest", root =>
    {
        root.With(new Image { Skin = Plates.Row, BlocksPointer = true }).High(54).AsRow(8, (10, 2));
        var mark = root.Area("Mark").Sized(24).Icon(Glyphs.Marker).Tinted(Theme.Gold);
        root.Add(new Toggle { Mark = mark.Object });
        root.Add(new QuestInList { questName = root.Label("", 19).Grow() });
    });

    /// <summary>
    /// The three templates share one layout and differ in glyph and colour; objectives that are
    /// completed or failed are also written fainter, at 0.62 and 0.7 opacity.
    /// </summary>
    private static readonly Template Current = Objective("Current", Glyphs.Marker, Theme.Rubric, Theme.Ink);
    private static readonly Template Completed = Objective("Completed", Glyphs.Check, Color.Hex(0x3f6420), Theme.Ink with { A = 0.62f });
    private static readonly Template Failed = Objective("Failed", Glyphs.Close, Theme.Rubric, Theme.Rubric with { A = 0.7f });

    public static void Add(WorldLoader loader)
    {
        var ui = loader.Scene.Add("Journal").Screen("JournalScreen", Order).Shade().Hidden();
        var window = ui.Window("journal.title", 980, 620);
        var tabs = window.Tabs();
        var pages = window.Area("Pages").Grow();
        // Must stay ahead of the completed tab, because AddPadSwitcher takes the first toggle it
        // finds for the active quests.
        var (active, activeGroup) = AddTab(tabs, pages, "journal.active", "journal.hint");
        var (completed, completedGroup) = AddTab(tabs, pages, "journal.completed", "");
        // Comes after both AddTab calls, since it looks for exactly two toggles in the tab row and
        // throws on any other count.
        AddPadSwitcher(ui, tabs);
        // On smoke, since it stands over the sky, fire and snow as well as over shade.
        var reminder = loader.Player.Hud.Instruments.Smoke("CurrentQuest").Spaced(2, (24, 12)).Wide(318).At(Anchor.TopRight, 0, 84)
            .With(new GroundOfShown());

        loader.Player.Player.Object.Add(new QuestManagerUI
        {
            QuestPanelUI = ui,
            activeQuestTab = active,
            completedQuestTab = completed,
            activeQuestsInListGroup = activeGroup,
            completedQuestInListGroup = completedGroup,
            questNameLabel = reminder.Label("", 18).Bold().Aligned(Anchor.Right).Tinted(Theme.Gold),
            questDescriptionLabel = reminder.Label("", 14).Aligned(Anchor.TopRight),
            QuestInListTemplate = Entry,
            CurrentQuestObjectiveTemplate = Current,
            CompletedQuestObjectiveTemplate = Completed,
            FailedQuestObjectiveTemplate = Failed,
        });

        // The close button looks the screen up through QuestScreen.Required because the variable
        // is not assigned until this initializer has finished. The lookup happens when the button
        // is pressed, by which time the component exists.
        var screen = loader.Managers.Add(new QuestScreen
        {
            _UI = ui,
            _screen = window,
            _openSFX = loader.Managers.Add(new AudioSource { Clip = SoundBank.Named("Page") }),
            _closeSFX = loader.Managers.Add(new AudioSource { Clip = SoundBank.Named("ScreenClose") }),
            _closeButton = window.CloseButton(static () => QuestScreen.Required.Close()),
            _gameCanvases = loader.GameCanvas,
        });
        loader.Player.AddScreenButton("Journal", Glyphs.Book, Shortcut.Journal, screen.Open);
    }

    // The triggers turn from the quests under way to those done and back.
    private static void AddPadSwitcher(SceneObject ui, ToggleGroup tabs)
    {
        ui.Add(new ScreenActionMap { mapName = ScreenActions.Journal });
        ui.Add<Gamepad_PreventDeselection>();
        // Inactive toggles are included because the journal was hidden before its tabs were made.
        // The list pattern matches exactly two toggles, so adding a third tab stops the world from
        // loading with this exception until the pad's triggers are dealt with as well.
        var (active, completed) = tabs.Object.GetAllInChildren<Toggle>(includeInactive: true) switch
        {
            [var first, var second] => (first, second),
            var all => throw new InvalidOperationException($"The journal has {all.Count} tabs, not two."),
        };
        ui.Add(new Gamepad_QuestManagerUIMainTabs { L2Tab = active, R2Tab = completed });
    }

    /// <summary>
    /// Makes one tab and the spread it shows, and returns the quest tab with the toggle group for
    /// its list entries. The term serves as the caption and as the stem of object names:
    /// "journal.active" gives "journal.active.page" and "journal.active.group".
    /// </summary>
    private static (QuestManagerUI_QuestTab, ToggleGroup) AddTab(ToggleGroup tabs, SceneObject pages, string term, string hint)
    {
        var spread = pages.Row(14).Named($"{term}.page").Inset();
        tabs.Tab(term, spread);
        var side = spread.Column().Wide(320);
        var list = side.Well().Grow().Scroll("Quests").Inset(6);
        // An empty hint adds no note, as with the completed quests, and leaves the whole height to
        // the list.
        if (hint.Length > 0)
            side.Note(hint).Centered();

        var page = spread.Page().Grow();
        var tab = new QuestManagerUI_QuestTab
        {
            QuestsContent = list.Content.Object,
            questNameHeader = page.Title("", 26),
            questDescription = page.Paragraph(),
            questObjectivesHeader = page.Title("journal.objectives", 20),
            QuestObjectivesContent = page.Scroll("Objectives", 6).Grow().Content.Object,
        };

        // The group stays outside the page, which is switched off with its tab.
        return (tab, pages.AddChild($"{term}.group").Add(new ToggleGroup { AllowsNone = true }));
    }

    /// <summary>
    /// Makes a row of a tinted glyph and a description, which starts empty and is exposed through
    /// QuestStageInList for its text to be filled in.
    /// </summary>
    private static Template Objective(string name, Sprite glyph, Color glyphColor, Color ink) => new(name, root =>
    {
        root.With(new Box()).AsRow(8);
        root.Icon(glyph, 22).Tinted(glyphColor);
        root.Add(new QuestStageInList { description = root.Label("", 18).Inked().Tinted(ink).Grow() });
    });
}
