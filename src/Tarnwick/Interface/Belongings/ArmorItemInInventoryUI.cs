namespace Tarnwick.Interface.Belongings;

/// <summary>A row of something to wear. A click puts it on or takes it off.</summary>
public class ArmorItemInInventoryUI : ItemRow<ArmorItem>
{
    public ItemInInventory? armorItemInInventory { get => Entry; set => Entry = value; }

    public ArmorItem? armorItem => item;

    public override ItemsInListPool? KindPool => pool.Live()?.ArmorsPool;

    protected override bool ChecksAttack => true;

    protected override bool ShowsEquipped => true;

    protected override string ArmorText => Rating(item?.ArmorRating);

    public void EquipUnequip()
    {
        if (!ChangeEquipped())
            return;

        UpdateItem();
        RefreshScreen();
    }

    protected override void Act() => EquipUnequip();
}
