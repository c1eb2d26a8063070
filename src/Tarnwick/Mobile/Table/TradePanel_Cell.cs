namespace Tarnwick.Mobile.Table;

/// <summary>A cell of the trade table. It takes any entry, and shows what one unit of it costs or fetches.</summary>
public sealed class TradePanel_Cell : Fenhollow.Cell
{
    public required Label _priceLabel;
    public Color _plusColor = Color.Hex(0x9fd06c);
    public Color _minusColor = Color.Hex(0xf0745c);

    public override void SetItem(ItemInInventory item)
    {
        base.SetItem(item);
        TradePanel.Instance?.Upgrade();
    }

    public override void UnSetItem()
    {
        base.UnSetItem();
        TradePanel.Instance?.Upgrade();
    }

    /// <summary>Stacks on the table join only when they belong to the same owner.</summary>
    public override bool Unites(ItemMetadata stack, ItemMetadata dropped) =>
        stack.isOwned == dropped.isOwned && (stack.ownerID ?? "") == (dropped.ownerID ?? "");

    public override void RefreshDisplay()
    {
        if (isOccupied && itemData is { item: { } item } entry)
        {
            _priceLabel.Text = entry.metadata.isOwned ? $"-{item.Value}" : $"+{item.Value}";
            _priceLabel.Color = entry.metadata.isOwned ? _minusColor : _plusColor;
        }
        else
        {
            _priceLabel.Text = "";
        }

        base.RefreshDisplay();
    }
}
