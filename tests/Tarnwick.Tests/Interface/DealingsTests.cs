/*
 * Tests the trade and looting screens on a small market: the Trader and the Neighbour in the hall,
 * and a player whose bag comes from a prepared save. Tests open a screen through the game's own
 * entry points, turn to the list page, fill the rows at once with FillList and then act on a row
 * or its panels. Some compare prices and chances with fixed figures, others the ownership marks
 * and what is left on screen after closing. The last test taps at random and checks after each
 * gesture that bag, chest and Trader together still hold the same goods and gold.
 */
using CsCheck;
using Tarnwick.Content;
using Tarnwick.Tests.World;

namespace Tarnwick.Tests.Interface;

/// <summary>The looting and trade screens' lists, worked in the real screens, with a trader and his neighbour in the hall.</summary>
public sealed class DealingsTests : WorldTest
{
    /// <summary>
    /// The merchants differ on purpose: the Trader buys four kinds of goods and has stock of
    /// several, while the Neighbour deals only in consumables. That makes it visible when a screen
    /// still shows the previous merchant.
    /// </summary>
    private const string Cast = """
        - id: Trader
          factions: Villagers
          tree: BTP_StandStill
          combatTree: BTC_Flee
          merchant: { buys: [Weapons, Armors, Consumables, Miscs] }
          inventory: [{ item: Gold001, Amount: 300 }, Sword, { item: Arrow, Amount: 20 }, { item: PotionHealth, Amount: 3 }]
        - id: Neighbour
          factions: Villagers
          tree: BTP_StandStill
          combatTree: BTC_Flee
          merchant: { buys: [Consumables] }
          inventory: [{ item: Gold001, Amount: 40 }, Bread]
        """;

    private const string Places = """
        - id: hall-traders
          cell: Hall
          features:
            - { npc: Trader, at: [-4, 7] }
            - { npc: Neighbour, at: [4, 7] }
        """;

    private static readonly GameContent Market =
        WithTestWorld(new("characters/test.yaml", Cast), new("world/places/traders.yaml", Places));

    /// <summary>
    /// Starts from a save so that the player's goods are known: 100 gold, a worn dagger, five
    /// arrows and four potions. The wait covers two things that come after loading: both characters
    /// appear, and the Trader's goods get their ownership marks, which the tests on marks rely on.
    /// The count is checked first, so the Trader is looked up only once he is there.
    /// </summary>
    public DealingsTests()
        : base(Market)
    {
        var save = SaveIn("Rooms", "Hall");
        foreach (var (id, amount, worn) in (ReadOnlySpan<(string, int, bool)>)[
            ("Gold001", 100, false), ("Dagger", 1, true), ("Arrow", 5, false), ("PotionHealth", 4, false)])
        {
            save.PlayerData.playerInventory.items.Add(
                new ItemInInventory { externalItemID = id, Amount = amount, isEquipped = worn, metadata = { position = -1 } });
        }

        Play(save);
        Until(() => Stage.FindAll<TarnAI>().Count(npc => npc.entityID is "Trader" or "Neighbour") == 2
            && NpcNamed("Trader").inventory.Items.TrueForAll(static entry => entry.metadata.isOwned));
    }

    /// <summary>
    /// What a player can do in the random test. Handle skips a gesture that the open screen or
    /// panel does not allow.
    /// </summary>
    private enum Gesture
    {
        Reopen,
        TapRow,
        ChooseAmount,
        Agree,
        Cancel,
        SwitchSide,
        ChangeTab,
    }

    private static TradeSystemUI Trade => TradeSystemUI.Required;

    private static LootingInventoryUI Looting => LootingInventoryUI.Required;

    /// <summary>
    /// A worn item gets 52.8 / 3 = 17.6. In the last two rows the third is taken before the cap at
    /// 100: 43.2 is a third of about 129.6, not of 100. The fourth row shows the floor at 0.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 50, false, 1, 52.8f)]
    [InlineData(false, 1, 1, false, 1, 18.4f)]
    [InlineData(true, 1, 50, true, 1, 17.6f)]
    [InlineData(false, 40, 0, false, 1, 0)]
    [InlineData(true, 0, 200, false, 1, 100)]
    [InlineData(true, 0, 200, true, 1, 43.2f)]
    public void PickpocketChancesRoundHalvesToTheEvenTenthAndAWornItemIsAThirdAsLikely(
        bool behind, float weight, int dexterity, bool worn, int amount, float chance) =>
        Assert.Equal(chance, TARNFunctions.CalculatePickpocketChance(behind, weight, dexterity, worn, amount));

    /// <summary>
    /// The buying rows fit 1.55 times the value: 15.5 goes to 16, 46.5 to 46 and 4.65 to 5. The
    /// selling rows fit 0.75 times: 7.5 goes to 8 and 4.5 to 4. Ties thus go to the even number, up
    /// or down.
    /// </summary>
    [Theory]
    [InlineData(10, true, 16)]
    [InlineData(10, false, 8)]
    [InlineData(6, false, 4)]
    [InlineData(30, true, 46)]
    [InlineData(3, true, 5)]
    public void UnitPricesFollowTheMerchantsTermsWithHalvesToEven(int value, bool buying, int price)
    {
        OpenTrade("Trader");
        Trade.isBuyingOrDrawing = buying;
        Assert.Equal(price, Trade.UnitPrice(new MiscItem { Value = value }));
    }

    [Fact]
    public void ANewTradeStartsOnTheNewMerchantsGoods()
    {
        OpenTrade("Trader");
        // Leaves the first trade on the list page and on the player's side, so that the second
        // would show it if either the side or the rows were carried over.
        ListPage(Trade.UI).IsOn = true;
        Frames(2);
        Trade.SwitchInventory(isPlayerInventory: true);
        Frames(2);
        CloseTrade();

        OpenTrade("Neighbour");
        Assert.True(Trade.isBuyingOrDrawing);
        Assert.Equal(NpcNamed("Neighbour").inventory, Trade.itemsPoolManager.inventoryToPool);
        Assert.Empty(Trade.itemsPoolManager.usedObjects);
    }

    [Fact]
    public void APartialSaleKeepsTheStacksMarksAndShowsTheListPrice()
    {
        var potions = Bag.GetItem("PotionHealth")!;
        // Marks the stack as another's property before the sale. Selling one of four must leave
        // these marks on the three that remain, while the unit sold takes the Trader's.
        potions.metadata = new ItemMetadata(true, "Maud", 3, 0);
        OpenList("Trader", sell: true);

        var row = RowOf("PotionHealth");
        row.ConfirmTrade(1, ConfirmTradeAction.SellToMerchant);
        Assert.Equal((3, true, "Maud"), (potions.Amount, potions.metadata.isOwned, potions.metadata.ownerID));
        Assert.Equal("10", row.GoldsVal.Text);
        // The Trader has potions of his own from the start, so the last matching entry is the one
        // that came from the player.
        var sold = NpcNamed("Trader").inventory.Items.Last(entry => entry.externalItemID == "PotionHealth");
        Assert.Equal((true, "Trader", ItemMetadata.Unplaced), (sold.metadata.isOwned, sold.metadata.ownerID, sold.metadata.position));
    }

    [Fact]
    public void WhatIsSoldComesOffThePlayerAndAPurchaseArrivesUnmarked()
    {
        OpenList("Trader", sell: true);
        var dagger = Bag.GetItem("Dagger")!;
        RowOf("Dagger").ConfirmTrade(1, ConfirmTradeAction.SellToMerchant);
        // Being worn is recorded twice, on the bag's entry and in the equipment, and a sale has to
        // clear both.
        Assert.False(dagger.isEquipped);
        Assert.False(Equipment.PlayerEquipment!.IsEquipped("Dagger"));

        Trade.SwitchInventory(isPlayerInventory: false);
        Frames(2);
        FillList(Trade.itemsPoolManager, Trade.ShowTabItems);
        RowOf("Sword").ConfirmTrade(1, ConfirmTradeAction.BuyFromMerchant);
        // The Trader's goods were marked as his, and buying has to take that mark off, or the
        // player would carry a sword that counts as owned by another.
        Assert.Equal((false, ""), (Bag.GetItem("Sword")!.metadata.isOwned, Bag.GetItem("Sword")!.metadata.ownerID));
    }

    [Theory]
    [InlineData(0, ConfirmTradeAction.BuyFromMerchant)]
    [InlineData(0, ConfirmTradeAction.SellToMerchant)]
    [InlineData(-2, ConfirmTradeAction.BuyFromMerchant)]
    public void ADealOfNothingMovesNoUnitAndNoCoin(int amount, ConfirmTradeAction action)
    {
        // The list must show the side that the action takes from: the player's arrows for a sale,
        // the Trader's sword for a purchase.
        OpenList("Trader", sell: action == ConfirmTradeAction.SellToMerchant);
        var before = Holdings();
        RowOf(action == ConfirmTradeAction.SellToMerchant ? "Arrow" : "Sword").ConfirmTrade(amount, action);
        Assert.Equal(before, Holdings());
        Assert.False(Trade.confirmTradePanel.Object.IsActive);
    }

    [Fact]
    public void TheMerchantsGridShowsHisGoodsOnEitherSideAndThePauseMenuStaysShut()
    {
        OpenList("Trader", sell: true);
        // Being on the player's side changes the list but not the merchant's own grid.
        Assert.Equal(NpcNamed("Trader").inventory, Trade.merchantInventoryUI.GetInventory());
        PauseMenuManager.Required.Open();
        Assert.False(PauseMenuManager.Required.IsOpened);
        // Trading stops the clock, and the refused pause menu must not start it again.
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void ClosingTheLootingScreenStripsItsRowsAndTakingShowsTakeAllAgain()
    {
        var chest = Chest(("Apple", 3), ("Bread", 1));
        OpenLoot(chest);
        Looting.SwitchInventory(isPlayerInventory: true);
        Assert.False(Looting.takeAllButton.Object.IsActive);
        Looting.SwitchInventory(isPlayerInventory: false);
        Assert.True(Looting.takeAllButton.Object.IsActive);
        FillList(Looting.itemsPoolManager, Looting.ShowTabItems);
        // Kept from before the closing, because afterwards the list no longer leads to it.
        var row = Looting.itemsPoolManager.usedObjects[0];

        Looting.CloseUI();
        Seconds(ScreenMotion.Seconds + 0.1f);
        Assert.Empty(Looting.itemsPoolManager.usedObjects);
        // A row taken out of use must have lost its click handler; otherwise this late press would
        // still move an apple into the bag.
        row.Button.Clicked.Raise();
        Assert.False(Bag.HasItem("Apple"));
    }

    [Fact]
    public void TheDeadSeeNoThief()
    {
        var owner = NpcNamed("Neighbour");
        var stolen = new ItemInInventory { item = ItemsDatabase.GetItem("Bread"), metadata = new(true, "Neighbour", -1, 0) };
        // The player is put in plain view of the owner, so his being dead is the only thing left
        // to stop the theft from being noticed.
        owner.visibleTargets.Add(new VisibleTarget(TarnPlayer.Required.Transform, 1));
        owner.isAlive = false;
        Assert.False(TARNFunctions.CheckPlayerStealsItem(stolen));
        Assert.False(owner.isInCombat);
    }

    [Fact]
    public void NoUnitOrCoinAppearsOrVanishesUnderRandomTapsOnTheLists()
    {
        var chest = Chest(("Apple", 3), ("Bread", 2), ("Mace", 1), ("Arrow", 7));
        // Counted once. The samples do not reset the world but carry on from where the last one
        // stopped, which is fine as the totals should never change.
        var counted = Count(chest);
        // Weighted toward rows and panels: of 14 parts, tapping takes four, choosing an amount and
        // agreeing three each. A deal needs several of these in a row, which even odds would
        // rarely give.
        var gestures = Gen.Frequency(
            (1, Gen.Const(Gesture.Reopen)), (4, Gen.Const(Gesture.TapRow)), (3, Gen.Const(Gesture.ChooseAmount)),
            (3, Gen.Const(Gesture.Agree)), (1, Gen.Const(Gesture.Cancel)), (1, Gen.Const(Gesture.SwitchSide)),
            (1, Gen.Const(Gesture.ChangeTab)));
        Gen.Select(gestures, Gen.Int[0, 999]).Array[60, 120].Sample(
            hands =>
            {
                foreach (var (gesture, pick) in hands)
                {
                    Handle(gesture, pick, chest);
                    // Checked after each gesture, so a failure points at the one that lost or made
                    // something.
                    Assert.Equal(counted, Count(chest));
                }
            },
            iter: 12,
            threads: 1);
    }

    /// <summary>
    /// Totals over the bag and the Trader together, with gold kept apart from other goods.
    /// </summary>
    private static (int Units, int Coins) Holdings()
    {
        var merchant = NpcNamed("Trader").inventory;
        return (Bag.Items.Concat(merchant.Items).Where(static entry => entry.externalItemID != Item.GoldID).Sum(static entry => entry.Amount),
            Bag.GetItemCount(Item.GoldID) + merchant.GetItemCount(Item.GoldID));
    }

    /// <summary>Every unit of each item, and every coin, wherever it is.</summary>
    private static string Count(LootingPoint chest) => string.Join(", ", Bag.Items.Concat(chest.inventory.Items)
        .Concat(NpcNamed("Trader").inventory.Items).GroupBy(static entry => entry.externalItemID).OrderBy(static group => group.Key)
        .Select(static group => $"{group.Key} {group.Sum(static entry => entry.Amount)}"));

    private static ItemsInListPoolManager? OpenList() =>
        Trade.isOpen ? Trade.itemsPoolManager : Looting.isOpen ? Looting.itemsPoolManager : null;

    /// <summary>
    /// Both screens have an amount panel, but only trading asks for agreement to a deal, so looting
    /// gives null for the second.
    /// </summary>
    private static (DropItemsPanel Amount, ConfirmTradePanel? Deal) Panels() =>
        Trade.isOpen ? (Trade.takeDepositItemsPanel, Trade.confirmTradePanel) : (Looting.takeDepositItemsPanel, null);

    /// <summary>
    /// Carries out one gesture on whichever screen is open. The guards let a case run only when a
    /// player could do it; a gesture that fits none falls through and changes nothing. The pick is
    /// reduced by remainder to whatever there is to choose from, so any number will do.
    /// </summary>
    private void Handle(Gesture gesture, int pick, LootingPoint chest)
    {
        var list = OpenList();
        var (amount, deal) = Panels();

        // The panels are modal: while one shows, nothing else can be pressed.
        var isAsking = amount.Object.IsActive || deal is { Object.IsActive: true };
        switch (gesture)
        {
            // An even pick opens the chest and an odd one the Trader, after closing what was open.
            case Gesture.Reopen when !isAsking:
                CloseAny();
                if (pick % 2 == 0)
                    OpenLoot(chest);
                else
                    OpenTrade("Trader");
                ListPage((Trade.isOpen ? Trade.UI : Looting.UI)).IsOn = true;
                Frames(2);
                break;
            // Only rows that are visible can be tapped; with none, the pattern fails and the
            // gesture is skipped.
            case Gesture.TapRow when !isAsking && list?.usedObjects.FindAll(static row => row.Object.IsActiveInHierarchy) is { Count: > 0 } rows:
                rows[pick % rows.Count].Button.Clicked.Raise();
                break;
            case Gesture.ChooseAmount when amount.Object.IsActive:
                // Gives an amount from 1 to the slider's maximum: pick 7 with a maximum of 5 gives
                // 3. The maximum must be at least 1, as the remainder by zero would throw.
                amount.slider.Value = 1 + (pick % (int)amount.slider.Max);
                amount.ConfirmButton();
                break;
            case Gesture.Agree when deal is { Object.IsActive: true }:
                deal.continueButton.Clicked.Raise();
                break;
            // Has no guard of its own, because it looks at each panel itself and does nothing when
            // neither shows.
            case Gesture.Cancel:
                if (amount.Object.IsActive)
                    amount.CancelButton();
                if (deal is { Object.IsActive: true })
                    deal.CancelButton();
                break;
            case Gesture.SwitchSide when list is not null && !isAsking:
                if (Trade.isOpen)
                    Trade.SwitchInventory(pick % 2 == 0);
                else
                    Looting.SwitchInventory(pick % 2 == 0);
                Frames(2);
                // The other side has its own goods, so the list is filled again at once and the
                // next tap finds rows to hit.
                FillList(list, Trade.isOpen ? Trade.ShowTabItems : Looting.ShowTabItems);
                break;
            case Gesture.ChangeTab when list is not null && !isAsking:
                if (Trade.isOpen)
                    Trade.ChangeTab((InventoryTabs)(pick % 5));
                else
                    Looting.ChangeTab((InventoryTabs)(pick % 5));
                break;
        }
    }

    /// <summary>
    /// Waits out the closing motion, so that the next screen opens on a settled one.
    /// </summary>
    private void CloseAny()
    {
        if (Trade.isOpen)
            CloseTrade();
        if (Looting.isOpen)
        {
            Looting.CloseUI();
            Seconds(ScreenMotion.Seconds + 0.1f);
        }
    }

    private static LootingPoint Chest(params (string ID, int Amount)[] contents)
    {
        var root = SceneObject.Create("Chest");
        var inventory = root.Add<Inventory>();
        foreach (var (id, amount) in contents)
            inventory.AddItem(id, amount);
        return root.Add(new LootingPoint { ID = "TestChest", pointName = "Chest", inventory = inventory });
    }

    /// <summary>
    /// Looks in the trade list only and throws if there is no such row, so the list must be filled
    /// for the right side first.
    /// </summary>
    private static ItemInInventoryUI RowOf(string itemID) =>
        Trade.itemsPoolManager.usedObjects.First(row => row.Entry?.externalItemID == itemID);

    private static Toggle ListPage(SceneObject ui) => ui.FindDescendant("ListPage")!.Require<Toggle>();


    /// <summary>
    /// Does in one go what a test would otherwise have to wait for. The order counts: old rows go
    /// first, then all are made, and the tab is applied last, to rows that exist. Worn items are
    /// kept in, or the equipped dagger would have no row to sell.
    /// </summary>
    private static void FillList(ItemsInListPoolManager pools, Action showTab)
    {
        pools.ResetPools();
        pools.PopulateAll(hideEquipped: false);
        showTab();
    }

    private void OpenTrade(string merchant)
    {
        TARNFunctions.StartTrading(NpcNamed(merchant).Get<Merchant>());
        Frames(2);
    }

    /// <summary>
    /// The side is switched before the list is filled, since the rows are made from the inventory
    /// then in the pool.
    /// </summary>
    private void OpenList(string merchant, bool sell)
    {
        OpenTrade(merchant);
        Trade.SwitchInventory(isPlayerInventory: sell);
        Frames(2);
        FillList(Trade.itemsPoolManager, Trade.ShowTabItems);
    }

    /// <summary>
    /// The extra tenth of a second makes sure that the closing motion has run out.
    /// </summary>
    private void CloseTrade()
    {
        Trade.CloseUI();
        Seconds(ScreenMotion.Seconds + 0.1f);
    }

    private void OpenLoot(LootingPoint chest)
    {
        TarnPlayer.Required.OpenLootPoint(chest);
        Frames(2);
    }
}
