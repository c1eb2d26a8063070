/*
 * Carries a trade from the click to the settled deal, with no state of its own in between. OnClick
 * opens the amount panel for a stack and goes to Ask for a single unit; ConfirmButtonCumulableItem
 * takes the chosen amount and ends in Ask too. Ask hangs a listener on the confirmation panel's
 * continue button, which calls the row's ConfirmTrade, and that checks the deal again before goods
 * and gold move. The screen's isBuyingOrDrawing sets the direction up to Ask, and the action fixed
 * there sets it afterwards.
 */
using System.Globalization;

namespace Tarnwick.Interface.Trade;

/// <summary>
/// What the seven kinds of trade row do: a click asks for an amount if the entry is a stack, then for confirmation with
/// the price, and a confirmed deal moves the goods one way and the gold the other.
/// </summary>
public static class TradeRow
{
    private const string QuestItemAlert = "You can't sell Quest Items";
    private const string PlayerShortAlert = "You don't have enough golds.";
    private const string MerchantShortAlert = "The merchant doesn't have enough golds.";
    private const string DoneAlert = "Transaction Completed!";

    private static TradeSystemUI Screen => TradeSystemUI.Required;

    /// <summary>The merchant's own goods are not marked as stolen in his stock.</summary>
    public static void UpdateItem(ItemInInventoryUI row)
    {
        // The owner's ID has to match this merchant's; goods marked as another's are left as the
        // row drew them.
        if (Screen.isBuyingOrDrawing && row.Entry is { metadata: { isOwned: true } mark } && Screen.curMerchant.Live() is { } merchant
            && mark.ownerID == merchant.ID)
        {
            row.stolenIcon.SetActive(false);
        }
    }

    public static void OnClick(ItemInInventoryUI row)
    {
        if (row.Entry is not { item: { } item } entry)
            return;

        var buying = Screen.isBuyingOrDrawing;
        // Logged on the click, before any question is asked, so the line does not prove that a
        // purchase followed.
        if (buying && LogsPurchase(item))
            Log.Info("Taking item: " + item.GetName);
        // Refused before the amount panel or the confirmation can open.
        if (!buying && item.QuestItem)
        {
            ItemInInventoryUI.Alert(QuestItemAlert, AlertMessage.DEFAULT_MESSAGE_DURATION_MEDIUM);
            return;
        }

        if (!Screen.isMerchant)
            return;

        if (entry.Amount >= 2)
        {
            Screen.takeDepositItemsPanel.Object.SetActive(true);
            Screen.takeDepositItemsPanel.Init(entry, row);
            return;
        }

        var prompt = buying ? "Are you sure you want to buy 1 " : "Are you sure you want to sell 1 ";
        Ask(row, entry, $"{prompt}{item.GetName} for {Screen.UnitPrice(item)} golds?", 1, openedFromDropPanel: false);
    }

    public static void ConfirmButtonCumulableItem(ItemInInventoryUI row, int amount)
    {
        if (!Screen.isMerchant || row.Entry is not { item: { } item } entry)
            return;

        var total = amount * Screen.UnitPrice(item);
        if (ClosesAmountPanelFirst(item))
            Screen.takeDepositItemsPanel.CancelButton();

        // The flag makes the confirmation panel give the selection back to what was selected
        // before the amount panel, not to a button on that panel.
        Ask(row, entry, $"{AmountPrompt(item)}{amount} {item.GetName} for {total} golds?", amount, openedFromDropPanel: true);
    }

    public static void ConfirmTrade(ItemInInventoryUI row, int amount, ConfirmTradeAction action)
    {
        var panel = Screen.confirmTradePanel;
        if (action is not (ConfirmTradeAction.BuyFromMerchant or ConfirmTradeAction.SellToMerchant))
            return;

        // A deal of nothing would still move a unit or a coin.
        if (amount < 1 || row.Entry is not { item: { } item } entry || Screen.curMerchant.Live() is not { } merchant
            || Inventory.PlayerInventory is not { } player)
        {
            // The early ways out from here on close the panel too, as that takes the listener off
            // the continue button. Left there, it would fire again with the next deal.
            panel.CancelButton();
            return;
        }

        // The stack is measured again at this point: 5 asked of a stack of 3 trades 3, and at a
        // unit price of 4 the total is 12.
        amount = Math.Min(amount, entry.Amount);
        var total = amount * Screen.UnitPrice(item);
        var buying = action == ConfirmTradeAction.BuyFromMerchant;
        var (payer, payee) = buying ? (player, merchant.inventory) : (merchant.inventory, player);
        // Comes before anything moves, so a refused deal leaves both inventories as they were.
        // Exactly enough gold will do.
        if (payer.GetItemCount(Item.GoldID) < total)
        {
            panel.CancelButton();
            ItemInInventoryUI.Alert(buying ? PlayerShortAlert : MerchantShortAlert, AlertMessage.DEFAULT_MESSAGE_DURATION_SHORT);
            return;
        }

        // Goods run against the gold: whoever pays is the taker.
        var (giver, taker) = buying ? (merchant.inventory, player) : (player, merchant.inventory);
        // Only a sale of the whole stack comes off the player; selling 5 of 20 worn arrows leaves
        // the rest worn. It has to precede RemoveItem, which lowers entry.Amount.
        if (!buying && amount >= entry.Amount)
            TakeOffPlayer(entry);

        taker.AddItem(item, MarkFor(entry.metadata, buying ? "" : merchant.ID), amount, playSound: true);
        giver.RemoveItem(entry, amount, playSound: true);
        // Goods priced at 0 change hands without touching the gold, since moving a total of 0
        // would still shift a coin.
        if (total > 0)
        {
            payer.RemoveItem(Item.GoldID, total, playSound: true);
            payee.AddItem(Item.GoldID, total, playSound: true);
        }

        Screen.PlaySound(buying ? GoldsSounds.Spend : GoldsSounds.Gain);
        if (!buying && item is WeaponItem)
        {
            PlayerCombat.instance?.OnEquipmentChanges();
            PlayerInInventory.instance?.OnEquipmentChangesHands();
        }

        // Closing the panel also restores the earlier selection, so it has to come before the row
        // is released and the selection moves on.
        panel.CancelButton();
        ItemInInventoryUI.Alert(DoneAlert, AlertMessage.DEFAULT_MESSAGE_DURATION_SHORT);
        Screen.UpdateStatsUI();
        // Now holds what is left after the removal: 7 of 10 keeps the row, 0 gives it up.
        if (entry.Amount > 0)
        {
            row.Init();
            // Follows Init, which sets the row up afresh, so that the trade price is put on the
            // renewed row.
            Screen.AdjustPrice(row);
            return;
        }

        if (item is not AmmoItem)
            Screen.SelectNextButton(false);
        row.Release();
    }

    /// <summary>
    /// What the buyer receives: the player's purchase carries no mark, the merchant's stock carries his, as on the
    /// table. The stack left behind keeps its own.
    /// </summary>
    private static ItemMetadata MarkFor(ItemMetadata traded, string ownerID) =>
        traded with { isOwned = ownerID.Length > 0, ownerID = ownerID, position = ItemMetadata.Unplaced };

    private static void Ask(ItemInInventoryUI row, ItemInInventory entry, string text, int amount, bool openedFromDropPanel)
    {
        var panel = Screen.confirmTradePanel;
        var action = Screen.isBuyingOrDrawing ? ConfirmTradeAction.BuyFromMerchant : ConfirmTradeAction.SellToMerchant;
        panel.Object.SetActive(true);
        panel.Init(entry, row, text, openedFromDropPanel);
        // Amount and action are captured now, so the deal keeps to what the player was asked,
        // whatever the screen's mode is by then. CancelButton removes the listener.
        panel.continueButton.Clicked.AddListener(() => row.ConfirmTrade(amount, action));
    }

    /// <summary>What is sold comes off the player first, whatever its kind.</summary>
    private static void TakeOffPlayer(ItemInInventory entry)
    {
        // Unlike looting, this sorts out no kinds: whatever is worn and sold whole refreshes hands
        // and quiver alike.
        if (!entry.isEquipped)
            return;

        Equipment.PlayerEquipment?.Unequip(entry);
        PlayerCombat.instance?.OnEquipmentChanges();
        PlayerInInventory.instance?.OnEquipmentChangesHands();
        PlayerInInventory.instance?.OnEquipmentChangesAmmo();
    }

    private static bool LogsPurchase(Item item) => item is not (ArmorItem or ConsumableItem);

    /// <summary>
    /// For consumables and goods the amount panel is not closed before the question is asked; for
    /// the other kinds it is.
    /// </summary>
    private static bool ClosesAmountPanelFirst(Item item) => item is not (ConsumableItem or MiscItem);

    private static string AmountPrompt(Item item) => (item, Screen.isBuyingOrDrawing) switch
    {
        (ConsumableItem, true) => "Arze you sure you want to buy ",
        (ConsumableItem, false) => "Azre you sure you want to sell ",
        (_, true) => "Are you sure you want to buy ",
        _ => "Are you sure you want to sell ",
    };
}
