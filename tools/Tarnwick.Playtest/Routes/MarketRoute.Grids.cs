namespace Tarnwick.Playtest.Routes;

// The belongings worked by dragging alone: worn, drunk, dropped and taken again, and all of it kept by a reload.
public sealed partial class MarketRoute
{
    private static Fenhollow.InventoryUI BagGrid =>
        InventoryUI.Required.inventoryUI.Live() ?? throw new RouteFailure("the inventory has no grid");

    private static void DragTheGrids(Pilot pilot)
    {
        if (TarnPlayer.instance is not null)
            pilot.QuitToMenu();
        pilot.StartAtDoor("InnExit", save => save
            .Carrying("Sword").Carrying("LeatherJerkin").Carrying("PotionHealth", 3).Carrying("Apple", 4)
            .Carrying("StolenMessage").Carrying("Gold001", 60));

        OpenInventory(pilot);
        pilot.ShotOfScreen("market-bag");
        pilot.Drag(Middle(CellOf(BagGrid, "Sword")), Middle(WornCell("Weapon")));
        pilot.Drag(Middle(CellOf(BagGrid, "LeatherJerkin")), Middle(WornCell("Body")));
        pilot.Expect("the sword is in hand and the jerkin worn, each in its cell", () =>
            Equipment.PlayerEquipment?.IsEquipped("Sword") == true && Equipment.PlayerEquipment.IsEquipped("LeatherJerkin")
            && WornCell("Weapon").itemData?.externalItemID == "Sword" && WornCell("Body").itemData?.externalItemID == "LeatherJerkin"
            && CellOf(BagGrid, "Sword") is null);

        pilot.Drag(Middle(CellOf(BagGrid, "PotionHealth")), Middle(UsePlace), beforeLifting: () =>
            pilot.Expect("the place to use it lights up", () => pilot.Sees("UsePanel")));
        pilot.Expect("one draught is drunk, and the others are back in their cell", () =>
            Bag.GetItemCount("PotionHealth") == 2 && CellOf(BagGrid, "PotionHealth")?.itemName.Text.EndsWith("x2") == true);
        pilot.ShotOfScreen("market-bag-worn");

        var apples = LyingAround("Apple");
        pilot.Drag(Middle(CellOf(BagGrid, "Apple")), Aside);
        pilot.Expect("the four apples lie in the world as one", () => !Bag.HasItem("Apple") && LyingAround("Apple") == apples + 4);
        pilot.Drag(Middle(CellOf(BagGrid, "StolenMessage")), Aside);
        pilot.Expect("the message cannot be dropped", () => Bag.HasItem("StolenMessage") && CellOf(BagGrid, "StolenMessage") is not null);
        CloseInventory(pilot);

        PickUp(pilot, "Apple");
        pilot.Expect("the apples are back in the bag", () => Bag.GetItemCount("Apple") == 4);
        pilot.SaveAndReload();
        OpenInventory(pilot);
        pilot.Expect("after the reload the sword and the jerkin are worn and shown so, and the bag is as it was", () =>
            WornCell("Weapon").itemData?.externalItemID == "Sword" && WornCell("Body").itemData?.externalItemID == "LeatherJerkin"
            && Bag.GetItemCount("PotionHealth") == 2 && Bag.GetItemCount("Apple") == 4 && CellOf(BagGrid, "Apple") is not null);
        CloseInventory(pilot);
        DragInRussian(pilot);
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
        pilot.Drag(Middle(CellOf(BagGrid, "Apple")), Middle(CellOf(BagGrid, "Apple")));
        pilot.Expect("an apple put back where it was stays in the bag", () => Bag.GetItemCount("Apple") == 4);
        pilot.ShotOfScreen("market-bag-tooltip-ru");
        CloseInventory(pilot);
        SetLanguage(pilot, "English");
    }

    private static void SetLanguage(Pilot pilot, string language)
    {
        pilot.OpenPauseMenu();
        pilot.Choose("Field/Language", language);
        pilot.Tap("pause.resume");
        pilot.WaitUntil("the game goes on", () => Time.Scale > 0);
    }

    /// <summary>A bare spot of the page under the grid, which is no cell.</summary>
    private static Vector2 Aside => Middle(BagGrid) with { Y = Middle(WornCell("Amulet")).Y };

    private static SceneObject UsePlace => BagGrid.Object.Parent!.Parent!.FindDescendant("UsePlace") ?? throw new RouteFailure("there is no place to use things");

    private static Vector2 Middle(ISceneMember? element) =>
        element is null ? throw new RouteFailure("there is nothing to drag there") : Box.Of(element.Object).ScreenRect.Center;

    private static Fenhollow.Cell? CellOf(Fenhollow.InventoryUI grid, string itemID) =>
        grid.GetCreatedCells().FirstOrDefault(cell => cell.itemData?.externalItemID == itemID);

    private static Fenhollow.Cell WornCell(string place) =>
        BagGrid._equipmentCells.FirstOrDefault(cell => cell.Object.Name == place) ?? throw new RouteFailure($"no cell is for the {place}");
}
