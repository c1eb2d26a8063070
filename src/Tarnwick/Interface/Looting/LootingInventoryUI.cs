namespace Tarnwick.Interface.Looting;

/// <summary>The screen for looting and for picking pockets.</summary>
public sealed class LootingInventoryUI : Singleton<LootingInventoryUI>
{
    public bool isOpen;
    public InventoryTabs selectedTab;

    public void OpenLootingPanel(LootingPoint point, bool showsPoint, bool isPickpocket, TarnAI? npc) => isOpen = true;

    protected override void ReportDuplicate() =>
        Log.Info(
            "Anomaly detected with the singleton pattern of 'LootingInventoryUI', do you have more than one LootingInventoryUI?");
}
