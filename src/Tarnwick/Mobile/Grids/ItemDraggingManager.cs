namespace Tarnwick.Mobile.Grids;

/// <summary>
/// Moves entries between the grids of one screen by the pointer. A press on a cell lifts its entry out of its inventory
/// onto the drag card; the release puts it into a cell, uses it, drops it into the world, or sends it back.
/// </summary>
public class ItemDraggingManager : Component
{
    /// <summary>How far in front of the player, and how high, a dropped item appears.</summary>
    private const float DropReach = 1.5f;

    public required DragCell dragCard;
    public Fenhollow.Cell? previousCell;
    public Vector3 draggingCardOffset;
    public UsePanel? usePanel;

    private readonly List<SceneObject> hits = [];

    /// <summary>Whether an entry is on the drag card.</summary>
    public bool IsMoveItem => dragCard.itemData is not null;

    public void MoveItemSlot()
    {
        var at = PointerPosition();
        dragCard.Transform.Position = new Vector3(at, 0) + draggingCardOffset;
    }

    public bool IsPointerOverUIObject(Vector2 position) => FrontmostAt(position) is not null;

    /// <summary>Lifts the entry of a cell onto the drag card. Nothing is lifted while the card holds one.</summary>
    public virtual void ClickDown(SceneObject clickedObject)
    {
        if (IsMoveItem || clickedObject.GetInParents<Fenhollow.Cell>() is not { itemData: { } entry } cell
            || cell.inventory.Live() is not { } from)
            return;

        if (entry.item is ConsumableItem)
            usePanel.Live()?.Activate();

        Fenhollow.Cell.UnselectedStat();
        previousCell = cell;
        from.TakeOut(entry);
        cell.UnSetItem();
        dragCard.SetItem(entry, from);
        MoveItemSlot();
    }

    /// <summary>Ends a drag over an element of the interface.</summary>
    public void ClickUp(SceneObject clickedObject)
    {
        var panel = usePanel.Live();
        var isOnUsePanel = panel is not null && clickedObject.IsWithin(panel.Object);
        panel?.Deactivate();
        if (dragCard.itemData is not { } entry)
            return;

        if (isOnUsePanel)
            Consume(entry);
        else if (clickedObject.GetInParents<Fenhollow.Cell>() is { } cell)
            PutInto(cell, entry);
        else if (dragCard.GetIsLock)
            ReturnItem();
        else
            Drop();
    }

    /// <summary>Puts the dragged entry back into the inventory and the cell it came from.</summary>
    public void ReturnItem()
    {
        if (dragCard.itemData is { } entry && dragCard.GetInventory() is { } home)
        {
            home.PutBack(entry);

            // The cell may have been closed, or filled, meanwhile: then the grid finds the entry a free slot.
            if (previousCell.Live() is not { } from || !from.TrySetItem(entry, null))
                entry.metadata.position = ItemMetadata.Unplaced;
            previousCell.Live()?.Unselected();
            previousCell.Live()?.inventoryUI.Live()?.Refresh();
        }

        previousCell = null;
        dragCard.UnSetItem();
    }

    public bool CanSetToCell(Fenhollow.Cell cell, ItemInInventory itemInInventory)
    {
        if (cell.GetIsEquipment() && itemInInventory.item is { } item && !cell.Fits(item))
            return false;

        return cell.itemData?.item is null;
    }

    /// <summary>Drops the dragged entry into the world in front of the player; a locked one goes back instead.</summary>
    public virtual void Drop()
    {
        if (dragCard.itemData is not { item: { } item } entry)
            return;

        if (dragCard.GetIsLock || item.itemInWorld is not { } template || TarnPlayer.instance is not { } player)
        {
            ReturnItem();
            return;
        }

        var at = player.Transform.Position + (player.Transform.Forward * DropReach) + Vector3.UnitY;
        var dropped = template.Create(at, player.Transform.Rotation).Require<ItemInWorld>();
        (dropped.metadata, dropped.Amount, dropped.isCreatedItem) = (entry.metadata, entry.Amount, true);
        dropped.worldspaceID = WorldManager.instance?.currentCenterCell?.ID ?? "";
        dropped.SaveOnFile(false);

        // The entry left its inventory when it was lifted; this only empties it and sounds the drop.
        dragCard.GetInventory()?.RemoveItem(entry, entry.Amount, true);
        dragCard.UnSetItem();
    }

    protected override void OnEnable() => previousCell.Live()?.Unselected();

    // A screen that closes during a drag leaves nothing on the card.
    protected override void OnDisable() => Drop();

    protected override void OnFrame()
    {
        if (IsMoveItem)
            MoveItemSlot();

        var touches = Devices.Touches;
        var hasTouch = touches.Length > 0;
        var position = PointerPosition();
        if (Devices.WentDown(Key.MouseLeft) || (hasTouch && touches[0].Phase == TouchPhase.Began))
        {
            if (FrontmostAt(position) is { } pressed)
                ClickDown(pressed);
        }

        if (Devices.WentUp(Key.MouseLeft) || (hasTouch && touches[0].Phase == TouchPhase.Ended))
        {
            TooltipManagerInventory.UnSetToolTip();
            Fenhollow.Cell.UnselectedStat();
            if (FrontmostAt(position) is { } released)
            {
                ClickUp(released);
            }
            else
            {
                usePanel.Live()?.Deactivate();
                Drop();
            }
        }
    }

    /// <summary>The first finger's position while one is down, else the mouse's.</summary>
    private static Vector2 PointerPosition() => Devices.Touches.Length > 0 ? Devices.Touches[0].Position : Devices.Pointer;

    private SceneObject? FrontmostAt(Vector2 position)
    {
        Canvas.Raycast(position, hits);
        return hits.Count > 0 ? hits[0] : null;
    }

    /// <summary>A consumable is used once, on the player, and the rest of the stack goes back; anything else goes back.</summary>
    private void Consume(ItemInInventory entry)
    {
        if (entry.item is not ConsumableItem consumable || EntityAttributes.PlayerAttributes is not { } player)
        {
            ReturnItem();
            return;
        }

        consumable.Use(player);
        entry.Amount--;
        if (entry.Amount > 0)
            ReturnItem();
        else
            dragCard.UnSetItem();
    }

    private void PutInto(Fenhollow.Cell cell, ItemInInventory entry)
    {
        if (cell.inventory.Live() is not { } receiving || !CanSetToCell(cell, entry) || !cell.TrySetItem(entry, dragCard.GetInventory()))
        {
            ReturnItem();
            return;
        }

        var holder = receiving.JoinOrAppend(entry, out var isUnited, cell.Unites);
        if (isUnited && holder is not null)
            Absorb(cell, entry, holder);
        else
            cell.Selected();

        TooltipManagerInventory.SetTooltip(entry);
        previousCell = null;
        dragCard.UnSetItem();
        cell.inventoryUI.Live()?.Refresh();
    }

    /// <summary>
    /// The dragged entry became part of another, which takes its place: the cell lets it go, and an equipment cell puts
    /// on the one that holds the amount now.
    /// </summary>
    private static void Absorb(Fenhollow.Cell cell, ItemInInventory absorbed, ItemInInventory survivor)
    {
        if (cell.GetIsEquipment() && cell.equipment.Live() is { } equipment)
        {
            equipment.Unequip(absorbed);
            equipment.Equip(survivor);
            Fenhollow.Cell.AnnounceEquipmentChange();
        }

        cell.ClearDisplay();
        cell.inventoryUI.Live()?.Refresh(force: true);
        foreach (var shown in cell.inventoryUI.Live()?.GetCreatedCells() ?? [])
        {
            if (shown.itemData?.externalItemID == absorbed.externalItemID)
            {
                shown.Selected();
                return;
            }
        }
    }
}
