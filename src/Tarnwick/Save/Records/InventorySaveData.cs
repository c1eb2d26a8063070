namespace Tarnwick.Save.Records;

/// <summary>The entries of a character's inventory, in order.</summary>
public sealed class InventorySaveData
{
    public List<ItemInInventory> items = [];

    public void RetrieveItemsFromDatabase() => items.ForEach(entry => entry.RetrieveItemFromDatabase());
}
