/*
 * Builds the inventory window and connects it to the InventoryUI component on the player's object.
 * Add lays out the figure and the five pages, creates that component with references to them, and
 * then adds what depends on it: the drop key, the page tabs and the screen button. Tab and button
 * reactions look the component up when they run. loader.Player throws until the player is built,
 * so this must come after PlayerRig.Add in the list of concerns.
 */
using Tarnwick.Content.Art.Sounds;
using Tarnwick.Content.Scenes.World;
using Tarnwick.Content.Screens.Grids;

namespace Tarnwick.Content.Screens.Belongings;

/// <summary>
/// The inventory: the player's figure to the left, and to the right the grids, the list, his sheet, his effects and his
/// spells, each on a page of its own.
/// </summary>
public static class InventoryScreen
{
    private const int Order = 10;
    private const float Width = 1180;
    private const float Height = 660;
    /// <summary>
    /// Of the window's 1180, the figure's 300 and the row's gap of 16 leave at most 864 for the
    /// tabs and pages.
    /// </summary>
    private const float FigureWidth = 300;

    /// <summary>
    /// ItemListLook.Build picks a template with rows[(int)kind], so this must keep the order of
    /// ItemTypes. Two entries swapped would still compile, but would give each of the two kinds the
    /// other's row class.
    /// </summary>
    private static readonly Template[] Rows =
    [
        ItemRowLook.Of<AmmoItemInInventoryUI>("Ammo", DroppedByPad),
        ItemRowLook.Of<ArmorItemInInventoryUI>("Armor", DroppedByPad),
        ItemRowLook.Of<BookItemInInventoryUI>("Book", DroppedByPad),
        ItemRowLook.Of<ConsumableItemInInventoryUI>("Consumable", DroppedByPad),
        ItemRowLook.Of<KeyItemInInventoryUI>("Key", DroppedByPad),
        ItemRowLook.Of<MiscItemInInventoryUI>("Misc", DroppedByPad),
        ItemRowLook.Of<WeaponItemInInventoryUI>("Weapon", DroppedByPad),
    ];

    public static void Add(WorldLoader loader)
    {
        var root = loader.Scene.Add("Inventory").Screen("InventoryScreen", Order);
        var ui = root.Shade().Hidden();
        var window = ui.Window("inventory.title", Width, Height);
        var body = window.Row(16).Grow();
        // Added before the side column, which puts the figure on the left.
        AddFigure(loader.Scene, body);

        var side = body.Column(8).Grow();
        var tabs = side.Tabs("Pages");
        var pages = side.Area("Pages").Grow();
        var gridPage = pages.Area("GridPage");
        var grid = GridPages.AddInventoryGrids(gridPage);
        var listPage = pages.Column(8).Named("ListPage");
        var (list, armour, gold, dropHint) = AddList(listPage);
        var characterPage = pages.Area("CharacterPage");
        CharacterPagesLook.AddSheet(characterPage);
        var effectsPage = pages.Area("EffectsPage");
        CharacterPagesLook.AddEffects(effectsPage);
        var spellsPage = pages.Area("SpellsPage");
        CharacterPagesLook.AddSpells(spellsPage);

        // The component sits on the player's object, not under the hidden shade, so it stays
        // active while the screen is closed. The close button finds it through Required at the
        // time of the click, because the screen variable has no value yet while this initializer
        // runs.
        var screen = loader.Player.Player.Object.Add(new InventoryUI
        {
            itemsPoolManager = list.Manager,
            inventoryUI = grid,
            UI = ui,
            dropItemsPanel = AmountPanelLook.Build(ui, "amount.drop.title", "amount.drop"),
            ArmorRatingText = armour,
            GoldsText = gold,
            inventoryItemsContent = list.Scroll.Content.Transform,
            gameCanvases = loader.GameCanvas,
            _closeButton = window.CloseButton(static () => InventoryUI.Required.OpenClose()),
            _screen = window,
            _playerName = new LocalizedText("inventory.bag"),
            _openSFX = loader.Managers.Add(new AudioSource { Clip = SoundBank.Named("Page") }),
            _closeSFX = loader.Managers.Add(new AudioSource { Clip = SoundBank.Named("ScreenClose") }),
        });
        // Rows are built with their drop button switched off; this flag marks the list as one that
        // offers dropping.
        list.Manager.offersDrop = true;
        // Must follow the creation of screen, since DropKey subscribes one of its methods.
        ui.Add(new ActionInput(new ActionMap("InventoryDrop", DropKey(screen))));
        ui.Add(new ScreenActionMap { mapName = ScreenActions.Inventory });

        var pageTabs = new Dictionary<InventoryPage, Toggle>();
        foreach (var (term, page, shown) in (ReadOnlySpan<(string, SceneObject, InventoryPage)>)
            [
                ("inventory.grid", gridPage, InventoryPage.Grid),
                ("inventory.list", listPage, InventoryPage.List),
                ("inventory.character", characterPage, InventoryPage.Character),
                ("inventory.effects", effectsPage, InventoryPage.Effects),
                ("inventory.spells", spellsPage, InventoryPage.Spells),
            ])
        {
            var chosen = shown;
            // The reaction ignores a tab that goes off. Moving from the grid to the list thus asks
            // only for InventoryPage.List, not for the page being left.
            var tab = pageTabs[chosen] = tabs.Tab(term, page, on =>
            {
                if (on)
                    InventoryUI.Required.ShowPage(chosen);
            });
            tab.Object.Name = $"{chosen}Tab";
        }

        // Needs the filled dictionary: looking up a page without a tab would throw.
        AddPadSwitchers(ui, tabs, pageTabs, list.Tabs);
        ui.Add(new Gamepad_OnScreenCommands { commands = [dropHint] });
        ui.Add<Gamepad_PreventDeselection>();

        loader.Player.AddScreenButton("Inventory", Glyphs.Bag, Shortcut.Inventory, static () =>
        {
            // OpenClose toggles, so the button calls it only while the screen is closed. If there
            // is no instance the pattern fails too, and the press does nothing.
            if (InventoryUI.instance is { isOpen: false } screen)
                screen.OpenClose();
        });
    }

    // The triggers go from the belongings to the sheet and on to the spells; the bumpers go round the list's kinds.
    private static void AddPadSwitchers(SceneObject ui, ToggleGroup pages, Dictionary<InventoryPage, Toggle> pageTabs, ToggleGroup kinds)
    {
        var (right, left) = pages.PagedByTriggers();
        ui.Add(new Gamepad_InventoryMainTabs
        {
            L2Tab = pageTabs[InventoryPage.Grid],
            R2Tab = pageTabs[InventoryPage.Character],
            DOUBLER2Tab = pageTabs[InventoryPage.Spells],
            R2Go = right,
            L2Go = left,
        });
        // As with the triggers above, the right-hand image comes before the left-hand one in the
        // result.
        var (tabs, goRight, goLeft) = kinds.RoundByBumpers();
        ui.Add(new Gamepad_InventoryTabs { tabs = tabs, goRightImage = goRight, goLeftImage = goLeft });
    }

    /// <summary>
    /// Runs after the template has built the row, so the component joins the same object as the
    /// row's own class.
    /// </summary>
    private static void DroppedByPad(SceneObject row) => row.Add<Gamepad_InventoryDrop>();

    private static void AddFigure(Scene scene, SceneObject body)
    {
        var column = body.Column(8).Named("FigureColumn").Wide(FigureWidth);
        var well = column.Well("Figure").Grow();
        // FigureStage.Add also assigns pointerArea, the same handler that the figure's
        // PlayerInInventory holds. Adding it to the well lets pointer movement over the picture
        // turn the figure. KeepsAspect stops the 320 by 520 picture from being stretched to the
        // well.
        well.Picture(FigureStage.Add(scene, out var pointerArea)).Inset(4).KeepsAspect = true;
        well.Add(pointerArea);
        column.Label("", 20).Bold().Centered().OneLine().Tinted(Theme.Gold).With(new DisplayCharacterName());
    }

    private static (ItemListLook List, Label Armour, Label Gold, SceneObject DropHint) AddList(SceneObject page)
    {
        // Called once for each kind's tab. Each toggle gets its own InventoryTab, which is passed
        // the toggle itself and not the new value.
        var list = ItemListLook.Build(page, Rows, static (toggle, tab) =>
        {
            var kind = toggle.Object.Add(new InventoryTab { thisTab = tab });
            toggle.Changed.Bind(_ => kind.OnValueChanges(toggle));
        });

        var footer = page.Row(10, align: Anchor.Right).Named("Totals").High(32);
        var dropHint = footer.PadHint(ScreenActions.DropButton);
        // The note takes the spare width and so pushes the armour and gold totals to the right
        // end.
        footer.Note("list.drophint").Grow();
        footer.Icon(Glyphs.Armour, 24);
        var armour = footer.Label("", 20).OneLine().Wide(56);
        footer.Icon(Glyphs.Coin, 24);
        var gold = footer.Label("", 20).OneLine().Wide(72);
        return (list, armour, gold, dropHint);
    }

    private static InputAction DropKey(InventoryUI screen)
    {
        var action = new InputAction("DropKey", Key.LeftShift);
        action.Changed += screen.INPUT_DropKeyKeyboardOnly;
        return action;
    }
}
