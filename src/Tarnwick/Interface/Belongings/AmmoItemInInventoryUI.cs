/*
 * Ties an ammo entry to the shared row behaviour of ItemRow, which calls back through the
 * overrides. A click arrives at Act, changes the equipped state, then tells the player's model and
 * redraws.
 */
namespace Tarnwick.Interface.Belongings;

/// <summary>A row of arrows, bolts or rounds. A click puts them in or out of the quiver.</summary>
public class AmmoItemInInventoryUI : ItemRow<AmmoItem>
{
    public ItemInInventory? ammoItemInInventory { get => Entry; set => Entry = value; }

    public AmmoItem? ammoItem => item;

    public override ItemsInListPool? KindPool => pool.Live()?.AmmosPool;

    protected override bool ChecksAttack => true;

    protected override bool ShowsEquipped => true;

    protected override string DamageText => Rating(item?.Damage);

    public void EquipUnequip()
    {
        // The pattern also fails on a null item, and then ChangeEquipped is not called at all.
        if (item is not { canBeEquipped: true } || !ChangeEquipped())
            return;

        PlayerInInventory.instance?.OnEquipmentChangesAmmo();
        UpdateItem();
        RefreshScreen();
    }

    protected override void Act() => EquipUnequip();

    /// <summary>
    /// Dropping refreshes combat and hands too, which a click does not do here.
    /// </summary>
    protected override void AfterUnequipForDrop()
    {
        PlayerCombat.instance?.OnEquipmentChanges();
        PlayerInInventory.instance?.OnEquipmentChangesHands();
        PlayerInInventory.instance?.OnEquipmentChangesAmmo();
    }
}
