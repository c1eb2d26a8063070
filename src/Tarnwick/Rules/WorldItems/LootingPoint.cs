namespace Tarnwick.Rules.WorldItems;

/// <summary>A container or a body that can be looted.</summary>
public sealed class LootingPoint : Component, IUsable
{
    public bool hasToInitializeInventory = true;

    /// <summary>Its key in the save.</summary>
    public string ID = "";

    public LootingPointMetadata metadata;

    /// <summary>The heading of the looting screen.</summary>
    public string pointName = "";

    public Collider? lCollider;
    public AudioClip? openSound;
    public AudioClip? closeSound;
    public required Inventory inventory;
    public Equipment? equipment;
    public bool hasToLoadAndSave = true;

    public bool CanUse => true;

    public Vector3 GetPoint => Transform.Position;

    private static LootingPointsDictionary Records => SaveSystemManager.Document.LootingPointsData.allLootingPoints;

    public void Use() => TarnPlayer.instance?.OpenLootPoint(this);

    /// <summary>Each saved entry comes back as it was, owner and all, and a body puts on again what it wore.</summary>
    public bool TryLoadFromSavefile()
    {
        if (!Records.TryGetValue(ID, out var record))
            return false;

        foreach (var worn in inventory.RestoreEntries(record.allItems))
            equipment.Live()?.Equip(worn);

        // Emptying the inventory took the models of a body's weapon and quiver with it; they follow what it holds now.
        if (Object.GetInParents<AIInventoryEquipment>() is { } body)
        {
            body.OnEquipmentChangesHands();
            body.OnEquipmentChangesAmmo();
        }

        return true;
    }

    public void SaveOnFile()
    {
        if (hasToLoadAndSave)
            Records[ID] = ToSaveData();
    }

    /// <summary>The record shares the inventory's own list, and so follows later changes.</summary>
    public LootingPointSaveData ToSaveData() => new() { lootingID = ID, allItems = inventory.Items };

    public void ApplyLootingPointOwnershipToItems()
    {
        foreach (var entry in inventory.Items)
            (entry.metadata.isOwned, entry.metadata.ownerID) = metadata;
    }

    public void RegenerateGUIDStr() => ID = Dice.NewGuid();

    protected override void OnStart()
    {
        if (hasToInitializeInventory)
            inventory.InitializeInventory();
        if (hasToLoadAndSave)
            TryLoadFromSavefile();
    }
}
