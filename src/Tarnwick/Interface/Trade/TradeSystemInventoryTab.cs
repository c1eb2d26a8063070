namespace Tarnwick.Interface.Trade;

/// <summary>A tab of the trade list.</summary>
public sealed class TradeSystemInventoryTab : Component
{
    public InventoryTabs thisTab;

    public void OnValueChanges(Toggle t)
    {
        if (t.IsOn)
            TradeSystemUI.instance?.ChangeTab(thisTab);
    }
}
