namespace Tarnwick.Interface.Belongings;

/// <summary>Puts units of an entry down in front of the player, as an item that the next save keeps where it lies.</summary>
public static class ItemDrop
{
    private const float Reach = 1.5f;

    /// <summary>
    /// The new item carries the entry's marks and exactly <paramref name="amount"/> units, whatever its template holds,
    /// and is recorded in the cell where it lies. The caller takes the units out of the inventory.
    /// </summary>
    public static ItemInWorld? Spawn(ItemInInventory entry, int amount)
    {
        if (entry.item?.itemInWorld is not { } template || TarnPlayer.instance is not { } player)
            return null;

        var at = player.Transform.Position + (player.Transform.Forward * Reach) + Vector3.Up;
        var dropped = template.Create(at, player.Transform.Rotation).Require<ItemInWorld>();
        (dropped.metadata, dropped.Amount, dropped.isCreatedItem) = (entry.metadata, amount, true);
        dropped.SaveOnFile(false);
        return dropped;
    }
}
