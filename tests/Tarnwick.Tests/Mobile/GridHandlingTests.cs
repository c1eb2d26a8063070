/*
 * Plays the inventory, looting and trade screens with simulated mouse input and checks the item
 * and coin counts behind them. Begin loads a prepared save, adds a chest, records the three
 * screens in a fixed order and opens the first. The random test feeds gesture sequences to Handle,
 * which has Act perform each one, compares Totals with the expected counts and calls
 * ExpectCellsAgree. The other tests make chosen drags with exact results. All of them share the
 * field naming the open screen, which Show and Close keep in step with the game.
 */
using CsCheck;
using Tarnwick.Content;
using Tarnwick.Content.Screens.Grids;
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Tests.World;

namespace Tarnwick.Tests.Mobile;

/// <summary>
/// Random hands on the grids of the real inventory, looting and trade screens, with a trader and a chest in the hall. Whatever
/// they do, pages and tabs included, every unit and every coin stays somewhere: in an inventory, on the drag card, or
/// dropped into the world.
/// </summary>
public sealed class GridHandlingTests : WorldTest
{
    /// <summary>
    /// The table test depends on amounts given here: it expects the trader to bring exactly 20
    /// arrows.
    /// </summary>
    private const string Cast = """
        - id: Trader
          factions: Villagers
          tree: BTP_StandStill
          combatTree: BTC_Flee
          merchant: { buys: [Weapons, Armors, Consumables, Miscs] }
          inventory: [{ item: Gold001, Amount: 300 }, Sword, Mace, { item: Arrow, Amount: 20 }, { item: PotionHealth, Amount: 3 }, LeatherCap]
        """;

    private const string Places = """
        - id: hall-trader
          cell: Hall
          features: { npc: Trader, at: [-4, 7] }
        """;

    /// <summary>
    /// Static because it is handed to the base constructor, which runs before any instance field
    /// could be used.
    /// </summary>
    private static readonly GameContent Market =
        WithTestWorld(new("characters/test.yaml", Cast), new("world/places/trader.yaml", Places));

    /// <summary>
    /// Begin fills this in a fixed order that tests index by number: 0 is the inventory, 1 looting,
    /// 2 trade. In each, the first tab must be the one that shows the grids.
    /// </summary>
    private readonly List<Screen> screens = [];
    /// <summary>
    /// Chest and table stay null until Begin has run, so Totals and Act must not be called earlier.
    /// </summary>
    private LootingPoint chest = null!;
    private TradePanel table = null!;
    /// <summary>
    /// Null while no screen is open. Only Show and Close set it, so a screen opened or closed by
    /// other means would leave it wrong.
    /// </summary>
    private Screen? open;

    public GridHandlingTests()
        : base(Market) { }

    private enum Gesture
    {
        Drag,
        DragOffTheScreen,
        Tap,
        TurnPage,
        TapTab,
        SwitchSide,
        CloseWhileDragging,
        Reopen,
        Settle,
        PickUp,
        SwitchPage,
    }

    [Fact]
    public void NoUnitOrCoinAppearsOrVanishesUnderRandomHands()
    {
        Begin();
        // The weights add up to 21, so a plain drag comes up 8 times in 21. The two numbers carry
        // no meaning of their own: Act reduces them modulo the length of whatever list it picks
        // from.
        var gesture = Gen.Select(Gen.Frequency((8, Gen.Const(Gesture.Drag)), (1, Gen.Const(Gesture.DragOffTheScreen)),
            (2, Gen.Const(Gesture.Tap)), (2, Gen.Const(Gesture.TurnPage)), (1, Gen.Const(Gesture.TapTab)), (1, Gen.Const(Gesture.SwitchSide)), (1, Gen.Const(Gesture.CloseWhileDragging)),
            (1, Gen.Const(Gesture.Reopen)), (2, Gen.Const(Gesture.Settle)), (1, Gen.Const(Gesture.PickUp)),
            (1, Gen.Const(Gesture.SwitchPage))),
            Gen.Int[0, 999], Gen.Int[0, 999]);
        // The samples share one running game, so they must stay on one thread. Each continues from
        // the state the last one left, not from a fresh save.
        gesture.Array[150, 250].Sample(Handle, iter: 12, threads: 1);
    }

    [Fact]
    public void TheTableKeepsOwnersApartAndTheTradeScreenKeepsStolenGoods()
    {
        Begin();
        // The owner's name is what later tells this mace's cell apart in the player's grid.
        Bag.Items.Add(new ItemInInventory
        {
            externalItemID = "Mace",
            item = ItemsDatabase.GetItem("Mace"),
            metadata = new(true, "Maud", -1, 0),
        });
        Bag.InitializeInventory();
        // Begin leaves the inventory open, so it is closed before the trade screen is shown.
        Close();
        Show(screens[2]);
        var (player, merchant, onTable) = (table._playerInventoryUI, table._merchantInventoryUI, table._inventoryUI);
        Frames();
        Assert.StartsWith("You (", player._nameLabel.Text);

        Drag(At(Find(merchant, "Arrow").Object), At(onTable._createdCells[0].Object));
        Drag(At(Find(player, "Arrow").Object), At(onTable._createdCells[1].Object));
        // The trader's 20 arrows and the player's 30 remain two entries on the table instead of
        // merging into 50.
        Assert.Equal([20, 30], table._inventory.Items.Select(entry => entry.Amount));
        // A positive balance is paid to the player: his 30 arrows less the 20 he takes come to 10
        // coins.
        Assert.Equal(30 - 20, table._money);

        // The owned mace is refused by the table, which stays at two entries, and its cell shows
        // no price.
        Drag(At(Find(player, "Mace").Object), At(onTable._createdCells[2].Object));
        Assert.Equal(2, table._inventory.Items.Count);
        var stolen = Assert.IsType<TradePlayer_Cell>(player._createdCells.Single(cell => cell.itemData?.metadata.ownerID == "Maud"));
        Assert.False(stolen._priceLabel.Object.IsActive);

        var gold = Bag.GetItemCount(Item.GoldID);
        // A drag that starts and ends on the same point is a tap.
        Drag(At(table._tradeButton.Object), At(table._tradeButton.Object));
        // Settling swaps the stacks, so the trader now has 30 arrows and the player 20, with 10
        // coins more.
        Assert.Equal((gold + 10, 30, 20), (Bag.GetItemCount(Item.GoldID), Trader.inventory.GetItemCount("Arrow"), Bag.GetItemCount("Arrow")));
        Assert.Empty(table._inventory.Items);
    }

    [Fact]
    public void WornCellsShowOnlyWhatIsWornAndPagesReachEveryEntry()
    {
        Begin();
        var grid = screens[0].Grids[0];
        var (weapon, shield) = (CellNamed(grid, "Weapon"), CellNamed(grid, "Shield"));
        // Ten unworn entries besides the gold overfill a page of eight cells, so the next page is
        // turned to for an empty one.
        Drag(At(grid._rightButton.Object), At(grid._rightButton.Object));
        Drag(At(weapon.Object), At(grid._createdCells.First(cell => cell.itemData is null).Object));
        Assert.False(Equipment.PlayerEquipment!.IsEquipped("Sword"));
        // This drop must not be accepted: the worn cell stays empty, and the shield stays unworn
        // and findable on a page.
        Drag(At(Find(grid, "WoodenShield").Object), At(shield.Object));
        Assert.Null(shield.itemData);
        Assert.False(Bag.GetItem("WoodenShield")!.isEquipped);
        Assert.NotNull(Find(grid, "WoodenShield"));

        // Slot 45 with eight cells to a page is page 45 / 8 = 5, counted from 0, and cell 45 % 8 =
        // 5. That forces six pages, and the screen is reopened so that the grid is laid out again.
        Bag.GetItem("Hood")!.metadata.position = 45;
        Close();
        Show(screens[0]);
        Assert.Equal((6, 8), (grid.PageCount, grid._createdCells.Count));
        // Five turns lead from page 0 to page 5, the last, where the right button must be hidden.
        for (var page = 0; page < 5; page++)
            Drag(At(grid._rightButton.Object), At(grid._rightButton.Object));
        Assert.Same(Bag.GetItem("Hood"), grid._createdCells[45 % 8].itemData);
        Assert.False(grid._rightButton.Object.IsActive);
        Assert.True(Equipment.PlayerEquipment!.IsEquipped("IronHelmet"));
        Assert.Same(Bag.GetItem("IronHelmet"), CellNamed(grid, "Head").itemData);
    }

    /// <summary>Turns the grid's pages until a cell shows the item.</summary>
    private Fenhollow.Cell Find(Fenhollow.InventoryUI grid, string itemID)
    {
        // Rewinding first, until the left button is hidden, makes the search cover all pages
        // wherever the grid was left. The grid stays on the page where the item is found.
        while (grid._leftButton.Object.IsActive)
            Drag(At(grid._leftButton.Object), At(grid._leftButton.Object));
        for (var page = 0; page < grid.PageCount; page++)
        {
            if (grid._createdCells.FirstOrDefault(cell => cell.itemData?.externalItemID == itemID) is { } cell)
                return cell;
            Drag(At(grid._rightButton.Object), At(grid._rightButton.Object));
        }

        throw new InvalidOperationException($"No page of {grid.Object.Name} shows {itemID}.");
    }

    private static Fenhollow.Cell CellNamed(Fenhollow.InventoryUI grid, string name) =>
        grid._equipmentCells.First(cell => cell.Object.Name == name);

    /// <summary>
    /// Must run first in each test. The save is filled before Play, the chest is built once the
    /// trader is ready, and the screens are recorded last because their actions use both.
    /// </summary>
    private void Begin()
    {
        var save = SaveIn("Rooms", "Hall");
        var carried = save.PlayerData.playerInventory.items;
        foreach (var (id, amount, worn) in (ReadOnlySpan<(string, int, bool)>)[
            ("Gold001", 120, false), ("Sword", 1, true), ("IronHelmet", 1, true), ("WoodenShield", 1, false), ("Hood", 1, false),
            ("Arrow", 30, false), ("PotionHealth", 4, false), ("Apple", 3, false), ("StolenMessage", 1, false),
            ("Bow", 1, false), ("LeatherBoots", 1, false), ("Bread", 2, false), ("Grenade", 2, false)])
        {
            // Position -1 marks an entry without a slot; ExpectCellsAgree later requires a real
            // one for everything placed on a page.
            carried.Add(new ItemInInventory { externalItemID = id, Amount = amount, isEquipped = worn, metadata = { position = -1 } });
        }

        Play(save);
        // The trader is looked up only after one with that ID exists, thanks to the short-circuit.
        // The wait also lasts until his entries are marked as owned, so a test does not start on
        // half-prepared stock.
        Until(() => Stage.FindAll<TarnAI>().Any(npc => npc.entityID == "Trader") && Trader.inventory.Items.TrueForAll(entry => entry.metadata.isOwned));

        var inventory = SceneObject.Create("Chest").Add<Inventory>();
        foreach (var (id, amount) in (ReadOnlySpan<(string, int)>)[("Apple", 2), ("Mace", 1), ("Arrow", 12), ("Amulet", 1)])
            inventory.AddItem(id, amount);
        // A second sword, with an owner, gives the random hands an entry of the same ID as the
        // player's own but different metadata. Totals adds both under one ID.
        inventory.Items.Add(new ItemInInventory { externalItemID = "Sword", item = ItemsDatabase.GetItem("Sword"), metadata = new(true, "Maud", -1, 0) });
        inventory.InitializeInventory();
        chest = inventory.Object.Add(new LootingPoint { ID = "TestChest", pointName = "Chest", inventory = inventory });

        var (bag, looting, trade) = (InventoryUI.Required, LootingInventoryUI.Required, TradeSystemUI.Required);
        table = trade.tradeInventoryUI.Object.GetInParents<TradePanel>()!;
        screens.Add(new Screen(bag.UI, [bag.inventoryUI!], () => bag.OpenClose(), () => bag.OpenClose(),
            ["GridTab", "ListTab", "CharacterTab", "EffectsTab", "SpellsTab"]));
        screens.Add(new Screen(looting.UI, [looting.lootingInventoryUI, looting.playerInventoryUI],
            () => TarnPlayer.Required.OpenLootPoint(chest), looting.CloseUI, ["GridPage", "ListPage"]));
        screens.Add(new Screen(trade.UI, [trade.playerInventoryUI, trade.merchantInventoryUI, trade.tradeInventoryUI],
            () => TARNFunctions.StartTrading(Trader.Get<Merchant>()), trade.CloseUI, ["GridPage", "ListPage"]));
        Show(screens[0]);
    }

    private static TarnAI Trader => NpcNamed("Trader");

    /// <summary>Opens the screen and, once it has come in, taps its Grid tab.</summary>
    private void Show(Screen screen)
    {
        open = screen;
        screen.Open();
        // Taps aim at where an element is on screen, so they would miss while the screen is still
        // moving in. The extra 0.05 s carries past the end of the motion.
        Seconds(ScreenMotion.Seconds + 0.05f);
        TapTab(screen, screen.Tabs[0]);
    }

    private void TapTab(Screen screen, string name)
    {
        var tab = screen.Ui.FindDescendant(name) ?? throw new InvalidOperationException($"{screen.Ui.Name} has no tab {name}.");
        Drag(At(tab), At(tab));
        // Failing here names the missed tab, instead of letting later gestures go wrong on the
        // wrong page.
        Assert.True(tab.Require<Toggle>().IsOn, $"the tap missed {name} on {screen.Ui.Name}");
    }

    private static bool OnGrids(Screen screen) => screen.Grids[0].Object.IsActiveInHierarchy;

    /// <summary>Closes through the screen's own closing, which gives the table back and closes the grids as it ends.</summary>
    private void Close()
    {
        // Closing with nothing open does nothing, so callers need not check first.
        if (open is not { } screen)
            return;

        screen.Close();
        open = null;
        Seconds(ScreenMotion.Seconds + 0.05f);
    }

    /// <summary>
    /// Performs one random sequence and checks after each gesture, so a failure names the gesture
    /// that caused it and the screen it left open.
    /// </summary>
    private void Handle((Gesture Kind, int A, int B)[] gestures)
    {
        if (open is null)
            Show(screens[0]);
        var before = Totals();
        foreach (var (kind, a, b) in gestures)
        {
            // Act lowers or raises this copy for the gestures that may change a total; for the
            // rest, the counts before and after must be equal.
            var expected = new Dictionary<string, int>(before);
            Act(kind, a, b, expected);
            var after = Totals();
            // The union of keys catches items that vanish entirely as well as ones that appear
            // from nowhere, since a missing ID counts as 0. Losing one of five apples reads
            // "Apple: 5 expected, 4 found".
            var changes = expected.Keys.Union(after.Keys)
                .Where(id => expected.GetValueOrDefault(id) != after.GetValueOrDefault(id))
                .Select(id => $"{id}: {expected.GetValueOrDefault(id)} expected, {after.GetValueOrDefault(id)} found");
            Assert.True(!changes.Any(), $"After {kind} ({a}, {b}) on {open?.Ui.Name}: {string.Join("; ", changes)}");
            ExpectCellsAgree();
            before = after;
        }
    }

    /// <summary>
    /// Carries out one gesture on the open screen and writes into expected any change of totals it
    /// should cause. It must do so before the input is sent, because the cells and the table's
    /// balance change with it.
    /// </summary>
    private void Act(Gesture kind, int a, int b, Dictionary<string, int> expected)
    {
        var screen = open!;
        var cells = Cells(screen);
        // Most gestures aim at grid cells, which cannot be hit while another tab is showing. In
        // that case the step only returns to the grids and expects no change; the four exceptions
        // find their own targets.
        if (!OnGrids(screen) && kind is not (Gesture.Reopen or Gesture.PickUp or Gesture.TapTab or Gesture.SwitchSide))
        {
            TapTab(screen, screen.Tabs[0]);
            return;
        }

        switch (kind)
        {
            case Gesture.Drag:
                var from = cells[a % cells.Count];
                var targets = Targets(screen, cells);
                var to = targets[b % targets.Count];
                // Dropping a consumable from the player's own bag on the use panel consumes one
                // unit, so its total falls by 1. From the chest or the trader, the same drop must
                // change nothing.
                if (from.itemData is { item: ConsumableItem } potion && to == Use(screen) && from.inventory == Bag)
                    expected[potion.externalItemID]--;
                Drag(At(from.Object), At(to));
                break;
            case Gesture.DragOffTheScreen:
                // A point near the corner of the screen, for a release away from the grids.
                Drag(At(cells[a % cells.Count].Object), new Vector2(3, 3));
                break;
            case Gesture.Tap:
                Drag(At(cells[a % cells.Count].Object), At(cells[a % cells.Count].Object));
                break;
            case Gesture.TurnPage:
                var grid = screen.Grids[a % screen.Grids.Length];
                // An even b aims at the right button and an odd one at the left. The button may be
                // hidden on the first or last page, and the tap is made at its place all the same.
                Drag(At((b % 2 == 0 ? grid._rightButton : grid._leftButton).Object), At((b % 2 == 0 ? grid._rightButton : grid._leftButton).Object));
                break;
            case Gesture.CloseWhileDragging:
                // The button goes down on a cell and stays down while the screen closes, so the
                // drag never gets an ordinary release over a grid. The held units must still be
                // found in the totals.
                Host.Input.MovePointer(At(cells[a % cells.Count].Object));
                Host.Input.SetKey(Key.MouseLeft, true);
                Frames(2);
                Close();
                // Released before the next screen opens, so that it does not start with the button
                // held.
                Host.Input.SetKey(Key.MouseLeft, false);
                Frames();
                Show(screens[b % screens.Count]);
                break;
            case Gesture.Reopen:
                Close();
                Show(screens[b % screens.Count]);
                break;
            // On a screen without the table no case matches, and the gesture does nothing.
            case Gesture.Settle when screen.Grids.Contains(table._inventoryUI):
                // The gold total is expected to move by the signed balance: at 10 it rises by 10,
                // at -10 it falls by 10. With the button unusable, no change is expected.
                if (table._tradeButton.IsUsable)
                    expected[Item.GoldID] = expected.GetValueOrDefault(Item.GoldID) + table._money;
                Drag(At(table._tradeButton.Object), At(table._tradeButton.Object));
                break;
            case Gesture.TapTab:
                TapTab(screen, screen.Tabs[b % screen.Tabs.Length]);
                break;
            case Gesture.SwitchSide when screen.Ui.FindDescendant("Sides") is { } sides:
                // The second tab is brought up first so that the side toggles can be tapped.
                TapTab(screen, screen.Tabs[1]);
                var side = sides.GetAllInChildren<Toggle>()[b % 2];
                Drag(At(side.Object), At(side.Object));
                Assert.True(side.IsOn, $"the tap missed a side of {screen.Ui.Name}");

                // Going over to the other side opens the screen again, and it comes in anew.
                Seconds(ScreenMotion.Seconds + 0.05f);
                break;
            case Gesture.SwitchPage:
                // Adding 1 after the modulo skips tab 0, the grids. With five tabs, b = 6 gives 1
                // + 6 % 4 = 3, the fourth tab.
                var away = screen.Ui.FindDescendant(screen.Tabs[1 + (b % (screen.Tabs.Length - 1))])!;
                // An even b drags a cell's content onto the tab, and an odd one just taps it. Both
                // end back on the grids, and neither may change a total.
                if (b % 2 == 0)
                    Drag(At(cells[a % cells.Count].Object), At(away));
                else
                    Drag(At(away), At(away));
                TapTab(screen, screen.Tabs[0]);
                break;
            case Gesture.PickUp:
                Close();
                // Using a dropped item moves its units from the world into an inventory, both of
                // which Totals counts, so no change is expected.
                Stage.FindAll<ItemInWorld>().ForEach(dropped => dropped.Use());
                Frames();
                Show(screens[b % screens.Count]);
                break;
        }
    }

    /// <summary>
    /// Moves the real pointer in steps with frames between them, so the interface sees the press,
    /// the movement and the release as separate events. Equal start and end points make a tap.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        Host.Input.MovePointer(from);
        Host.Input.SetKey(Key.MouseLeft, true);
        Frames(2);
        Host.Input.MovePointer(Vector2.Lerp(from, to, 0.5f));
        Frames();
        Host.Input.MovePointer(to);
        Frames();
        Host.Input.SetKey(Key.MouseLeft, false);
        Frames(2);
    }

    /// <summary>
    /// Read anew for each gesture, since pages, tabs and screen motion change where elements lie.
    /// </summary>
    private static Vector2 At(SceneObject element) => Box.Of(element).ScreenRect.Center;

    /// <summary>
    /// Holds only the cells of each grid's current page, followed by its worn cells. Act takes
    /// indexes modulo this count, so it must not be empty.
    /// </summary>
    private static List<Fenhollow.Cell> Cells(Screen screen) =>
        [.. screen.Grids.SelectMany(grid => grid._createdCells.Concat(grid._equipmentCells))];

    /// <summary>
    /// Null on a screen without a use panel, which no drop target then equals.
    /// </summary>
    private static SceneObject? Use(Screen screen) => Page(screen).GetInChildren<UsePanel>(includeInactive: true)?.Object;

    /// <summary>The page of the screen that holds its grids and their dragging.</summary>
    private static SceneObject Page(Screen screen) => screen.Grids[0].Object.GetInParents<ItemDraggingManager>()!.Object;

    /// <summary>Cells, the use panel, and the bare page, where a release drops into the world or sends a locked entry back.</summary>
    private static List<SceneObject> Targets(Screen screen, List<Fenhollow.Cell> cells)
    {
        List<SceneObject> targets = [.. cells.Select(cell => cell.Object), Page(screen)];
        // Listed three times so that b % Count lands on the panel more often than on any single
        // cell.
        if (Use(screen) is { } use)
            targets.AddRange([use, use, use]);
        return targets;
    }

    /// <summary>
    /// Adds up units by item ID over each place they can be: the player's bag, the chest, the
    /// trader, the trade table, the drag cards and the world. A new place for items has to be added
    /// here, or moving them there would look like a loss.
    /// </summary>
    private Dictionary<string, int> Totals()
    {
        var totals = new Dictionary<string, int>();
        void Count(string id, int amount) => totals[id] = totals.GetValueOrDefault(id) + amount;

        foreach (var inventory in (ReadOnlySpan<Inventory>)[Bag, chest.inventory, Trader.inventory, table._inventory])
        {
            foreach (var entry in inventory.Items)
                Count(entry.externalItemID, entry.Amount);
        }

        // Units lifted from a cell are held by the card during a drag, so they are counted there.
        foreach (var card in Stage.FindAll<ItemDraggingManager>().Select(manager => manager.dragCard))
        {
            if (card.itemData is { } held)
                Count(held.externalItemID, held.Amount);
        }

        foreach (var dropped in Stage.FindAll<ItemInWorld>())
            Count(dropped.Item.ItemID, dropped.Amount);
        return totals;
    }

    /// <summary>
    /// At rest, each entry of an open grid is shown once or has a slot on a page, no cell shows what has left, and a closed
    /// trade screen has given its table back.
    /// </summary>
    private void ExpectCellsAgree()
    {
        Assert.All(Stage.FindAll<ItemDraggingManager>(), manager => Assert.False(manager.IsMoveItem));
        if (!TradeSystemUI.Required.isOpen)
            Assert.Empty(table._inventory.Items);
        Assert.DoesNotContain(Stage.FindAll<ItemInWorld>(), dropped => dropped.Item.QuestItem);
        // An entry that has left the bag by sale or drop must not stay equipped.
        Assert.All(Equipment.PlayerEquipment!.itemsEquipped.OfType<ItemInInventory>(), worn => Assert.Contains(worn, Bag.Items));
        // With no screen open there are no grids to compare, and the loop is skipped.
        foreach (var grid in open?.Grids ?? [])
        {
            var inventory = grid.GetInventory()!;
            // Empty cells are left out, since many of them share a null entry and would look like
            // duplicates.
            var shown = grid._createdCells.Concat(grid._equipmentCells).Where(cell => cell.itemData is not null).ToList();
            Assert.All(shown, cell => Assert.Contains(cell.itemData!, inventory.Items));
            Assert.True(shown.Count == shown.Select(cell => cell.itemData).Distinct().Count(), $"shown twice in {Describe(grid)}");
            Assert.All(grid._equipmentCells.Where(cell => cell.itemData is not null), cell => Assert.True(cell.itemData!.isEquipped));

            // Gold takes no slot, and an entry shown in a worn cell needs none, so both are left
            // out of the slot checks.
            var placed = inventory.Items.Where(entry => entry.externalItemID != Item.GoldID)
                .Where(entry => !grid._equipmentCells.Any(cell => cell.itemData == entry)).ToList();
            // Slots count on across pages: six pages of eight allow 0 to 47. An entry beyond that
            // could not be reached by turning pages.
            Assert.All(placed, entry => Assert.InRange(entry.metadata.position, 0, (grid.PageCount * grid._size) - 1));
            Assert.True(placed.Count == placed.Select(entry => entry.metadata.position).Distinct().Count(), $"one slot twice in {Describe(grid)}");
        }
    }

    /// <summary>
    /// Builds the text for a failed check. An entry reads as ID, amount and slot, with E if
    /// equipped: 30 arrows in slot 4 give "Arrowx30@4".
    /// </summary>
    private static string Describe(Fenhollow.InventoryUI grid) => $"{grid.Object.Name} page {grid._currentPageIndex}: "
        + string.Join(", ", grid.GetInventory()!.Items.Select(entry => $"{entry.externalItemID}x{entry.Amount}@{entry.metadata.position}{(entry.isEquipped ? "E" : "")}"))
        + " cells " + string.Join(", ", grid._createdCells.Concat(grid._equipmentCells).Select(cell => $"{cell.ID}:{cell.itemData?.externalItemID}"));

    /// <summary>A screen, its grids, how it opens and closes, and the names of its page tabs, the Grid tab first.</summary>
    private sealed record Screen(SceneObject Ui, Fenhollow.InventoryUI[] Grids, Action Open, Action Close, string[] Tabs);
}
