namespace Tarnwick.Playtest;

/// <summary>Shorthand for the saves that routes start from.</summary>
public static class PreparedSaves
{
    public static SaveFile Carrying(this SaveFile save, string itemID, int amount = 1, bool equipped = false)
    {
        save.PlayerData.playerInventory.items.Add(new ItemInInventory
        {
            externalItemID = itemID,
            Amount = amount,
            isEquipped = equipped,
            metadata = { position = ItemMetadata.Unplaced },
        });
        return save;
    }
}
