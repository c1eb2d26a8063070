namespace Tarnwick.Interface.Looting;

/// <summary>A tab of the looting list.</summary>
public sealed class LootingInventoryTab : Component
{
    public InventoryTabs thisTab;

    public void OnValueChanges(Toggle toggle)
    {
        if (toggle.IsOn)
            LootingInventoryUI.instance?.ChangeTab(thisTab);
    }
}
