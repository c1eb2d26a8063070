/*
 * Applies a consumable to the player and takes one unit from the inventory. The row is redrawn if
 * units remain, and released if that was the last.
 */
namespace Tarnwick.Interface.Belongings;

/// <summary>A row of food or a potion. A click uses one.</summary>
public class ConsumableItemInInventoryUI : ItemRow<ConsumableItem>
{
    public ItemInInventory? consumableItemInInventory { get => Entry; set => Entry = value; }

    public ConsumableItem? consumableItem => item;

    public override ItemsInListPool? KindPool => pool.Live()?.ConsumablesPool;

    public void UseConsumable()
    {
        if (item is null || Entry is not { } entry || EntityAttributes.PlayerAttributes is not { } player)
            return;

        PlayOnGeneralSource(item.sOnEquipOrUse);
        item.Use(player);
        // The amount is read before the removal: 2 leaves 1 and keeps the row, 1 leaves none.
        if (entry.Amount >= 2)
        {
            Inventory.PlayerInventory?.RemoveItem(entry, 1);
            Init();
            return;
        }

        InventoryUI.instance?.SelectNextButton(false);
        Release();
        // Uses the local entry, which holds whatever Release does to the row's Entry.
        Inventory.PlayerInventory?.RemoveItem(entry, 1);
    }

    protected override void Act() => UseConsumable();
}
