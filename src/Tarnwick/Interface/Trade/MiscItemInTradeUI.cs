/*
 * Keeps what its base class does for a goods row, but hands clicks, amounts and confirmed deals to
 * TradeRow, passing itself along.
 */
namespace Tarnwick.Interface.Trade;

/// <summary>A trade row of goods.</summary>
public sealed class MiscItemInTradeUI : MiscItemInInventoryUI
{
    public override void OnClick(bool takeAll) => TradeRow.OnClick(this);

    public override void ConfirmButtonCumulableItem(int amount) => TradeRow.ConfirmButtonCumulableItem(this, amount);

    public override void ConfirmTrade(int amount, ConfirmTradeAction action) => TradeRow.ConfirmTrade(this, amount, action);

    public override void UpdateItem()
    {
        base.UpdateItem();
        // Comes after the base update, so that its hiding of the stolen icon has the last word.
        TradeRow.UpdateItem(this);
    }
}
