/*
 * Plays looting, trading, reading and picking pockets through list rows, then checks that a reload
 * keeps the outcome. PlayByRows leads, and its stages pass things on: the draughts from LootChest
 * are sold in TradeWithMaud, and the dagger from the same chest is what the smith is later shown.
 * Most steps tap a row or button and wait for the screen's state before going on, since the
 * looting and trading lists swap between two sides. Carried and Saved sum up the bag and the saved
 * containers for the comparison across the reload. ShowInRussian comes last and cancels its deals,
 * as its purpose is the pictures.
 */
namespace Tarnwick.Playtest.Routes;

// Looting, picking pockets and trading from the lists of the screens, and reading a book.
public sealed partial class MarketRoute
{
    // Villagers in the square who keep something in their pockets.
    private static readonly string[] Pocketed = ["Alys", "Godric", "Ysolt", "Tilda", "Edith"];

    private static void PlayByRows(Pilot pilot)
    {
        // The candlestick is there to be sold and later found in the innkeeper's saved goods, and
        // the sword to be missing from what she is offered.
        pilot.StartAt("Inn", new(300, 0, 8), yaw: 0, save => save
            .Carrying("Gold001", 60).Carrying("Apple", 3).Carrying("Candlestick").Carrying("Sword", equipped: true).Carrying("WoodenShield", equipped: true));
        LootChest(pilot);
        TradeWithMaud(pilot);
        ReadTheChronicle(pilot);

        pilot.GoThrough("InnExit");
        pilot.LookAt(new Vector3(-2, 3, -6));
        pilot.Wait(0.5f);
        // A place counts as marked only while its image is alive and drawn at more than 0.9 of
        // full size.
        pilot.Expect("the compass marks the village", () => HorizontalCompass.Required.locations.Exists(place => place.im.Live() is { Transform.LocalScale.X: > 0.9f }));
        pilot.Shot("market-compass");
        PickPockets(pilot);
        LootTheSwordsman(pilot);

        var carried = Carried(pilot);
        pilot.SaveAndReload();
        pilot.Expect("the player carries what he took, bought and kept", () => Carried(pilot) == carried);
        // A count of 0 asks for a saved record that is empty; a container with no record gives
        // null and fails.
        pilot.Expect("the chest, the merchant and the body are saved as they were left", () =>
            Saved("InnLostProperty") is { Count: 0 } && Saved("ComeAndKillQuestBandit1 LootingPoint") is { Count: 0 }
            && SaveSystemManager.Document.AIData.aiDictionary["Innkeeper", null]?.aiInventory.items.Exists(entry => entry.externalItemID == "Candlestick") == true);
        ShowInRussian(pilot);
    }

    /// <summary>Every page of the three screens, and the reader, in the other language.</summary>
    private static void ShowInRussian(Pilot pilot)
    {
        SetLanguage(pilot, "Русский");

        pilot.WalkTo(12, 4);
        OpenTrade(pilot, "Smith", "Покажи, что выковал.");
        pilot.Shot("market-trade-grid-ru");
        pilot.Tap("ListPage");
        pilot.WaitUntil("the smith's stock is listed", () => pilot.Sees(Called("Sword")));
        pilot.ShotOfScreen("market-trade-buy-ru");
        // Asks the price and is then cancelled, so no gold changes hands.
        pilot.Tap(Called("Sword"));
        pilot.WaitUntil("the price is asked to be agreed", () => pilot.Sees("ConfirmPanel"));
        pilot.ShotOfScreen("market-trade-confirm-ru");
        pilot.Tap("dealings.cancel");
        pilot.Tap("trade.sell");
        // Selling is the side where the flag is false. The dagger waited for is the one LootChest
        // left in the bag.
        pilot.WaitUntil("the list shows what the smith would buy", () => !Trade.isBuyingOrDrawing && pilot.Sees(Called("Dagger")));
        pilot.ShotOfScreen("market-trade-sell-ru");
        CloseTrade(pilot);

        pilot.Use("MarketBarrel");
        pilot.WaitUntil("the looting screen is open", () => Looting.isOpen);
        pilot.LetScreenSettle();
        pilot.Shot("market-loot-grid-ru");
        pilot.Tap("ListPage");
        pilot.WaitUntil("the barrel's goods are listed", () => FirstRow() is not null);
        pilot.ShotOfScreen("market-loot-list-ru");
        pilot.Tap("looting.deposit");
        pilot.WaitUntil("the player's things are listed", () => !Looting.isDrawing && FirstRow() is not null);
        // Only a stack brings up the amount panel, so a row with more than one is needed, such as
        // the three apples carried from the start. First throws if there is none.
        pilot.Tap(Looting.itemsPoolManager.usedObjects.First(row => row.Entry is { Amount: > 1 }));
        pilot.WaitUntil("the amount is asked", () => pilot.Sees("AmountPanel"));
        pilot.ShotOfScreen("market-loot-amount-ru");
        pilot.Tap("amount.cancel");
        pilot.Tap("Window/Close");
        pilot.WaitUntil("the looting screen is closed", () => !Looting.isOpen && Time.Scale == 1);

        OpenInventory(pilot);
        pilot.Tap("ListTab");
        // The row may lie below the visible part of the list, so it is scrolled to before the tap.
        pilot.ScrollTo(Called("ValleyChronicle"));
        pilot.Tap(RowOf("ValleyChronicle")!);
        pilot.WaitUntil("the chronicle lies open", () => BookReaderManager.Required.IsOpen);
        pilot.ShotOfScreen("market-book-ru");
        pilot.Tap("CloseBook");
        CloseInventory(pilot);
    }

    private static void LootChest(Pilot pilot)
    {
        // Read before the chest opens, because opening it pays out 25 at once: 60 becomes 85.
        var gold = Bag.GetItemCount(Item.GoldID);
        pilot.Use("InnLostProperty");
        pilot.WaitUntil("the looting screen is open", () => Looting.isOpen && pilot.Sees("Lost property"));
        pilot.Expect("the chest's gold is handed over as it opens", () => Bag.GetItemCount(Item.GoldID) == gold + 25);
        pilot.Wait(0.4f);
        pilot.Shot("market-loot-grid");
        pilot.Tap("ListPage");
        pilot.WaitUntil("the list shows the chest", () => pilot.Sees(Called("Dagger")) && pilot.Sees(Called("Hood")));
        pilot.Shot("market-loot-list");
        pilot.ExpectLegible();

        pilot.Tap(Called("Dagger"));
        pilot.Expect("the dagger is taken", () => Bag.HasItem("Dagger") && !pilot.Sees(Called("Dagger")));
        // Two potions are a stack, so the amount is asked, and confirming it as it stands takes
        // both. The dagger above is single and goes at the tap.
        pilot.Tap(Called("PotionHealth"));
        pilot.WaitUntil("the amount is asked", () => pilot.Sees("dealings.amount"));
        pilot.Shot("market-loot-amount");
        pilot.Tap("dealings.confirm");
        pilot.Expect("both potions are taken", () => Bag.GetItemCount("PotionHealth") == 2);

        pilot.Tap("looting.deposit");
        pilot.WaitUntil("the list shows the player's things", () => !Looting.isDrawing && pilot.Sees(Called("Dagger")));
        pilot.Shot("market-loot-deposit");
        // Puts back what was just taken, which tries the other direction and gives the take-all
        // below a dagger to bring along again.
        pilot.Tap(Called("Dagger"));
        pilot.Expect("the dagger is put back", () => !Bag.HasItem("Dagger"));
        pilot.Tap("looting.take");
        pilot.WaitUntil("the list shows the chest again", () => Looting.isDrawing && pilot.Sees(Called("Dagger")) && pilot.Sees("looting.takeAll"));
        pilot.Tap("looting.takeAll");
        // The screen has to close by itself here; no close button is tapped.
        pilot.WaitUntil("taking all closes the screen", () => !Looting.isOpen && Time.Scale > 0);
        pilot.Expect("the chest is empty and its things are carried", () =>
            ((LootingPoint)pilot.Thing("InnLostProperty")).inventory.Items.Count == 0
            && Bag.HasItem("Dagger") && Bag.HasItem("Hood"));
    }

    private static void TradeWithMaud(Pilot pilot)
    {
        OpenTrade(pilot, "Innkeeper", "Let me see what you sell.");
        pilot.Shot("market-trade-grid");
        pilot.Tap("ListPage");
        pilot.WaitUntil("the list shows Maud's stock", () => pilot.Sees(Called("SpellbookFiretouch")) && pilot.Sees(Called("Bread")));
        pilot.ShotOfScreen("market-trade-buy");

        // The bag holds 85 gold after the chest, so the book leaves 31.
        var (gold, price) = (Bag.GetItemCount(Item.GoldID), 54);
        pilot.Tap(Called("SpellbookFiretouch"));
        pilot.WaitUntil("the price is asked to be agreed", () => pilot.Sees("ConfirmPanel") && pilot.Sees("trade.deal"));
        // The whole sentence is compared, so item name, amount and price are checked at once.
        pilot.Expect("the price is hers, not the book's worth",
            () => Trade.confirmTradePanel.confirmationText.Text == $"Are you sure you want to buy 1 {Called("SpellbookFiretouch")} for {price} golds?");
        pilot.ShotOfScreen("market-trade-confirm");
        pilot.Tap("trade.deal");
        pilot.Expect("the book is bought, unmarked, and paid for", () =>
            Bag.GetItem("SpellbookFiretouch") is { metadata.isOwned: false }
            && Bag.GetItemCount(Item.GoldID) == gold - price && Trade.playerGolds.Text == $"{gold - price}");

        pilot.Tap("trade.sell");
        pilot.WaitUntil("the list shows what Maud would buy", () => !Trade.isBuyingOrDrawing && pilot.Sees(Called("Candlestick")));
        pilot.Expect("she is not offered a sword", () => !pilot.Sees(Called("Sword")));
        pilot.ShotOfScreen("market-trade-sell");
        // The draughts are a stack, so the amount comes before the price. The candlestick further
        // down is single and goes straight to the deal.
        pilot.Tap(Called("PotionHealth"));
        pilot.WaitUntil("the amount is asked", () => pilot.Sees("AmountPanel"));
        pilot.Tap("dealings.confirm");
        pilot.Expect("two draughts are offered for twice the price",
            () => Trade.confirmTradePanel.confirmationText.Text == $"Azre you sure you want to sell 2 {Called("PotionHealth")} for 20 golds?");
        pilot.Tap("trade.deal");
        pilot.Tap(Called("Candlestick"));
        pilot.Tap("trade.deal");
        // The draughts bring 20 and the candlestick the other 10, so the purse ends at 85 - 54 +
        // 30 = 61.
        pilot.Expect("the candlestick and the draughts are sold", () =>
            !Bag.HasItem("Candlestick") && !Bag.HasItem("PotionHealth")
            && Bag.GetItemCount(Item.GoldID) == gold - price + 30);

        CloseTrade(pilot);
    }

    private static void ReadTheChronicle(Pilot pilot)
    {
        // The book lies in the world and is picked up first, as only a carried book has a row to
        // tap.
        pilot.Use("ValleyChronicle");
        pilot.Expect("the chronicle is carried", () => Bag.HasItem("ValleyChronicle"));
        OpenInventory(pilot);
        pilot.Tap("ListTab");
        pilot.ScrollTo(Called("ValleyChronicle"));
        pilot.Tap(RowOf("ValleyChronicle")!);
        var reader = BookReaderManager.Required;
        // Two pages show at a time, so the left number goes from 1 to 3 at one turn, and the book
        // needs more than two pages for there to be a turn at all.
        pilot.WaitUntil("the book lies open at its first pages", () => reader.IsOpen && reader.bookLeftPageCount.Text == "1");
        pilot.Expect("there is more to read", () => reader.totalPages > 2 && reader.bookNextButton.Object.IsActive);
        pilot.ShotOfScreen("market-book");
        pilot.Tap("book.next");
        pilot.Expect("the next two pages show", () => reader.bookLeftPageCount.Text == "3" && reader.bookPreviousButton.Object.IsActive);
        pilot.ShotOfScreen("market-book-turned");
        pilot.Tap("CloseBook");
        // The screen and the player each keep their own state of reading, and both must be
        // cleared.
        pilot.Expect("the book is closed", () => !reader.IsOpen && !pilot.Player.isReadingBook);
        CloseInventory(pilot);
    }

    /// <summary>Reaches into pockets until one hand comes out unseen, and then into another's until one is caught.</summary>
    private static void PickPockets(Pilot pilot)
    {
        // A name is filled in once its half is done, and the loop ends when both have one. If Alys
        // is robbed unseen, picked is her name and her window is closed; if Godric then notices,
        // caught is his and nobody else is tried. Being caught before any success does not count,
        // and the next villager is tried.
        var (picked, caught) = ("", "");
        foreach (var name in Pocketed)
        {
            if (picked.Length > 0 && caught.Length > 0)
                break;

            var npc = NpcNamed(name);
            if (!ReachInto(pilot, npc, alsoShoot: picked.Length == 0 && caught.Length == 0))
                continue;

            // Take until a hand comes out seen, or until someone has been robbed unseen.
            while (Looting.isOpen && !Looting.IsClosing && FirstRow() is { } row)
            {
                // Counts amounts over the whole bag, so a theft shows whatever the item was and
                // even if it joined a stack already carried.
                var before = Bag.Items.Sum(entry => entry.Amount);
                pilot.Tap(row);
                if (pilot.Sees("AmountPanel"))
                    pilot.Tap("dealings.confirm");
                // Gives the game a moment to decide whether the hand was seen before the screen's
                // state is read.
                pilot.Frames(2);
                // Being seen shuts the screen, so a screen that closes without a tap is the sign
                // of being caught.
                if (Looting.IsClosing || !Looting.isOpen)
                {
                    caught = picked.Length > 0 ? name : caught;
                    pilot.WaitUntil("the caught pickpocket hears of it", () => npc.isInCombat || npc.hasMainTarget, 5);
                    break;
                }

                pilot.Expect("the pocket is picked", () => Bag.Items.Sum(entry => entry.Amount) > before);
                // The first success closes the window at once and leaves the rest in the pocket.
                // With later villagers the taking goes on until a hand is seen or the pocket is
                // empty.
                if (picked.Length == 0)
                {
                    picked = name;
                    pilot.Tap("Window/Close");
                    break;
                }
            }

            // Pockets emptied without a hand being seen leave the screen open on an empty list.
            if (Looting.isOpen && !Looting.IsClosing && FirstRow() is null)
                pilot.Tap("Window/Close");
            pilot.WaitUntil("the looting screen is closed", () => !Looting.isOpen && Time.Scale == 1);
            pilot.StandUp();
        }

        // Chance decides each theft, so the five villagers may run out before both have happened,
        // and the route then fails here.
        pilot.Expect("one pocket was picked and another pickpocket was caught", () => picked.Length > 0 && caught.Length > 0);
    }

    /// <returns>Whether the pockets were opened.</returns>
    private static bool ReachInto(Pilot pilot, TarnAI npc, bool alsoShoot)
    {
        // The dead and those already fighting are passed over; the caller simply goes on to the
        // next name.
        if (!npc.isAlive || npc.isInCombat)
            return false;

        pilot.StandUp();
        // Stands 1.2 behind the villager's back, and stopping within 0.4 of that spot leaves a
        // distance of about 0.8 to 1.6.
        var behind = npc.Transform.Position - (npc.Transform.Forward * 1.2f);
        pilot.WalkTo(behind, within: 0.4f);
        pilot.Crouch();
        var pockets = npc.Object.GetInChildren<PickpocketPoint>()!;
        // Villagers can move, so the player keeps turning towards this one until the pocket can be
        // used.
        pilot.WaitUntil($"{npc.entityID} offers a pocket", () => pockets.CanUse, 5, () => pilot.TurnTowards(npc.Transform.Position));
        pilot.Use(pockets);
        pilot.WaitUntil("the pockets are open", () => Looting is { isOpen: true, isPickPocketing: true } && FirstRow() is not null);
        if (alsoShoot)
        {
            // The chance belongs to the row under the pointer. Only the percent sign is checked,
            // so the figure itself may vary.
            pilot.Hover(FirstRow()!.Name.Text);
            pilot.Expect("the chance shows", () => Looting.pickpocketChanceText.Text.EndsWith('%'));
            pilot.ShotOfScreen("market-pickpocket");
        }

        return true;
    }

    private static void LootTheSwordsman(Pilot pilot)
    {
        // Kills the bandit and opens the body's looting screen. The emptied body is looked for
        // again in PlayByRows, as a saved record with no items.
        var body = SlayAndSearch(pilot, "ComeAndKillQuestBandit1");
        pilot.Tap("ListPage");
        pilot.WaitUntil("the list shows the body's things", () => FirstRow() is not null);
        pilot.ShotOfScreen("market-loot-body");
        pilot.Tap("looting.takeAll");
        pilot.WaitUntil("taking all closes the screen", () => !Looting.isOpen && Time.Scale == 1);
        pilot.Expect("the body is empty", () => body.inventory.Items.Count == 0);
    }

    /// <summary>
    /// Rows that are not showing are skipped, so null means that the list is empty or hidden.
    /// </summary>
    private static ItemInInventoryUI? FirstRow() =>
        Looting.itemsPoolManager.usedObjects.FirstOrDefault(row => row.Object.IsActiveInHierarchy);

    /// <summary>
    /// Sorted by ID so that a reload may reorder the bag without failing the comparison. The result
    /// reads like "Apple x3, Dagger x1", and says nothing of what is worn.
    /// </summary>
    private static string Carried(Pilot pilot) =>
        string.Join(", ", Bag.Items.OrderBy(entry => entry.externalItemID).Select(entry => $"{entry.externalItemID} x{entry.Amount}"));

    /// <summary>
    /// Null means that the container has no saved record, while an empty list means that it was
    /// saved with nothing in it.
    /// </summary>
    private static List<ItemInInventory>? Saved(string containerID) =>
        SaveSystemManager.Document.LootingPointsData.allLootingPoints.TryGetValue(containerID, out var record) ? record.allItems : null;
}
