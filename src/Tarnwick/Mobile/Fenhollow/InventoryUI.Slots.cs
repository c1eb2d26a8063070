/*
 * Maintains each entry's metadata.position, which is a slot number, OffGrid, or Unplaced while a
 * slot is still to be given. RemoveDuplicate and ForgetLostSlots mark entries as Unplaced without
 * finding them a slot, so UpgradeItemsPosition has to run afterwards. Slot numbers run on across
 * the grid's pages, and EntryAt turns one back into its entry.
 */
namespace Tarnwick.Mobile.Fenhollow;

// Which slot each entry of the inventory takes.
public sealed partial class InventoryUI
{
    private static bool IsGold(ItemInInventory entry) => entry.externalItemID == Item.GoldID;

    /// <summary>Gold never takes a cell, and each equipped entry only one.</summary>
    private static void RemoveDuplicate(Inventory inventory)
    {
        // Each pass settles one slot: the first entry in list order keeps it and later ones become
        // Unplaced. Three entries at slot 0 leave one there and two waiting.
        for (var p = 0; p < inventory.Items.Count; p++)
        {
            var taken = false;
            foreach (var entry in inventory.Items)
            {
                if (entry.item is null)
                    continue;
                if (IsGold(entry))
                    entry.metadata.position = ItemMetadata.OffGrid;
                else if (entry.metadata.position == p && taken)
                    entry.metadata.position = ItemMetadata.Unplaced;
                else if (entry.metadata.position == p)
                    taken = true;
            }
        }
    }

    /// <summary>Gives each unplaced entry, in list order, the first free slot.</summary>
    private static void UpgradeItemsPosition(Inventory inventory)
    {
        var next = 0;
        foreach (var entry in inventory.Items)
        {
            if (entry.item is null || IsGold(entry) || entry.metadata.position != ItemMetadata.Unplaced)
                continue;

            // The search goes on from the slot given last, which now counts as taken. With 0 and 2
            // held, two unplaced entries get 1 and 3.
            while (IsTaken(inventory, next))
                next++;
            entry.metadata.position = next;
        }
    }

    private static bool IsTaken(Inventory inventory, int position)
    {
        // Entries whose item is null count as well, so their slots are not given away.
        foreach (var entry in inventory.Items)
        {
            if (entry.metadata.position == position)
                return true;
        }

        return false;
    }

    private ItemInInventory? EntryAt(int position)
    {
        var items = _inventory.Live()?.Items ?? [];
        // Goes from the end, so if two entries share a slot the later one is returned.
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (items[i].item is not null && items[i].metadata.position == position)
                return items[i];
        }

        return null;
    }

    /// <summary>An entry without a slot that no equipment cell shows would be nowhere: it is given a free one.</summary>
    private bool ForgetLostSlots(Inventory inventory)
    {
        // Turns true even for entries that were Unplaced already: the result tells whether any
        // entry is waiting for a slot.
        var changed = false;
        foreach (var entry in inventory.Items)
        {
            if (entry.item is null || IsGold(entry))
                continue;

            var position = entry.metadata.position;
            if (position == ItemMetadata.Unplaced || (position == ItemMetadata.OffGrid && !IsInEquipmentCell(entry)))
            {
                entry.metadata.position = ItemMetadata.Unplaced;
                changed = true;
            }
        }

        return changed;
    }
}
