namespace Tarnwick.Rules.Belongings;

/// <summary>What a character or a container holds. Look-ups and counts see only the first entry of an item.</summary>
public sealed class Inventory : Component
{
    public Equipment? equipment;

    /// <summary>Whoever fills this list directly calls <see cref="InitializeInventory"/> afterwards.</summary>
    public List<ItemInInventory> Items = [];

    /// <summary>The same entries by <see cref="ItemTypes"/>.</summary>
    public readonly List<ItemInInventory>[] subLists =
        [.. Enumerable.Range(0, Item.typesCount).Select(_ => new List<ItemInInventory>())];

    /// <summary>Only shown; nothing computes it.</summary>
    public float Encumbrance = 100;

    [NeverStale]
    public static Inventory? PlayerInventory => OnPlayer<Inventory>.Current;

    public ItemInInventory? AddItem(string itemID, int amount, bool playSound = false) =>
        FindOrWarn(itemID) is { } item ? AddItem(item, default, amount, playSound) : null;

    /// <summary>
    /// Joins the item's first entry whose owned flag agrees, else makes an entry. An amount below 2 adds 1, gold always
    /// joins and loses its owner, and adding is silent whatever <paramref name="playSound"/> says.
    /// </summary>
    public ItemInInventory AddItem(Item item, ItemMetadata metadata, int amount, bool playSound = false)
    {
        var entry = item.ItemID == Item.GoldID ? GetItem(item) : FirstAlike(item, metadata);
        if (entry is not null && item.ItemID == Item.GoldID)
        {
            metadata.Clear();
            entry.metadata.Clear();
        }

        entry ??= Append(new ItemInInventory { item = item, metadata = metadata, Amount = 0 });

        entry.Amount += Math.Max(amount, 1);
        entry.metadata.position = ItemMetadata.Unplaced;
        return entry;
    }

    /// <summary>
    /// Adds an entry's amount to the last entry of its item with the same owned flag, or else takes the entry itself.
    /// </summary>
    public void AddItem(ItemInInventory entry, out bool joined) => JoinOrAppend(entry, out joined);

    /// <summary>
    /// Adds an entry's amount to the last entry of its item whose metadata <paramref name="unites"/> with the entry's (by
    /// default, one with the same owned flag), or else takes the entry itself.
    /// </summary>
    /// <returns>The entry that holds the amount now; none for an entry without an item.</returns>
    public ItemInInventory? JoinOrAppend(
        ItemInInventory entry, out bool joined, Func<ItemMetadata, ItemMetadata, bool>? unites = null)
    {
        joined = false;
        if (entry.item is not { } item)
            return null;

        var stack = Items.FindLast(own =>
            own.item?.ItemID == item.ItemID && (unites?.Invoke(own.metadata, entry.metadata) ?? own.metadata.Equals(entry.metadata)));
        joined = stack is not null;
        if (stack is null)
            return Append(entry);

        stack.Amount += entry.Amount;
        return stack;
    }

    /// <summary>Takes an entry out of the lists as it is, with its amount, metadata and equipped flag.</summary>
    public void TakeOut(ItemInInventory entry)
    {
        Items.Remove(entry);
        if (entry.item is not null)
            SubListOf(entry.item).Remove(entry);
    }

    /// <summary>Puts an entry that was taken out back at the end of the lists, apart from any other of its item.</summary>
    public void PutBack(ItemInInventory entry) => Append(entry);

    public void RemoveItem(string itemID, int amount, bool playSound = false)
    {
        if (GetItem(itemID) is { } entry)
            RemoveItem(entry, amount, playSound);
    }

    public void RemoveItem(Item item, int amount, bool playSound = false)
    {
        if (GetItem(item) is { } entry)
            RemoveItem(entry, amount, playSound);
    }

    /// <summary>The equipment is not told: callers unequip an entry before it goes.</summary>
    public void RemoveItem(ItemInInventory entry, int amount, bool playSound = false)
    {
        if (entry.Amount <= 1 || amount >= entry.Amount)
            TakeOut(entry);

        entry.Amount -= amount;
        if (playSound && this == PlayerInventory && entry.item?.sOnAddedInInventory is { } clip)
            GameAudioManager.instance?.PlayOneShot(AudioSources.UISounds, clip);
    }

    public ItemInInventory? GetItem(string itemID) => FindOrWarn(itemID) is { } item ? GetItem(item) : null;

    // Only the first entry would leave an unowned pick-up beside a stolen stack making a new entry every time.
    private ItemInInventory? FirstAlike(Item item, ItemMetadata metadata)
    {
        foreach (var entry in SubListOf(item))
        {
            if (entry.externalItemID == item.ItemID && entry.metadata.Equals(metadata))
                return entry;
        }

        return null;
    }

    public ItemInInventory? GetItem(Item item)
    {
        foreach (var entry in SubListOf(item))
        {
            if (entry.externalItemID == item.ItemID)
                return entry;
        }

        return null;
    }

    public bool HasItem(string itemID) => GetItem(itemID) is not null;

    public bool HasItem(Item item) => GetItem(item) is not null;

    public int GetItemCount(string itemID) => GetItem(itemID)?.Amount ?? 0;

    public int GetItemCount(Item item) => GetItem(item)?.Amount ?? 0;

    /// <summary>Rebuilds the sub-lists from <see cref="Items"/>.</summary>
    public void InitializeInventory()
    {
        ClearSubLists();
        Items.ForEach(Index);
    }

    public void ClearSubLists() => Array.ForEach(subLists, list => list.Clear());

    public void ClearInventory()
    {
        Items.Clear();
        ClearSubLists();
    }

    public void ClearInventoryAndEquipment()
    {
        foreach (var entry in Items.FindAll(entry => entry.isEquipped))
            equipment.Live()?.Unequip(entry);
        ClearInventory();
    }

    public void RemoveAllItem()
    {
        equipment.Live()?.UnequipAll();
        ClearInventory();
    }

    public InventorySaveData ToSaveData() => new() { items = [.. Items] };

    /// <summary>
    /// Replaces the contents with saved entries: each its own entry, with its metadata, amount and place in the order.
    /// </summary>
    /// <returns>
    /// The entries that were saved as equipped, for the owner to equip. Shields come last, as they need a weapon.
    /// </returns>
    public List<ItemInInventory> RestoreEntries(IEnumerable<ItemInInventory> saved)
    {
        // A record in memory may hold these very entries, so it is read before anything is unequipped.
        var records = saved.Select(entry => (entry.externalItemID, entry.metadata, entry.Amount, entry.isEquipped)).ToList();
        RemoveAllItem();

        var worn = new List<ItemInInventory>();
        foreach (var (id, metadata, amount, wasEquipped) in records)
        {
            if (FindOrWarn(id) is not { } item)
                continue;

            var entry = Append(new ItemInInventory { item = item, metadata = metadata, Amount = amount });
            if (wasEquipped)
                worn.Add(entry);
        }

        return [.. worn.OrderBy(entry => entry.item is ArmorItem armor && armor.Covers(BipedObject.Shield))];
    }

    protected override void OnCreate()
    {
        OnPlayer<Inventory>.Offer(this);
        equipment = Get<Equipment>();
    }

    protected override void OnStart() => equipment = Get<Equipment>();

    private static Item? FindOrWarn(string itemID)
    {
        var item = ItemsDatabase.GetItem(itemID);
        if (item is null)
        {
            Log.Warning($"Tried to add in an Inventory the item with ID: '{itemID}' but it is not present in the ItemsDatabase, "
                + "you probably have to update it.");
        }

        return item;
    }

    private List<ItemInInventory> SubListOf(Item item) => subLists[(int)item.itemType];

    private ItemInInventory Append(ItemInInventory entry)
    {
        Items.Add(entry);
        Index(entry);
        return entry;
    }

    private void Index(ItemInInventory entry)
    {
        if (entry.item is not { } item)
            return;

        entry.externalItemID = item.ItemID;
        SubListOf(item).Add(entry);
    }
}
