namespace Tarnwick.Mobile.Table;

/// <summary>
/// Dragging on the trade screen. Locked entries and stolen goods of the player stay where they are, and only the
/// player's own things can be dropped into the world.
/// </summary>
public sealed class TradeItemDraggingManager : ItemDraggingManager
{
    public override void ClickDown(SceneObject clickedObject)
    {
        if (clickedObject.GetInParents<Fenhollow.Cell>() is not { } cell || cell.GetIsLock() || IsStolenFromPlayer(cell))
            return;

        base.ClickDown(clickedObject);
    }

    public override void Drop()
    {
        if (dragCard.GetInventory() != Inventory.PlayerInventory && dragCard.itemData?.item is not null)
            ReturnItem();
        else
            base.Drop();
    }

    // Lifted, it would count as a purchase and be handed to the merchant when the screen closes.
    private static bool IsStolenFromPlayer(Fenhollow.Cell cell) =>
        cell.inventory == Inventory.PlayerInventory && cell.itemData is { } entry && !entry.metadata.IsEmpty();
}
