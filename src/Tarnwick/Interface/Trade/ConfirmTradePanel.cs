namespace Tarnwick.Interface.Trade;

/// <summary>Asks whether a deal of the list stands, with its price. The row that asked listens on the continue button.</summary>
public sealed class ConfirmTradePanel : Component
{
    public ItemInInventory? item;
    public ItemInInventoryUI? itemInInventoryUI;
    public required Button continueButton;
    public required Button cancelButton;
    public required Label confirmationText;
    public SceneObject? previousSelected;
    public required DropItemsPanel dropPanel;

    /// <summary>The caller shows the panel first.</summary>
    public void Init(ItemInInventory item, ItemInInventoryUI itemInInventoryUI, string text, bool openedFromDropPanel)
    {
        (this.item, this.itemInInventoryUI) = (item, itemInInventoryUI);
        confirmationText.Text = text;
        previousSelected = openedFromDropPanel ? dropPanel.previousSelected : Selection.Current;
        Selection.Select(continueButton.Object);
    }

    /// <summary>Every way out of the panel comes here, so that no row's listener outlives it.</summary>
    public void CancelButton()
    {
        continueButton.Clicked.RemoveAllListeners();
        Object.SetActive(false);
        Selection.Select(previousSelected.Live());
    }

    /// <summary>A deal of nothing: it only closes the panel.</summary>
    public void ConfirmButton()
    {
        itemInInventoryUI.Live()?.ConfirmTrade(0, ConfirmTradeAction.BuyFromMerchant);
        CancelButton();
    }
}
