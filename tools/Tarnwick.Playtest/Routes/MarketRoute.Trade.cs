namespace Tarnwick.Playtest.Routes;

// Looting, picking pockets and trading from the lists of the screens, and reading a book.
public sealed partial class MarketRoute
{
    private static Inventory Own(Pilot pilot) => pilot.Player.inventory;

    /// <summary>What the lists call an item, in the language shown.</summary>
    private static string Called(string itemID) => ItemsDatabase.GetItem(itemID)?.GetName ?? throw new RouteFailure($"there is no {itemID}");

    private static LootingInventoryUI Looting => LootingInventoryUI.Required;

    private static TradeSystemUI Trade => TradeSystemUI.Required;

    private static void PlayByRows(Pilot pilot)
    {
        pilot.StartAt("Inn", new(300, 0, 8), yaw: 0);
        LootChest(pilot);
    }

    private static void LootChest(Pilot pilot)
    {
        pilot.Use("InnLostProperty");
        pilot.WaitUntil("the looting screen is open", () => Looting.isOpen && pilot.Sees("Lost property"));
        pilot.Expect("the chest's gold is handed over as it opens", () => Own(pilot).GetItemCount(Item.GoldID) == 25);
        pilot.Wait(0.4f);
        pilot.Shot("market-loot-grid");
        pilot.Tap("ListPage");
        pilot.WaitUntil("the list shows the chest", () => pilot.Sees(Called("Dagger")) && pilot.Sees(Called("Hood")));
        pilot.Shot("market-loot-list");
        pilot.ExpectLegible();

        pilot.Tap(Called("Dagger"));
        pilot.Expect("the dagger is taken", () => Own(pilot).HasItem("Dagger") && !pilot.Sees(Called("Dagger")));
        pilot.Tap(Called("PotionHealth"));
        pilot.WaitUntil("the amount is asked", () => pilot.Sees("dealings.amount"));
        pilot.Shot("market-loot-amount");
        pilot.Tap("dealings.confirm");
        pilot.Expect("both potions are taken", () => Own(pilot).GetItemCount("PotionHealth") == 2);

        pilot.Tap("looting.deposit");
        pilot.WaitUntil("the list shows the player's things", () => !Looting.isDrawing && pilot.Sees(Called("Dagger")));
        pilot.Shot("market-loot-deposit");
        pilot.Tap(Called("Dagger"));
        pilot.Expect("the dagger is put back", () => !Own(pilot).HasItem("Dagger"));
        pilot.Tap("looting.take");
        pilot.WaitUntil("the list shows the chest again", () => Looting.isDrawing && pilot.Sees(Called("Dagger")) && pilot.Sees("looting.takeAll"));
        pilot.Tap("looting.takeAll");
        pilot.WaitUntil("taking all closes the screen", () => !Looting.isOpen && Time.Scale > 0);
        pilot.Expect("the chest is empty and its things are carried", () =>
            ((LootingPoint)pilot.Thing("InnLostProperty")).inventory.Items.Count == 0
            && Own(pilot).HasItem("Dagger") && Own(pilot).HasItem("Hood"));
    }
}
