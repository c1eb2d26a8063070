namespace Tarnwick.Interface.Belongings;

/// <summary>The kinds of item that a list can be narrowed to.</summary>
public enum InventoryTabs
{
    All,
    Weapons,
    Armors,
    MiscItems,
    Keys,
}
