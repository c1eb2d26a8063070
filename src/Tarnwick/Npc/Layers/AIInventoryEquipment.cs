namespace Tarnwick.Npc.Layers;

/// <summary>What an NPC carries and wears, the models of its weapon, and its body as something to loot.</summary>
public abstract class AIInventoryEquipment : AIMovements
{
    /// <summary>What it wears and wields from the start, as far as its inventory holds it.</summary>
    public Item[] equippedItems = [];

    public required Inventory inventory;
    public required Equipment equipment;
    public LootingPoint? lootingPoint;
    public bool allowsLootWhenDead = true;
    public bool allowsLootOfEquipment = true;
    public WeaponOnHand? currentWeaponOnHand;
    public bool isUsingMeleeWeapon;
    public bool isUsingRangedWeapon;

    /// <summary>Marks what it carries as its own, so that taking it is theft.</summary>
    public bool setInventoryOwnershipOnStart;

    public void EquipDelayed() =>
        EquipAll([.. equippedItems.Select(item => inventory.GetItem(item.ItemID)).OfType<ItemInInventory>()]);

    /// <summary>Makes the weapon in the right hand current and builds its models, sheathed.</summary>
    public void OnEquipmentChangesHands()
    {
        equipment.currentWeaponObject.Destroy();
        equipment.currentWeaponOnHip.Destroy();
        (equipment.currentWeaponObject, equipment.currentWeaponOnHip) = (null, null);
        equipment.currentWeapon = equipment[EquipmentSlots.RHand]?.item as WeaponItem;
        if (equipment.currentWeapon is not { } weapon)
            return;

        BuildHeldModel(weapon);
        equipment.currentWeaponOnHip = weapon.WeaponSheathed?.Create(SheathFor(weapon).Object);
        UpdateWhichWeaponIsUsing();
    }

    public void OnEquipmentChangesAmmo()
    {
        equipment.currentAmmoObject.Destroy();
        equipment.currentAmmo = equipment[EquipmentSlots.Ammo]?.item as AmmoItem;
        equipment.currentAmmoObject = equipment.currentAmmo?.bagOnBody?.Create(bodyData.upperChest.Object);
    }

    /// <summary>Only bows and crossbows count as ranged here.</summary>
    public void UpdateWhichWeaponIsUsing()
    {
        isUsingRangedWeapon = equipment.currentWeapon?.weaponType is WeaponType.Bow or WeaponType.Crossbow;
        isUsingMeleeWeapon = !isUsingRangedWeapon;
    }

    public override void Die()
    {
        base.Die();
        if (allowsLootWhenDead && lootingPoint.Exists())
            OpenForLooting(lootingPoint);
        foreach (var entry in inventory.Items)
            entry.metadata.Clear();
    }

    protected override void OnStart()
    {
        base.OnStart();
        inventory.InitializeInventory();
        if (setInventoryOwnershipOnStart)
            ClaimUnownedItems();
        EquipDelayed();
    }

    /// <summary>Shields come last, as they ask for a one-handed weapon that is already current.</summary>
    protected void EquipAll(List<ItemInInventory> entries)
    {
        var byShield = entries.ToLookup(entry => entry.item is ArmorItem armor && armor.Covers(BipedObject.Shield));
        foreach (var entry in byShield[false])
            equipment.Equip(entry);
        OnEquipmentChangesHands();
        OnEquipmentChangesAmmo();
        foreach (var shield in byShield[true])
            equipment.Equip(shield);
    }

    private void ClaimUnownedItems()
    {
        foreach (var entry in inventory.Items.Where(entry => entry.metadata.IsEmpty()))
            (entry.metadata.isOwned, entry.metadata.ownerID) = (true, entityID);
    }

    private void BuildHeldModel(WeaponItem weapon)
    {
        var hand = weapon.weaponType == WeaponType.Bow ? bodyData.lHand : bodyData.rHand;
        var held = equipment.currentWeaponObject = weapon.WeaponOnHand?.Create(hand.Object);
        currentWeaponOnHand = held.Live()?.Get<WeaponOnHand>();
        currentWeaponOnHand.Live()?.thisEntity = this;
        equipment.currentWeaponAnimator = held.Live()?.Get<Animator>();
        held.Live()?.SetActive(false);
    }

    private Transform SheathFor(WeaponItem weapon) => weapon.weaponType
        is WeaponType.BladeTwoHands or WeaponType.BluntTwoHands or WeaponType.Bow or WeaponType.FIREARM_TwoHanded_1
        ? bodyData.upperChest
        : bodyData.hips;

    private void OpenForLooting(LootingPoint body)
    {
        body.ID = $"{entityID} LootingPoint";
        body.pointName = GetEntityName();
        body.Enabled = true;
        body.lCollider.Live()?.Enabled = true;
    }
}
