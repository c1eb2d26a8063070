/*
 * Builds the trade window and connects it to one TradeSystemUI and to the TradePanel of the grid
 * page, which share the table's inventory and the three grids. The list is filled through GoTo
 * alone: the List tab calls it directly, the buy and sell tabs by way of Switch. GoTo clears the
 * table, chooses the side, and refreshes the rows and the gold at the end of the frame. As the
 * controls are built before the screen, their callbacks read locals that are assigned later.
 */
using Tarnwick.Content.Scenes.World;
using Tarnwick.Content.Screens.Belongings;
using Tarnwick.Content.Screens.Grids;

namespace Tarnwick.Content.Screens.Dealings;

/// <summary>
/// The trade screen: the player's things, the table and the merchant's stock on the grids, and the list where goods
/// are bought and sold one line at a time at the merchant's prices.
/// </summary>
internal static class TradeScreen
{
    private const int Order = 10;

    // By kind, in the order of the kinds.
    private static readonly Template[] Rows =
    [
        ItemRowLook.Of<AmmoItemInTradeUI>("Ammo"),
        ItemRowLook.Of<ArmorItemInTradeUI>("Armour"),
        ItemRowLook.Of<BookItemInTradeUI>("Book"),
        ItemRowLook.Of<ConsumableItemInTradeUI>("Provision"),
        ItemRowLook.Of<KeyItemInTradeUI>("Key"),
        ItemRowLook.Of<MiscItemInTradeUI>("Goods"),
        ItemRowLook.Of<WeaponItemInTradeUI>("Weapon"),
    ];

    public static void Add(WorldLoader loader)
    {
        var ui = loader.Scene.Add("Trade").Screen("TradeScreen", Order).Shade().Hidden();
        var (window, _) = DealingsKit.Window(ui, "trade.title");
        TradeSystemUI? screen = null;
        ItemListLook? list = null;
        TradePanel? table = null;
        // Opening the list keeps the current side: while buying, isBuyingOrDrawing is true and
        // toPlayer comes out false; while selling it comes out true. A null screen also gives
        // false, but GoTo then returns at once.
        var pages = DealingsKit.Pages(window, () => screen?.OpenGrids(), () => GoTo(toPlayer: screen is { isBuyingOrDrawing: false }));
        // Made before the grids because the trade panel and the screen must both hold this same
        // inventory.
        var tableInventory = loader.Managers.AddChild("TradeTable").Add<Inventory>();
        table = GridPages.AddTradeGrids(pages.Grid, tableInventory);

        var side = pages.List.Column(8).Grow();
        var sides = side.Tabs("Sides").Wide(360);
        var buy = sides.Tab("trade.buy", changed: on => Switch(on, toPlayer: false));
        sides.Tab("trade.sell", changed: on => Switch(on, toPlayer: true));
        // Gives every kind tab a component that knows its kind and is handed the toggle itself
        // whenever that changes.
        list = ItemListLook.Build(side, Rows, static (toggle, tab) =>
        {
            var kind = toggle.Object.Add(new TradeSystemInventoryTab { thisTab = tab });
            toggle.Changed.Bind(_ => kind.OnValueChanges(toggle));
        });
        var stats = side.Row(12, align: Anchor.Center).Named("Stats").High(36);
        var merchantName = stats.Label("", 20).Bold().OneLine().Tinted(Theme.Gold).Grow();
        var playerGolds = Figure(stats, "trade.yourGold");
        var merchantGolds = Figure(stats, "trade.merchantGold");

        // Kept in a local because the screen and the confirmation panel use the same amount panel.
        var amount = AmountPanelLook.Build(ui, "dealings.amount", "dealings.confirm");
        // The three grids are read back from the trade panel, so the screen and the panel work on
        // the same objects.
        screen = loader.Managers.Add(new TradeSystemUI
        {
            itemsPoolManager = list.Manager,
            UI = ui,
            takeDepositItemsPanel = amount,
            confirmTradePanel = ConfirmPanel(ui, amount),
            DialogueUI = loader.Player.Hud.Manager.dialogueContainer,
            merchantName = merchantName,
            playerGolds = playerGolds,
            merchantGolds = merchantGolds,
            goldSpent = Art.Sounds.SoundBank.Named("Coins"),
            goldGained = Art.Sounds.SoundBank.Named("Coins"),
            inventoryItemsContent = list.Scroll.Content.Transform,
            playerInventoryUI = table._playerInventoryUI,
            merchantInventoryUI = table._merchantInventoryUI,
            tradeInventoryUI = table._inventoryUI,
            tradeInventory = tableInventory,
            _screen = window,
            _closeButton = window.CloseButton(() => screen?.CloseUI()),
            _openSFX = DealingsKit.Sound(loader.Managers, "ScreenOpen"),
            _closeSFX = DealingsKit.Sound(loader.Managers, "ScreenClose"),
            gameCanvases = loader.GameCanvas,
        });

        ui.Add(new ScreenActionMap { mapName = ScreenActions.Trade });
        ui.Add<Gamepad_PreventDeselection>();
        var (right, left) = pages.Tabs.PagedByTriggers();
        // The left trigger goes with the grids and the right one with the list, while the bumpers
        // below go round the kinds.
        ui.Add(new Gamepad_TradeUIMainTabs { L2Tab = pages.GridTab, R2Tab = pages.ListTab, R2Go = right, L2Go = left });
        var (kinds, goRight, goLeft) = list.Tabs.RoundByBumpers();
        ui.Add(new Gamepad_TradeUITabs { tabs = kinds, goRightImage = goRight, goLeftImage = goLeft });

        // Each trade starts on the grids and on the merchant's side.
        ui.Add(new OnShown(() =>
        {
            // Turning this on runs Switch, which goes on to GoTo only if the screen was on the
            // selling side.
            buy.IsOn = true;
            pages.GridTab.IsOn = true;
        }));

        // The list reads the inventories as they are, so the table gives its goods back first.
        void GoTo(bool toPlayer)
        {
            // While the screen is missing or closed nothing is touched, so toggles set during
            // building or opening neither return goods nor change sides.
            if (screen is not { isOpen: true })
                return;

            table?.ReturnItems();
            screen.SwitchInventory(toPlayer);
            // The side has already changed by now, but the rows wait for the end of the frame. The
            // gold figures are refreshed in the same step, after the rows.
            screen.Run(DealingsKit.AtFrameEnd(() =>
            {
                DealingsKit.Fill(list!.Manager, screen.ShowTabItems);
                screen.UpdateStatsUI();
            }));
        }

        void Switch(bool on, bool toPlayer)
        {
            // Goes over only from the other side. Buy passes toPlayer false, which matches while
            // isBuyingOrDrawing is false; when already buying, the values differ and nothing
            // happens. GoTo checks that the screen is open.
            if (on && screen is { isBuyingOrDrawing: var buying } && buying == toPlayer)
                GoTo(toPlayer);
        }
    }

    /// <summary>
    /// Adds a caption and a coin, and returns just the label for the number. Of the width of 86 the
    /// coin takes 20 and the gap 4, which leaves 62 for the digits.
    /// </summary>
    private static Label Figure(SceneObject stats, string caption)
    {
        stats.Label(caption, 17).OneLine();
        var figure = stats.Row(4, align: Anchor.Center).Wide(86);
        figure.Icon(Glyphs.Coin, 20);
        return figure.Label("", 20).Bold().OneLine().Tinted(Theme.Gold).Grow();
    }

    private static ConfirmTradePanel ConfirmPanel(SceneObject ui, DropItemsPanel amount)
    {
        var shade = ui.Shade("ConfirmPanel").Hidden();
        var panel = shade.Panel().Wide(520).At(Anchor.Center).Spaced(gap: 22, padding: 38);
        panel.Icon(Glyphs.Coin, 40).Tinted(Theme.Gold);
        var text = panel.Label("", 21).Centered().Verbatim();
        var answers = panel.Row();
        // Assigned after the buttons, because the panel needs them while the cancel button needs
        // the panel. The lambda reads the variable when clicked.
        ConfirmTradePanel? confirm = null;
        var cancel = answers.Button("dealings.cancel", () => confirm?.CancelButton()).Grow().With(new BackButton());
        // Gets no handler here and is handed to ConfirmTradePanel as its continueButton, unlike
        // cancel, which is bound above.
        var go = answers.MainButton("trade.deal", null, Glyphs.Check).Grow();
        // Sits on the hidden shade and not on the inner panel, so the component shares the shade's
        // object.
        confirm = shade.Add(new ConfirmTradePanel
        {
            continueButton = go,
            cancelButton = cancel,
            confirmationText = text,
            dropPanel = amount,
        });
        return confirm;
    }
}
