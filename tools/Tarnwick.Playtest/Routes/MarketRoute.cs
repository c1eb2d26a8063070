namespace Tarnwick.Playtest.Routes;

/// <summary>The player's belongings, what he takes and what he trades, worked by dragging and by rows.</summary>
public sealed partial class MarketRoute() : Route(
    "market",
    "Uses, wears, drops and reads belongings, learns a spell, loots, picks pockets, buys and sells, and finds all as it was after a reload.")
{
    private static Inventory Bag => Inventory.PlayerInventory ?? throw new RouteFailure("the player has no inventory");

    [NeverStale]
    private static LootingInventoryUI Looting => LootingInventoryUI.Required;

    private static TradeSystemUI Trade => TradeSystemUI.Required;

    /// <summary>What the lists call an item, in the language shown.</summary>
    internal static string Called(string itemID) => ItemsDatabase.GetItem(itemID)?.GetName ?? throw new RouteFailure($"there is no {itemID}");

    protected override void Play(Pilot pilot)
    {
        UseTheList(pilot);
        DragTheGrids(pilot);
        pilot.QuitToMenu();
        PlayByRows(pilot);
    }

    /// <summary>Asks a merchant to trade, and lets the trade screen slide in.</summary>
    internal static void OpenTrade(Pilot pilot, string merchant, string answer)
    {
        pilot.TalkTo(merchant);
        pilot.Expect($"{merchant} offers to trade", () => pilot.Listen());
        pilot.Answer(answer);
        pilot.WaitUntil("the trade screen is open", () => Trade.isOpen && Time.Scale == 0);
        pilot.LetScreenSettle();
    }

    /// <summary>Closes the trade screen, and waits for the game to go on and the merchant to say his last.</summary>
    internal static void CloseTrade(Pilot pilot)
    {
        pilot.Tap("Window/Close");
        pilot.WaitUntil("the trade screen closes and the game goes on", () => !Trade.isOpen && Time.Scale == 1);
        pilot.WaitUntil("the talk is over", () => !pilot.Player.isInConversation, 10, () => pilot.Listen());
    }

    /// <summary>Kills a bandit of the camp by the road, and opens what he leaves.</summary>
    private static LootingPoint SlayAndSearch(Pilot pilot, string bandit)
    {
        pilot.WalkTo(100, -48);
        var npc = NpcNamed(bandit);
        pilot.DrawWeapon();
        pilot.Slay(npc);
        pilot.PutWeaponAway();
        var body = npc.lootingPoint!;
        pilot.WaitUntil("the body can be looted", () => body.Enabled, 5);
        pilot.Use(body);
        pilot.WaitUntil("the body's belongings show", () => Looting.isOpen && Looting.curLootingPoint == body);
        return body;
    }

    /// <summary>Chooses the language in the pause menu, and goes back to the game once the menu has gone.</summary>
    private static void SetLanguage(Pilot pilot, string language)
    {
        pilot.OpenPauseMenu();
        pilot.Choose("Field/Language", language);
        pilot.Tap("pause.resume");
        pilot.WaitUntil("the game goes on", () => Time.Scale > 0 && !pilot.Sees("pause.resume"));
    }
}
