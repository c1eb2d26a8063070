namespace Tarnwick.Interface.Belongings;

/// <summary>A row of a key. It does nothing but be dropped.</summary>
public class KeyItemInInventoryUI : ItemRow<KeyItem>
{
    public ItemInInventory? keyItemInInventory { get => Entry; set => Entry = value; }

    public KeyItem? keyItem => item;

    public override ItemsInListPool? KindPool => pool.Live()?.KeysPool;

    public void EquipUnequip() { }

    protected override void Act() { }
}
