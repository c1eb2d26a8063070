namespace Tarnwick.Quests.Triggers;

/// <summary>Items that a consequence gives or takes. Only the player's inventory can be changed.</summary>
public struct ItemsToModifyInInventory
{
    public bool isPlayerInventory;
    public Item? item;
    public ItemMetadata metadata;
    public int amount;
}
