namespace Tarnwick.Mobile.Table;

/// <summary>
/// A cell of the player's grid on the trade screen, or one of its equipment cells. It takes back only the player's own
/// entries; nothing with an owner is worn, so nothing unpaid leaves the table on the player's body.
/// </summary>
public sealed class TradePlayer_Cell : Fenhollow.Cell
{
    public required Label _priceLabel;

    public override bool TrySetItem(ItemInInventory itemInInventory, Inventory? from)
    {
        if (from.Live()?.Get<Merchant>() is not null || !string.IsNullOrEmpty(itemInInventory.metadata.ownerID))
            return false;

        return base.TrySetItem(itemInInventory, from);
    }

    public override void RefreshDisplay()
    {
        _priceLabel.Text = isOccupied && itemData?.item is { } item ? $"+{item.Value}" : "";
        // Stolen goods stay with the player on this screen, so they are not offered at a price either.
        _priceLabel.Object.SetActive(!_isLock && itemData?.metadata.IsEmpty() != false);
        base.RefreshDisplay();
    }
}
