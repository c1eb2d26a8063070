/*
 * Behaves as an inventory row of a book, but sends clicks and confirmed amounts to LootingRow, and
 * adds the chance to the inherited tooltip.
 */
namespace Tarnwick.Interface.Looting;

/// <summary>A looting row of a book.</summary>
public sealed class BookItemInLootingUI_DrawDeposit : BookItemInInventoryUI
{
    public override void OnClick(bool takeAll) => LootingRow.OnClick(this, takeAll);

    public override void ConfirmButtonCumulableItem(int amount) => LootingRow.ConfirmButtonCumulableItem(this, amount);

    protected override void ShowTooltip(bool show)
    {
        base.ShowTooltip(show);
        LootingRow.ShowChance(this, show);
    }
}
