namespace Tarnwick.Mobile.Fenhollow;

// The equipment cells, which show what is worn.
public sealed partial class InventoryUI
{
    /// <summary>What each equipment cell is to show, by the cells' order.</summary>
    private ItemInInventory?[] worn = [];

    /// <summary>Shows in each equipment cell, in order, the first worn entry that fits it; nothing is put on or taken off.</summary>
    /// <returns>Whether any cell changed.</returns>
    private bool RefillEquipmentCells(Inventory inventory)
    {
        if (worn.Length != _equipmentCells.Length)
            worn = new ItemInInventory?[_equipmentCells.Length];

        var changed = false;
        for (var c = 0; c < _equipmentCells.Length; c++)
        {
            var cell = _equipmentCells[c];
            worn[c] = WornFor(inventory, c);

            // Another grid of the same inventory may have given the entry a slot on its page meanwhile.
            if (worn[c] is not { } entry ? cell.itemData is null : cell.Shows(entry) && entry.metadata.position == ItemMetadata.OffGrid)
                continue;

            changed = true;
            if (worn[c] is { } shown)
                cell.SetItem(shown);
            else
                cell.ClearDisplay();
        }

        return changed;
    }

    /// <summary>The first worn entry that fits the cell and is not shown by an earlier one.</summary>
    private ItemInInventory? WornFor(Inventory inventory, int cellIndex)
    {
        foreach (var entry in inventory.Items)
        {
            if (entry is { isEquipped: true, item: { } item } && _equipmentCells[cellIndex].Fits(item)
                && Array.IndexOf(worn, entry, 0, cellIndex) < 0)
            {
                return entry;
            }
        }

        return null;
    }

    private bool IsInEquipmentCell(ItemInInventory entry)
    {
        foreach (var cell in _equipmentCells)
        {
            if (cell.itemData == entry)
                return true;
        }

        return false;
    }
}
