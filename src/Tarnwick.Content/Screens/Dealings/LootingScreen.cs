/*
 * Builds the looting window and connects it to one LootingInventoryUI. Behind two tabs lie the
 * grids and a list, and the list has its own tabs for taking and depositing. The controls are made
 * before the screen they act on, so their callbacks go through the locals screen and list, which
 * are assigned later. Filling the list waits for the end of the frame, whether the List tab or a
 * change of side asked for it.
 */
using Tarnwick.Content.Scenes.World;
using Tarnwick.Content.Screens.Belongings;
using Tarnwick.Content.Screens.Grids;

namespace Tarnwick.Content.Screens.Dealings;

/// <summary>
/// The looting screen: the grids, and the list where the player takes from a container, a body or someone's pockets,
/// or puts his own things in.
/// </summary>
internal static class LootingScreen
{
    /// <summary>
    /// Lower than the book reader's 14, which lies over everything else. The trade screen has the
    /// same 10.
    /// </summary>
    private const int Order = 10;

    // By kind, in the order of the kinds.
    private static readonly Template[] Rows =
    [
        ItemRowLook.Of<AmmoItemInLootingUI_DrawDeposit>("Ammo"),
        ItemRowLook.Of<ArmorItemInLootingUI_DrawDeposit>("Armour"),
        ItemRowLook.Of<BookItemInLootingUI_DrawDeposit>("Book"),
        ItemRowLook.Of<ConsumableItemInLootingUI_DrawDeposit>("Provision"),
        ItemRowLook.Of<KeyItemInLootingUI_DrawDeposit>("Key"),
        ItemRowLook.Of<MiscItemInLootingUI_DrawDeposit>("Goods"),
        ItemRowLook.Of<WeaponItemInLootingUI_DrawDeposit>("Weapon"),
    ];

    public static void Add(WorldLoader loader)
    {
        var ui = loader.Scene.Add("Looting").Screen("LootingScreen", Order).Shade().Hidden();
        var (window, title) = DealingsKit.Window(ui, "");
        // Captured by the callbacks below while still null. Their null checks let a toggle that
        // fires during the building pass without effect.
        LootingInventoryUI? screen = null;
        ItemListLook? list = null;
        var pages = DealingsKit.Pages(window, () => screen?.OpenGrids(), () => Fill());
        var (looted, carried) = GridPages.AddLootingGrids(pages.Grid);

        var side = pages.List.Column(8).Grow();
        var sides = side.Tabs("Sides").Wide(360);
        var take = sides.Tab("looting.take", changed: on => Switch(on, toPlayer: false));
        sides.Tab("looting.deposit", changed: on => Switch(on, toPlayer: true));
        // Every kind tab gets a LootingInventoryTab that knows its kind. The handler ignores the
        // new value and passes the toggle itself, and being static, the outer delegate can't lean
        // on the locals above.
        list = ItemListLook.Build(side, Rows, static (toggle, tab) =>
        {
            var kind = toggle.Object.Add(new LootingInventoryTab { thisTab = tab });
            toggle.Changed.Bind(_ => kind.OnValueChanges(toggle));
        });
        var foot = side.Row(12).High(Theme.Target);
        var pockets = foot.Row(8).Named("Pockets").Grow();
        pockets.Icon(Glyphs.Hand, 26).Tinted(Theme.Gold);
        pockets.Label("looting.chance", 18).OneLine();
        var chance = pockets.Label("?", 22).Bold().OneLine().Tinted(Theme.Gold).Wide(90);
        var takeAll = foot.MainButton("looting.takeAll", () => screen?.TakeAll(), Glyphs.Bag).Wide(220);

        // Comes after the pages, the list and the foot, since it takes their parts. The three
        // covers go over the page tabs, the side tabs and the take-all button, and start hidden.
        screen = loader.Managers.Add(new LootingInventoryUI
        {
            lootingDisplayName = title,
            itemsPoolManager = list.Manager,
            UI = ui,
            takeDepositItemsPanel = AmountPanelLook.Build(ui, "dealings.amount", "dealings.confirm"),
            inventoryItemsContent = list.Scroll.Content.Transform,
            takeAllButton = takeAll,
            pickpocketingUI = pockets,
            pickpocketChanceText = chance,
            pickPocketUIBlockers = [DealingsKit.Cover(pages.Tabs.Object), DealingsKit.Cover(sides.Object), DealingsKit.Cover(takeAll.Object)],
            playerInventoryUI = carried,
            lootingInventoryUI = looted,
            gameCanvases = loader.GameCanvas,
            _closeButton = window.CloseButton(() => screen?.CloseUI()),
            _screen = window,
            _openSFX = DealingsKit.Sound(loader.Managers, "ScreenOpen"),
            _closeSFX = DealingsKit.Sound(loader.Managers, "ScreenClose"),
        });

        ui.Add(new ScreenActionMap { mapName = ScreenActions.Looting });
        ui.Add<Gamepad_PreventDeselection>();
        var (right, left) = pages.Tabs.PagedByTriggers();
        ui.Add(new Gamepad_LootingUIMainTabs { L2Tab = pages.GridTab, R2Tab = pages.ListTab, R2Go = right, L2Go = left });
        var (kinds, goRight, goLeft) = list.Tabs.RoundByBumpers();
        ui.Add(new Gamepad_LootingUITabs { tabs = kinds, goRightImage = goRight, goLeftImage = goLeft });

        // Each opening starts on the grids and the looted side; pockets are only ever shown as a list.
        ui.Add(new OnShown(() =>
        {
            take.IsOn = true;
            pages.GridTab.IsOn = true;
            // Read at the moment the screen is shown, so isPickPocketing has to be set before
            // that. The Grid tab is turned on first, so that turning on the List tab is a real
            // change even if the list was left open last time.
            if (screen!.isPickPocketing)
                pages.ListTab.IsOn = true;
        }));

        // The null check on screen covers list too, since list is assigned first.
        void Fill() => screen?.Run(DealingsKit.AtFrameEnd(() => DealingsKit.Fill(list!.Manager, screen.ShowTabItems)));

        void Switch(bool on, bool toPlayer)
        {
            // Acts only if the open screen is on the other side. Take passes toPlayer false, so it
            // switches while isDrawing is false and does nothing while it is true. Setting the tab
            // again as the screen opens thus causes no needless switch.
            if (on && screen is { isOpen: true, isDrawing: var drawing } && drawing == toPlayer)
            {
                screen.SwitchInventory(toPlayer);
                Fill();
            }
        }
    }
}
