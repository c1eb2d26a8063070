/*
 * Moves items between the player's inventory and that of the looting point on screen, one row at a
 * time. The screen's isDrawing flag sets the direction: taking while it is on, depositing while it
 * is off. A click settles a single unit at once; a stack of two or more goes through the amount
 * panel, which is handed the row, or straight to the row's ConfirmButtonCumulableItem when the
 * whole stack is taken. Both paths add to the receiver before removing from the giver, then redraw
 * or drop the row, and a take ends with the theft check.
 */
using System.Globalization;

namespace Tarnwick.Interface.Looting;

/// <summary>
/// What the seven kinds of looting row do: take from the looted inventory, or deposit into it. They differ only in what
/// can be worn, and so has to come off first.
/// </summary>
public static class LootingRow
{
    private const string QuestItemAlert = "You can't leave Quest Items";

    private static LootingInventoryUI Screen => LootingInventoryUI.Required;

    public static void OnClick(ItemInInventoryUI row, bool takeAll)
    {
        if (row.Entry is not { item: { } item } entry || Screen.curLootingPoint.Live() is not { } point)
            return;

        if (Screen.isDrawing)
        {
            if (entry.Amount >= 2)
            {
                // The pickpocketing check is left to the confirm step for stacks, since only there
                // is the amount known. With takeAll a stack of 5 is passed on as 5, without the
                // panel.
                if (takeAll)
                    row.ConfirmButtonCumulableItem(entry.Amount);
                else
                    AskAmount(row, entry);
                return;
            }

            // Stands before any transfer, so a player who is caught gets nothing from this click.
            if (Screen.isPickPocketing && Screen.IsCaughtPickpocketing(entry, 1))
                return;

            Inventory.PlayerInventory?.AddItem(item, entry.metadata, 1, playSound: !takeAll);
            // The looted owner may be wearing the item, so it comes off him before the entry
            // leaves his inventory.
            if (entry.isEquipped && IsWorn(item))
                point.equipment.Live()?.Unequip(entry);
            point.inventory.RemoveItem(entry, 1, playSound: true);
            Remove(row, calledFromDropPanel: false);
            CheckTheft(entry);
            return;
        }

        // Only deposits get this far, so quest items can still be taken. The refusal comes before
        // the amount panel is opened, which keeps a stack of them out of it.
        if (item.QuestItem)
        {
            ItemInInventoryUI.Alert(QuestItemAlert, AlertMessage.DEFAULT_MESSAGE_DURATION_MEDIUM);
            return;
        }

        if (entry.Amount >= 2)
        {
            AskAmount(row, entry);
            return;
        }

        point.inventory.AddItem(item, entry.metadata, 1, playSound: true);
        TakeOffPlayer(entry);
        Inventory.PlayerInventory?.RemoveItem(entry, 1, playSound: true);
        if (item is MiscItem)
            ItemScript.RunFor(item, script => script.OnDepositInContainer(point));
        Remove(row, calledFromDropPanel: false);
    }

    public static void ConfirmButtonCumulableItem(ItemInInventoryUI row, int amount)
    {
        if (row.Entry is not { item: { } item } entry || Screen.curLootingPoint.Live() is not { } point)
            return;

        // The panel offers no more than the stack holds, and nothing is made of a smaller amount.
        amount = Math.Min(amount, entry.Amount);
        // Asked for 10 of a stack of 3, the method goes on with 3; an answer of 0, or an entry
        // already empty, ends here with nothing moved.
        if (amount < 1)
            return;

        if (Screen.isDrawing)
        {
            if (Screen.isPickPocketing && Screen.IsCaughtPickpocketing(entry, amount))
                return;

            Inventory.PlayerInventory?.AddItem(item, entry.metadata, amount, playSound: true);
            // Taking 3 of 10 worn arrows leaves the rest worn; taking all 10 takes them off. The
            // comparison has to precede RemoveItem, which lowers entry.Amount, as Refresh relies
            // on.
            if (amount >= entry.Amount && entry.isEquipped && IsWorn(item))
                point.equipment.Live()?.Unequip(entry);
            point.inventory.RemoveItem(entry, amount, playSound: true);
            Refresh(row, entry);
            CheckTheft(entry);
            return;
        }

        if (amount >= entry.Amount)
            TakeOffPlayer(entry);
        point.inventory.AddItem(item, entry.metadata, amount, playSound: true);
        Inventory.PlayerInventory?.RemoveItem(entry, amount, playSound: true);
        Refresh(row, entry);
    }

    /// <summary>While picking pockets, the chance of taking one unit of what is under the pointer or selected.</summary>
    public static void ShowChance(ItemInInventoryUI row, bool isPointedAt)
    {
        if (!Screen.isPickPocketing)
            return;

        // A row without an entry, or one no longer pointed at, sets the text back to a question
        // mark.
        Screen.pickpocketChanceText.Text = isPointedAt && row.Entry is { } entry
            ? Screen.PickpocketChance(entry, 1).ToString(CultureInfo.InvariantCulture) + "%"
            : "?";
    }

    /// <summary>
    /// Tells which kinds can be worn, not whether the item is worn now, so callers pair it with
    /// isEquipped.
    /// </summary>
    private static bool IsWorn(Item item) => item is AmmoItem or ArmorItem or WeaponItem;

    private static void AskAmount(ItemInInventoryUI row, ItemInInventory entry)
    {
        Screen.takeDepositItemsPanel.Object.SetActive(true);
        Screen.takeDepositItemsPanel.Init(entry, row);
    }

    /// <summary>What the player deposits comes off him first, and his hands and quiver follow.</summary>
    private static void TakeOffPlayer(ItemInInventory entry)
    {
        if (!entry.isEquipped || entry.item is not { } item || !IsWorn(item))
            return;

        Equipment.PlayerEquipment?.Unequip(entry);
        // Armor touches neither hands nor quiver. A weapon goes on to refresh the combat state and
        // the hands, and ammo the quiver as well.
        if (item is ArmorItem)
            return;

        PlayerCombat.instance?.OnEquipmentChanges();
        PlayerInInventory.instance?.OnEquipmentChangesHands();
        if (item is AmmoItem)
            PlayerInInventory.instance?.OnEquipmentChangesAmmo();
    }

    /// <summary>
    /// Expects the removal to be done: 3 taken from 10 leaves 7 and redraws the row, while 10 from
    /// 10 leaves 0 and drops it.
    /// </summary>
    private static void Refresh(ItemInInventoryUI row, ItemInInventory entry)
    {
        if (entry.Amount > 0)
        {
            row.Init();
            return;
        }

        Screen.takeDepositItemsPanel.SetPreviousSelected();
        Remove(row, calledFromDropPanel: true);
    }

    private static void Remove(ItemInInventoryUI row, bool calledFromDropPanel)
    {
        // The selection moves on before the row is released, so that it does not stay on a row
        // that is gone.
        Screen.SelectNextButton(calledFromDropPanel);
        row.Release();
    }

    private static void CheckTheft(ItemInInventory entry)
    {
        // Picking pockets is left out because its own check has already run before the transfer.
        if (!Screen.isPickPocketing && TARNFunctions.CheckPlayerStealsItem(entry))
            Screen.CloseUI();
    }
}
