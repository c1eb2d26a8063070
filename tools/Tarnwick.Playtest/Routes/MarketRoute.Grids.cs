/*
 * Plays the inventory, looting and trading grids by dragging items between cells and checks the
 * game's state after each step. DragTheGrids runs the stages in a fixed order, and each counts on
 * the bag the last one left: the dagger taken in LootByDragging is what TradeByDragging sells, and
 * both transfers are looked for in the save at the end. CellOf, WornCell and EmptyCell find cells,
 * Middle turns them into screen points, and pilot.Drag moves between those points. Whatever cannot
 * be found ends the route with a RouteFailure that says what was missing.
 */
namespace Tarnwick.Playtest.Routes;

// The belongings worked by dragging alone: worn, drunk, dropped and taken again, and all of it kept by a reload.
public sealed partial class MarketRoute
{
    /// <summary>
    /// Looked up anew at each use, so no step holds on to a grid from before a reload.
    /// </summary>
    internal static Fenhollow.InventoryUI BagGrid =>
        InventoryUI.Required.inventoryUI.Live() ?? throw new RouteFailure("the inventory has no grid");

    private static void DragTheGrids(Pilot pilot)
    {
        // A player is present only if an earlier route is still in play, and that game is left
        // before the new one starts.
        if (TarnPlayer.instance is not null)
            pilot.QuitToMenu();
        // The amounts are what later checks count from: three draughts become two, then one in
        // DragInRussian, and three again once the chest's two are taken.
        pilot.StartAtDoor("InnExit", save => save
            .Carrying("Sword").Carrying("LeatherJerkin").Carrying("PotionHealth", 3).Carrying("Apple", 4)
            .Carrying("StolenMessage").Carrying("Gold001", 60));

        OpenInventory(pilot);
        pilot.ShotOfScreen("market-bag");
        pilot.Drag(Middle(CellOf(BagGrid, "Sword")), Middle(WornCell("Weapon")));
        pilot.Drag(Middle(CellOf(BagGrid, "LeatherJerkin")), Middle(WornCell("Body")));
        // Checks the equipment itself, the worn cells and the bag's own cells, since any one of
        // them could change without the others.
        pilot.Expect("the sword is in hand and the jerkin worn, each in its cell", () =>
            Equipment.PlayerEquipment?.IsEquipped("Sword") == true && Equipment.PlayerEquipment.IsEquipped("LeatherJerkin")
            && WornCell("Weapon").itemData?.externalItemID == "Sword" && WornCell("Body").itemData?.externalItemID == "LeatherJerkin"
            && CellOf(BagGrid, "Sword") is null);

        // The check runs while the potion is still held, because the panel has to be seen before
        // the drop ends the drag.
        pilot.Drag(Middle(CellOf(BagGrid, "PotionHealth")), Middle(UsePlace), beforeLifting: () =>
            pilot.Expect("the place to use it lights up", () => pilot.Sees("UsePanel")));
        pilot.Expect("one draught is drunk, and the others are back in their cell", () =>
            Bag.GetItemCount("PotionHealth") == 2 && CellOf(BagGrid, "PotionHealth")?.itemName.Text.EndsWith("x2") == true);
        pilot.ShotOfScreen("market-bag-worn");

        // Apples may already lie about in the world, so the drop is measured as a rise of four
        // over this count.
        var apples = LyingAround("Apple");
        pilot.Drag(Middle(CellOf(BagGrid, "Apple")), Aside);
        pilot.Expect("the four apples lie in the world as one", () => !Bag.HasItem("Apple") && LyingAround("Apple") == apples + 4);
        pilot.Drag(Middle(CellOf(BagGrid, "StolenMessage")), Aside);
        pilot.Expect("the message cannot be dropped", () => Bag.HasItem("StolenMessage") && CellOf(BagGrid, "StolenMessage") is not null);
        CloseInventory(pilot);

        // Needs the inventory closed first, as game time stands still while it is open.
        PickUp(pilot, "Apple");
        pilot.Expect("the apples are back in the bag", () => Bag.GetItemCount("Apple") == 4);
        pilot.SaveAndReload();
        OpenInventory(pilot);
        pilot.Expect("after the reload the sword and the jerkin are worn and shown so, and the bag is as it was", () =>
            WornCell("Weapon").itemData?.externalItemID == "Sword" && WornCell("Body").itemData?.externalItemID == "LeatherJerkin"
            && Bag.GetItemCount("PotionHealth") == 2 && Bag.GetItemCount("Apple") == 4 && CellOf(BagGrid, "Apple") is not null);
        CloseInventory(pilot);
        DragInRussian(pilot);

        LootByDragging(pilot);
        TradeByDragging(pilot);
        ShowTheDealingsInRussian(pilot);
        pilot.GoThrough("InnExit");
        LootTheArcherByDragging(pilot);
        // Taken before the reload so that the bag can be compared as a whole. The apples in the
        // chest and the dagger with the innkeeper are then looked for in the saved document
        // itself, not in the screens.
        var carried = Carried(pilot);
        pilot.SaveAndReload();
        pilot.Expect("what was dragged in and out of the chest, the trade and the body is kept", () =>
            Carried(pilot) == carried && Saved("InnLostProperty")?.Exists(entry => entry.externalItemID == "Apple") == true
            && SaveSystemManager.Document.AIData.aiDictionary["Innkeeper", null]?.aiInventory.items
                .Exists(entry => entry.externalItemID == "Dagger") == true);
    }

    /// <summary>The grid page and its card in the other language, with a draught held over the place to use it.</summary>
    private static void DragInRussian(Pilot pilot)
    {
        SetLanguage(pilot, "Русский");
        OpenInventory(pilot);
        pilot.ShotOfScreen("market-bag-ru");
        var potion = CellOf(BagGrid, "PotionHealth");
        pilot.Drag(Middle(potion), Middle(UsePlace), beforeLifting: () => pilot.Shot("market-bag-use-ru"));
        pilot.Expect("the second draught is drunk", () => Bag.GetItemCount("PotionHealth") == 1);
        // Starts and ends on the same cell, so nothing may move, and the pointer is left on the
        // apple for the tooltip shot.
        pilot.Drag(Middle(CellOf(BagGrid, "Apple")), Middle(CellOf(BagGrid, "Apple")));
        pilot.Expect("an apple put back where it was stays in the bag", () => Bag.GetItemCount("Apple") == 4);
        pilot.ShotOfScreen("market-bag-tooltip-ru");
        CloseInventory(pilot);
        // The stages that follow choose their dialogue by its English words, so the language has
        // to be put back.
        SetLanguage(pilot, "English");
    }

    /// <summary>A bare spot of the page under the grid, which is no cell.</summary>
    internal static Vector2 Aside => Middle(BagGrid) with { Y = Middle(WornCell("Amulet")).Y };

    /// <summary>
    /// Climbs two parents from the grid before searching by name, so the grid must keep at least
    /// that depth under the page that holds the place.
    /// </summary>
    internal static SceneObject UsePlace => BagGrid.Object.Parent!.Parent!.FindDescendant("UsePlace") ?? throw new RouteFailure("there is no place to use things");

    /// <summary>
    /// Accepts null so that callers can pass the result of CellOf straight in; an item that is
    /// missing then fails here, before any drag begins.
    /// </summary>
    internal static Vector2 Middle(ISceneMember? element) =>
        element is null ? throw new RouteFailure("there is nothing to drag there") : Box.Of(element.Object).ScreenRect.Center;

    /// <summary>
    /// Gives the first cell that holds the item, or null. An item split over several cells is found
    /// only in the first of them.
    /// </summary>
    private static Fenhollow.Cell? CellOf(Fenhollow.InventoryUI grid, string itemID) =>
        grid.GetCreatedCells().FirstOrDefault(cell => cell.itemData?.externalItemID == itemID);

    /// <summary>
    /// Matches the name of the cell's scene object, such as "Weapon" or "Body", and not the item in
    /// it, so an empty place is found as well.
    /// </summary>
    internal static Fenhollow.Cell WornCell(string place) =>
        BagGrid._equipmentCells.FirstOrDefault(cell => cell.Object.Name == place) ?? throw new RouteFailure($"no cell is for the {place}");

    private static void LootByDragging(Pilot pilot)
    {
        pilot.Use("InnLostProperty");
        pilot.WaitUntil("the looting screen is open on its grids", () => Looting.isOpen && Time.Scale == 0);
        pilot.ShotOfScreen("market-loot-grids");
        // The draughts are counted before the first drag, since the bag already holds one: with
        // the chest's two the check expects 1 + 2 = 3.
        var (chest, own, draughts) = (Looting.lootingInventoryUI, Looting.playerInventoryUI, Bag.GetItemCount("PotionHealth"));
        // An empty cell is looked up again for each drag, because the one before has just been
        // filled.
        pilot.Drag(Middle(CellOf(chest, "Dagger")), Middle(EmptyCell(own)));
        pilot.Drag(Middle(CellOf(chest, "PotionHealth")), Middle(EmptyCell(own)));
        pilot.Drag(Middle(CellOf(own, "Apple")), Middle(EmptyCell(chest)));
        pilot.Expect("the dagger and the draughts are taken, and the apples left in the chest", () =>
            Bag.HasItem("Dagger") && Bag.GetItemCount("PotionHealth") == draughts + 2 && !Bag.HasItem("Apple")
            && chest.GetInventory()!.HasItem("Apple") && !chest.GetInventory()!.HasItem("Dagger"));
        pilot.ShotOfScreen("market-loot-grids-taken");
        pilot.Tap("Window/Close");
        pilot.WaitUntil("the looting screen closes", () => !Looting.isOpen && Time.Scale == 1);
    }

    private static void TradeByDragging(Pilot pilot)
    {
        OpenTrade(pilot, "Innkeeper", "Let me see what you sell.");
        var (stock, table, own) = (Trade.merchantInventoryUI, Trade.tradeInventoryUI, Trade.playerInventoryUI);
        pilot.Drag(Middle(CellOf(stock, "Bread")), Middle(EmptyCell(table)));
        pilot.Drag(Middle(CellOf(own, "Dagger")), Middle(EmptyCell(table)));
        // The bread moves as a stack of five, so its worth counts five times. If the dagger were
        // worth 20 and a loaf 3, the balance would be 20 - 15 = 5, paid to the player; a negative
        // balance would be paid by him.
        var (gold, balance) = (Bag.GetItemCount(Item.GoldID), Worth("Dagger", 1) - Worth("Bread", 5));
        pilot.Expect("the table weighs the dagger against the bread", () => TradePanel.Instance?._money == balance);
        pilot.ShotOfScreen("market-trade-table");
        pilot.Tap("grid.trade");
        pilot.Expect("the bread is the player's, the dagger Maud's, and the difference is paid", () =>
            Bag.GetItem("Bread") is { Amount: 5, metadata.isOwned: false } && !Bag.HasItem("Dagger")
            && Bag.GetItemCount(Item.GoldID) == gold + balance && table.GetInventory()!.Items.Count == 0);
        // Left on the table on purpose: closing the screen without a deal must hand it back to the
        // merchant, whose count has to be five again.
        pilot.Drag(Middle(CellOf(stock, "Ale")), Middle(EmptyCell(table)));
        CloseTrade(pilot);
        pilot.Expect("the ale left on the table is Maud's again", () => !Bag.HasItem("Ale") && Maud.inventory.GetItemCount("Ale") == 5);
    }

    /// <summary>The chest's grids, and the table with something on it, in the other language.</summary>
    private static void ShowTheDealingsInRussian(Pilot pilot)
    {
        SetLanguage(pilot, "Русский");
        pilot.Use("InnLostProperty");
        pilot.WaitUntil("the looting screen is open on its grids", () => Looting.isOpen && Time.Scale == 0);
        pilot.ShotOfScreen("market-loot-grids-ru");
        pilot.Tap("Window/Close");
        pilot.WaitUntil("the looting screen closes", () => !Looting.isOpen && Time.Scale == 1);

        // The line is matched by its words, so it has to be in the language that was just set.
        OpenTrade(pilot, "Innkeeper", "Покажи, что продаёшь.");
        pilot.Drag(Middle(CellOf(Trade.merchantInventoryUI, "Ale")), Middle(EmptyCell(Trade.tradeInventoryUI)));
        pilot.ShotOfScreen("market-trade-table-ru");
        CloseTrade(pilot);
        SetLanguage(pilot, "English");
    }

    private static void LootTheArcherByDragging(Pilot pilot)
    {
        var body = SlayAndSearch(pilot, "ComeAndKillQuestBandit2");
        pilot.ShotOfScreen("market-loot-body-grids");
        // Gold and quest items are passed over. The ID is kept before the drag, as it is needed
        // for the checks once the entry has left the body, and First throws if nothing else is
        // there.
        var taken = body.inventory.Items.First(entry => entry.externalItemID != Item.GoldID && !entry.item!.QuestItem).externalItemID;
        pilot.Drag(Middle(CellOf(Looting.lootingInventoryUI, taken)), Middle(EmptyCell(Looting.playerInventoryUI)));
        pilot.Expect($"the {taken} is taken from the body", () => Bag.HasItem(taken) && !body.inventory.HasItem(taken));
        pilot.Tap("Window/Close");
        pilot.WaitUntil("the looting screen closes", () => !Looting.isOpen && Time.Scale == 1);
    }

    private static TarnAI Maud => NpcNamed("Innkeeper");

    /// <summary>
    /// An item missing from the database counts as worth 0.
    /// </summary>
    private static int Worth(string itemID, int amount) => (ItemsDatabase.GetItem(itemID)?.Value ?? 0) * amount;

    /// <summary>
    /// A full grid ends the route, since a drag would have nowhere to go.
    /// </summary>
    private static Fenhollow.Cell EmptyCell(Fenhollow.InventoryUI grid) =>
        grid.GetCreatedCells().FirstOrDefault(cell => cell.itemData is null) ?? throw new RouteFailure($"{grid.Object.Name} has no empty cell");
}
