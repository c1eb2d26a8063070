/*
 * Lets the player pick an amount with a slider and hands it to the row that asked. Init must come
 * first, as it sets the row, the range and the selection to return to; it does not activate the
 * panel itself. ConfirmButton or CancelButton then hides it.
 */
using System.Globalization;

namespace Tarnwick.Interface.Belongings;

/// <summary>The panel that asks how many units of a stack to drop, take, give, buy or sell.</summary>
public sealed class DropItemsPanel : Component
{
    public ItemInInventory? item;
    public ItemInInventoryUI? itemInInventoryUI;
    public required Slider slider;
    public required Label Amount;
    public SceneObject? previousSelected;
    public bool reselectPreviousOnConfirm = true;

    public void Init(ItemInInventory item, ItemInInventoryUI itemInInventoryUI)
    {
        (this.item, this.itemInInventoryUI) = (item, itemInInventoryUI);
        (slider.Min, slider.Max) = (1, item.Amount);
        // Starts at the whole stack.
        slider.Value = slider.Max;
        UpdateAmountUI();
        // Must be read before the slider takes the selection.
        previousSelected = Selection.Current;
        Selection.Select(slider.Object);
    }

    /// <summary>
    /// Cuts the slider's value as ConfirmButton does, so the shown amount is the one sent.
    /// </summary>
    public void UpdateAmountUI() => Amount.Text = ((int)slider.Value).ToString(CultureInfo.InvariantCulture);

    public void ConfirmButton()
    {
        Object.SetActive(false);
        itemInInventoryUI.Live()?.ConfirmButtonCumulableItem((int)slider.Value);
        // Confirming 3 of 5 returns to the earlier selection; 5 of 5 does not, since the whole
        // stack was chosen.
        if (reselectPreviousOnConfirm && slider.Value < slider.Max)
            Selection.Select(previousSelected.Live());
    }

    public void CancelButton()
    {
        Object.SetActive(false);
        Selection.Select(previousSelected.Live());
    }

    public void SetPreviousSelected() => Selection.Select(previousSelected.Live());

    public IEnumerator<Wait> SetPreviousSelectedC()
    {
        // Waits for the frame to end, then clears the selection before restoring it.
        yield return Wait.FrameEnd;
        Selection.Select(null);
        Selection.Select(previousSelected.Live());
    }
}
