namespace Tarnwick.Mobile.Grids;

/// <summary>The card that follows the pointer with the entry being dragged. It is hidden while nothing is dragged.</summary>
public sealed class DragCell : Component
{
    public ItemInInventory? itemData;
    public required Label itemName;
    public required Image itemIcon;
    public Inventory? inventory;

    /// <summary>The dragged entry may not be dropped into the world: a quest item, or one of negative value.</summary>
    public bool GetIsLock { get; private set; }

    public Inventory? GetInventory() => inventory;

    /// <summary>Shows the card with the entry, which is no longer worn while it is held.</summary>
    public void SetItem(ItemInInventory fromCardItemData, Inventory fromCardGetInventory)
    {
        (itemData, inventory) = (fromCardItemData, fromCardGetInventory);
        fromCardItemData.isEquipped = false;
        itemName.Text = Fenhollow.Cell.Caption(fromCardItemData);
        itemIcon.Sprite = fromCardItemData.item?.ItemIcon;
        GetIsLock = fromCardItemData.item is { } item && Fenhollow.Cell.IsLocked(item);
        Object.SetActive(true);
    }

    public void UnSetItem()
    {
        itemData = null;
        inventory = null;
        GetIsLock = false;
        Object.SetActive(false);
    }
}
