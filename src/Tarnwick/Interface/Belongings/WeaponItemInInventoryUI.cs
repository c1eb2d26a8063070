namespace Tarnwick.Interface.Belongings;

/// <summary>A row of a weapon. A click takes it in hand or puts it away; the first-person arms follow.</summary>
public class WeaponItemInInventoryUI : ItemRow<WeaponItem>
{
    public ItemInInventory? weaponItemInInventory { get => Entry; set => Entry = value; }

    public WeaponItem? weaponItem => item;

    public override ItemsInListPool? KindPool => pool.Live()?.WeaponsPool;

    protected override bool ChecksAttack => true;

    protected override bool ShowsEquipped => true;

    protected override float AttackAlertSeconds => AlertMessage.DEFAULT_MESSAGE_DURATION_SHORT + 1;

    protected override float QuestAlertSeconds => AlertMessage.DEFAULT_MESSAGE_DURATION_SHORT;

    protected override string DamageText => Rating(item?.Damage);

    // Taking up one weapon may put away another, so every row is refreshed rather than this one.
    public void EquipUnequip()
    {
        if (!ChangeEquipped())
            return;

        PlayerCombat.instance?.OnEquipmentChanges();
        PlayerInInventory.instance?.OnEquipmentChangesHands();
        RefreshScreen();
    }

    protected override void Act() => EquipUnequip();

    protected override void AfterUnequipForDrop()
    {
        PlayerCombat.instance?.OnEquipmentChanges();
        PlayerInInventory.instance?.OnEquipmentChangesHands();
    }

    protected override void AfterDropOne()
    {
        PlayerInInventory.instance?.OnEquipmentChangesHands();
        if (Equipment.PlayerEquipment?[EquipmentSlots.RHand] is null)
            PlayerCombat.instance?.RemoveCurrentWeapon();
    }
}
