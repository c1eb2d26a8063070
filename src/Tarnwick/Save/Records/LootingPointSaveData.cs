/*
 * Holds one container's entries, and has each of them look up its item in the database.
 */
namespace Tarnwick.Save.Records;

/// <summary>The contents of one container.</summary>
public sealed class LootingPointSaveData
{
    public string lootingID = "";
    public List<ItemInInventory> allItems = [];

    public void RetrieveItemsFromDatabase() => allItems.ForEach(entry => entry.RetrieveItemFromDatabase());
}
