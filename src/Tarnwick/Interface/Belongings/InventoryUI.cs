namespace Tarnwick.Interface.Belongings;

/// <summary>The inventory screen.</summary>
public sealed class InventoryUI : Singleton<InventoryUI>
{
    public bool isOpen;
    public InventoryTabs selectedTab;
    public CharacterTabs selectedCharacterTab;

    protected override void ReportDuplicate() =>
        Log.Error("Anomaly detected with the Singleton Pattern of 'InventoryUI', are you using multple InventoryUIs?");
}
