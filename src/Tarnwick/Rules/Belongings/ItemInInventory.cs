namespace Tarnwick.Rules.Belongings;

/// <summary>
/// One stack in an inventory. The same entry is shared by the lists, the equipment, the screens and the save record.
/// </summary>
[ShortForm(nameof(item))]
public sealed class ItemInInventory
{
    public string externalItemID = "";
    public Item? item;
    public ItemMetadata metadata;
    public int Amount = 1;
    public bool isEquipped;

    public void RetrieveItemFromDatabase() => item = ItemsDatabase.GetItem(externalItemID);
}
