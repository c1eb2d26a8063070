namespace Tarnwick.Interface.Belongings;

/// <summary>A row of goods and trinkets. It does nothing but be dropped.</summary>
public class MiscItemInInventoryUI : ItemRow<MiscItem>
{
    public ItemInInventory? miscItemInInventory { get => Entry; set => Entry = value; }

    public MiscItem? miscItem => item;

    public override ItemsInListPool? KindPool => pool.Live()?.MiscsPool;

    public void EquipUnequip() { }

    protected override void Act() { }
}
