namespace Tarnwick.Rules.Belongings;

/// <summary>
/// What a character wears and wields, and the rules for it. Every change of the player's equipment is repeated on the
/// preview figure of the inventory screen, which shares the player's entries.
/// </summary>
public sealed partial class Equipment : Component
{
    public const int equipmentSlotsLength = 12;

    /// <summary>The player's first-person arms, to whose bones first-person armour is bound.</summary>
    public SkinnedMeshRenderer? FP_Arms;

    public BodyData? characterModel;
    public Inventory? inv;
    public readonly List<ItemInInventory> armorsEquipped = [];
    public readonly List<SceneObject> armorsMeshes = [];

    /// <summary>By <see cref="EquipmentSlots"/>. An armour that covers several places is in several slots.</summary>
    public readonly ItemInInventory?[] itemsEquipped = new ItemInInventory?[equipmentSlotsLength];

    public float MeleeDamageOutput;
    public float RangedDamageOutput;
    public float ArmorRate;
    public bool isUsingShield;

    /// <summary>Keeps the shield in the left hand while the right one is empty between two one-handed weapons.</summary>
    public bool doingOneHWeaponSwap;

    // The owner's combat code sets these; they are only cleaned up here.
    public WeaponItem? currentWeapon;
    public SceneObject? currentWeaponObject;
    public SceneObject? currentWeaponOnHip;
    public Animator? currentWeaponAnimator;
    public AmmoItem? currentAmmo;
    public SceneObject? currentAmmoObject;

    /// <summary>The shield last equipped or unequipped. Whether one is held is <see cref="isUsingShield"/>.</summary>
    public ArmorItem? currentShield;

    public SceneObject? currentShieldObject;
    public SceneObject? currentFPShieldObject;

    [NeverStale]
    public static Equipment? PlayerEquipment => OnPlayer<Equipment>.Current;

    private bool IsPlayers => this == PlayerEquipment;

    /// <summary>The equipment that mirrors this one.</summary>
    [NeverStale]
    private Equipment? Preview => IsPlayers ? PlayerInInventory.instance?.equipment.Live() : null;

    public ItemInInventory? this[EquipmentSlots slot]
    {
        get => itemsEquipped[(int)slot];
        private set => itemsEquipped[(int)slot] = value;
    }

    public bool IsEquipped(string itemID)
    {
        foreach (var entry in itemsEquipped)
        {
            if (entry?.item?.ItemID == itemID)
                return true;
        }

        return false;
    }

    public bool Equip(string itemID) => Equip(inv.Live()?.GetItem(itemID));

    public bool Equip(Item item) => Equip(inv.Live()?.GetItem(item));

    /// <summary>False only for an entry without an item: a refused shield, or gold, still counts as a change.</summary>
    public bool Equip(ItemInInventory? entry)
    {
        switch (entry?.item)
        {
            case null:
                return false;
            case ArmorItem armor:
                PutOn(entry, armor);
                break;
            case AmmoItem:
                Occupy(EquipmentSlots.Ammo, entry);
                break;
            case WeaponItem { weaponClass: WeaponClass.Throwable }:
                Occupy(EquipmentSlots.Throwable, entry);
                break;
            case WeaponItem weapon:
                Wield(entry, weapon);
                break;
        }

        ApplyChange();
        Preview?.Equip(entry);
        Preview?.doingOneHWeaponSwap = false;
        return true;
    }

    public bool Unequip(EquipmentSlots slot) => Unequip(this[slot]);

    /// <summary>Frees the slots that hold this entry, and no others.</summary>
    public bool Unequip(ItemInInventory? entry)
    {
        if (entry?.item is null)
            return false;

        entry.metadata.position = ItemMetadata.Unplaced;
        entry.isEquipped = false;
        itemsEquipped.AsSpan().Replace(entry, null);
        if (entry.item is ArmorItem armor && armorsEquipped.Remove(entry))
            TakeOff(armor);

        ApplyChange();
        Preview?.Unequip(entry);
        return true;
    }

    public void UnequipAll()
    {
        foreach (var slot in Enum.GetValues<EquipmentSlots>())
            Unequip(slot);
    }

    /// <summary>Jewellery gives no armour, and crossbows and firearms count as melee.</summary>
    public void CalculateStats()
    {
        ArmorRate = armorsEquipped.Select(entry => (ArmorItem)entry.item!)
            .Where(armor => !armor.Bipeds.All(IsForJewellery))
            .Sum(armor => armor.ArmorRating);

        var weapon = this[EquipmentSlots.RHand]?.item as WeaponItem;
        var damage = weapon?.Damage ?? 0;
        (MeleeDamageOutput, RangedDamageOutput) = weapon?.weaponType == WeaponType.Bow ? (0, damage) : (damage, 0f);
        if (RangedDamageOutput >= 0.1f && this[EquipmentSlots.Ammo]?.item is AmmoItem ammo)
            RangedDamageOutput += ammo.Damage;
    }

    /// <summary>Settles the shield, and clears away the objects of a weapon or ammunition that is no longer equipped.</summary>
    public void OnEquipmentChanges()
    {
        Preview?.OnEquipmentChanges();
        SettleShield();

        if (this[EquipmentSlots.RHand] is null && currentWeapon is { weaponType: not WeaponType.Unarmed })
        {
            currentWeaponObject.Destroy();
            currentWeaponOnHip.Destroy();
            currentWeapon = null;
        }

        if (this[EquipmentSlots.Ammo] is null && currentAmmo is not null)
            currentAmmoObject.Destroy();

        if (IsPlayers && TarnPlayer.instance is { isInThirdPerson: false } player)
            player.SwitchToFirstPerson();
    }

    protected override void OnCreate() => OnPlayer<Equipment>.Offer(this);

    private static bool AllowsShield(Item? weapon) =>
        weapon is WeaponItem { weaponType: WeaponType.BladeOneHand or WeaponType.BluntOneHand or WeaponType.DaggerOneHand };

    private static bool IsForJewellery(BipedObject place) =>
        place is BipedObject.RightRing or BipedObject.LeftRing or BipedObject.Amulet;

    private static EquipmentSlots? SlotOf(BipedObject place) => place switch
    {
        BipedObject.Head => EquipmentSlots.Head,
        BipedObject.UpperBody => EquipmentSlots.Upperbody,
        BipedObject.LowerBody => EquipmentSlots.Lowerbody,
        BipedObject.Hand => EquipmentSlots.Hands,
        BipedObject.Foot => EquipmentSlots.Feets,
        BipedObject.RightRing => EquipmentSlots.RRing,
        BipedObject.LeftRing => EquipmentSlots.LRing,
        BipedObject.Amulet => EquipmentSlots.Amulet,
        BipedObject.Shield => EquipmentSlots.LHand,
        _ => null,
    };

    private void Occupy(EquipmentSlots slot, ItemInInventory entry)
    {
        Unequip(slot);
        entry.isEquipped = true;
        this[slot] = entry;
    }

    private void PutOn(ItemInInventory entry, ArmorItem armor)
    {
        foreach (var place in armor.Bipeds)
        {
            if (SlotOf(place) is not { } slot || (place == BipedObject.Shield && !AcceptsShield()))
                continue;

            Occupy(slot, entry);
            if (!armorsEquipped.Contains(entry))
                armorsEquipped.Add(entry);
            if (place == BipedObject.Shield)
                currentShield = armor;
        }
    }

    private void TakeOff(ArmorItem armor)
    {
        if (armor.Covers(BipedObject.Shield))
            currentShield = armor;
        ShowCoveredParts(armor, true);
    }

    private void Wield(ItemInInventory entry, WeaponItem weapon)
    {
        if (this[EquipmentSlots.RHand] is not null)
        {
            // The preview's hand stays empty until the new weapon is mirrored, so Equip lowers its flag only then.
            doingOneHWeaponSwap = weapon.weaponType is WeaponType.BladeOneHand or WeaponType.BluntOneHand;
            Preview?.doingOneHWeaponSwap = doingOneHWeaponSwap;
            Unequip(EquipmentSlots.RHand);
            doingOneHWeaponSwap = false;
        }

        if (weapon.weaponType is WeaponType.BladeTwoHands or WeaponType.BluntTwoHands or WeaponType.Bow)
            Unequip(EquipmentSlots.LHand);

        Occupy(EquipmentSlots.RHand, entry);
    }

    private bool AcceptsShield()
    {
        // The preview has no combat code to make a weapon current.
        if (Object.Tag == Tags.PlayerInInventory && this[EquipmentSlots.RHand] is { } held)
            currentWeapon = held.item as WeaponItem;

        if (AllowsShield(currentWeapon))
            return true;

        TellPlayer("You can't use a shield\n with the current weapon.", AlertMessage.DEFAULT_MESSAGE_DURATION_MEDIUM);
        return false;
    }

    private void SettleShield()
    {
        var weapon = this[EquipmentSlots.RHand]?.item;
        isUsingShield = this[EquipmentSlots.LHand] is not null;
        if (!isUsingShield || AllowsShield(weapon))
        {
            TellAnimators();
        }
        else if (weapon is null && !doingOneHWeaponSwap)
        {
            Unequip(EquipmentSlots.LHand);
            TellPlayer("You can't equip a shield without an\none-handed weapon.", AlertMessage.DEFAULT_MESSAGE_DURATION_SHORT);
        }
    }

    private void TellAnimators()
    {
        const string Flag = "isUsingShield";
        if (IsPlayers)
        {
            PlayerCombat.instance?.fpcAnim.Live()?.SetBool(Flag, isUsingShield);
            ThirdPersonPlayer.instance?.m_Animator.Live()?.SetBool(Flag, isUsingShield);
        }
        else
        {
            Get<Animator>()?.SetBool(Flag, isUsingShield);
        }
    }

    private void TellPlayer(string text, float seconds)
    {
        if (IsPlayers)
            AlertMessage.instance?.InitAlertMessage(text, seconds, allowDuplication: false);
    }

    private void ApplyChange()
    {
        CalculateStats();
        SpawnArmorsMeshes();
        OnEquipmentChanges();
        if (IsPlayers)
            PlayerCombat.instance?.SetWeaponUI();
    }
}
