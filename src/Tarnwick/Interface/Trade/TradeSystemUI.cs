namespace Tarnwick.Interface.Trade;

/// <summary>The trade screen.</summary>
public sealed class TradeSystemUI : Singleton<TradeSystemUI>
{
    public bool isOpen;
    public InventoryTabs selectedTab;
    public Merchant? curMerchant;

    public void OpenTradePanel(Merchant merchant, bool referenceMerchantInventory) => (curMerchant, isOpen) = (merchant, true);
}
