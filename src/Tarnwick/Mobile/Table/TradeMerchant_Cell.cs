namespace Tarnwick.Mobile.Table;

/// <summary>A cell of the merchant's grid. It takes back only the merchant's own entries, from the table.</summary>
public sealed class TradeMerchant_Cell : Fenhollow.Cell
{
    public required Label _priceLabel;

    public override bool TrySetItem(ItemInInventory itemInInventory, Inventory? from)
    {
        if (from.Live()?.Get<TarnPlayer>() is not null || inventory.Live() is not { } own
            || !TradePanel.IsItemInInventory(itemInInventory, own))
        {
            return false;
        }

        return base.TrySetItem(itemInInventory, from);
    }

    public override void RefreshDisplay()
    {
        _priceLabel.Text = isOccupied && itemData?.item is { } item ? $"-{item.Value}" : "";
        base.RefreshDisplay();
    }
}
