namespace Tarnwick.Interface.Belongings;

/// <summary>A tab of the inventory's list, which narrows it to one kind of item.</summary>
public sealed class InventoryTab : Component
{
    public InventoryTabs thisTab;

    public void OnValueChanges(Toggle t)
    {
        if (!t.IsOn || InventoryUI.instance is not { } screen)
            return;

        screen.selectedTab = thisTab;
        screen.ShowTabItems();
    }
}
