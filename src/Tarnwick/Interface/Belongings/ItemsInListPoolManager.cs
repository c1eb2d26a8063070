/*
 * Binds the entries of one inventory to reusable rows and decides which sections and rows are on
 * screen. The calls go in order: ResetPools strips the old rows, the Populate methods bind entries
 * but leave the rows hidden, and a Show, Tab or MerchantTrade method then turns them on. A bound
 * row is held both in its pool's usedObjects and in the list here, and its Release takes it out of
 * both. The numeric value of an item kind picks the pool, the inventory's sublist and the bit in a
 * merchant's mask, so these orders must agree.
 */
namespace Tarnwick.Interface.Belongings;

/// <summary>
/// The seven sections of one list, one for each kind of item, filled from an inventory. Entry i of a kind always goes to
/// made row i of its pool, so a fill expects the pools to have been reset since the last one.
/// </summary>
public sealed class ItemsInListPoolManager : Component
{
    public Inventory? inventoryToPool;
    /// <summary>
    /// The bound rows of all seven kinds, in the order they were filled. Entries that a fill leaves
    /// out have no row here.
    /// </summary>
    public readonly List<ItemInInventoryUI> usedObjects = [];

    public required ItemsInListPool AmmosPool;
    public required ItemsInListPool ArmorsPool;
    public required ItemsInListPool BooksPool;
    public required ItemsInListPool ConsumablesPool;
    public required ItemsInListPool KeysPool;
    public required ItemsInListPool MiscsPool;
    public required ItemsInListPool WeaponsPool;

    /// <summary>Whether the rows offer their drop control: only the player's own list does.</summary>
    public bool offersDrop;

    /// <summary>
    /// The position in this array is the number of the kind: Populate indexes it with ItemTypes and
    /// Wants tests the bit of the same number, so a pool moved here would be given another kind's
    /// entries. The array is built at first use and kept, so a pool field replaced after that goes
    /// unnoticed.
    /// </summary>
    private ItemsInListPool[] Pools => field ??=
        [AmmosPool, ArmorsPool, BooksPool, ConsumablesPool, KeysPool, MiscsPool, WeaponsPool];

    public void PopulateAll(bool hideEquipped)
    {
        PopulateAmmos(hideEquipped);
        PopulateArmorItems(hideEquipped);
        PopulateBookItems(hideEquipped);
        PopulateConsumableItems(hideEquipped);
        PopulateKeyItems(hideEquipped);
        PopulateMiscItems(hideEquipped);
        PopulateWeaponItems(hideEquipped);
    }

    public void PopulateAmmos(bool hideEquipped) => Populate(ItemTypes.AmmoItem, hideEquipped);

    public void PopulateArmorItems(bool hideEquipped) => Populate(ItemTypes.ArmorItem, hideEquipped);

    public void PopulateBookItems(bool hideEquipped) => Populate(ItemTypes.BookItem, hideEquipped);

    public void PopulateConsumableItems(bool hideEquipped) => Populate(ItemTypes.ConsumableItem, hideEquipped);

    public void PopulateKeyItems(bool hideEquipped) => Populate(ItemTypes.KeyItem, hideEquipped);

    public void PopulateMiscItems(bool hideEquipped) => Populate(ItemTypes.MiscItem, hideEquipped);

    public void PopulateWeaponItems(bool hideEquipped) => Populate(ItemTypes.WeaponItem, hideEquipped);

    public void ResetPools()
    {
        foreach (var pool in Pools)
            pool.ResetPool();
        // Release has already taken out the rows that name this manager; this empties whatever is
        // left, so the next fill starts from nothing.
        usedObjects.Clear();
    }

    public void ShowAmmos() => ShowRows(AmmosPool);

    public void ShowArmorItems() => ShowRows(ArmorsPool);

    public void ShowBookItems() => ShowRows(BooksPool);

    public void ShowConsumableItems() => ShowRows(ConsumablesPool);

    public void ShowKeyItems() => ShowRows(KeysPool);

    public void ShowMiscItems() => ShowRows(MiscsPool);

    public void ShowWeaponItems() => ShowRows(WeaponsPool);

    /// <summary>
    /// Sections and rows are switched separately, so both steps are needed: a row turned on in a
    /// hidden section is still not seen.
    /// </summary>
    public void ShowAll()
    {
        ShowSections(AmmosPool, ArmorsPool, BooksPool, ConsumablesPool, KeysPool, MiscsPool, WeaponsPool);
        foreach (var pool in Pools)
            ShowRows(pool);
    }

    public void WeaponsTab()
    {
        ShowSections(AmmosPool, WeaponsPool);
        ShowAmmos();
        ShowWeaponItems();
    }

    public void ArmorsTab()
    {
        ShowSections(ArmorsPool);
        ShowArmorItems();
    }

    public void MiscTab()
    {
        ShowSections(BooksPool, ConsumablesPool, MiscsPool);
        ShowMiscItems();
        ShowBookItems();
        ShowConsumableItems();
    }

    public void KeysTab()
    {
        ShowSections(KeysPool);
        ShowKeyItems();
    }

    /// <summary>Shows the rows of one tab of the player's or a container's list.</summary>
    public void ShowTab(InventoryTabs tab)
    {
        // A value without a case changes nothing, and the previous tab stays as it was.
        switch (tab)
        {
            case InventoryTabs.All:
                ShowAll();
                break;
            case InventoryTabs.Weapons:
                WeaponsTab();
                break;
            case InventoryTabs.Armors:
                ArmorsTab();
                break;
            case InventoryTabs.MiscItems:
                MiscTab();
                break;
            case InventoryTabs.Keys:
                KeysTab();
                break;
        }
    }

    /// <summary>Sections of the kinds in the mask are shown; the others are left as they are.</summary>
    public void MerchantTradeShowAll(TradableItems items)
    {
        for (var kind = 0; kind < Pools.Length; kind++)
        {
            if (Wants(items, kind))
            {
                Pools[kind].Content.Object.SetActive(true);
                ShowRows(Pools[kind]);
            }
        }
    }

    /// <summary>
    /// Both sections open whatever the mask says; the mask only decides whose rows are turned on.
    /// The other merchant tabs work the same way.
    /// </summary>
    public void MerchantTradeWeaponsTab(TradableItems items)
    {
        ShowSections(AmmosPool, WeaponsPool);
        ShowIfWanted(items, TradableItems.Ammos, AmmosPool);
        ShowIfWanted(items, TradableItems.Weapons, WeaponsPool);
    }

    public void MerchantTradeArmorsTab(TradableItems items)
    {
        ShowSections(ArmorsPool);
        ShowIfWanted(items, TradableItems.Armors, ArmorsPool);
    }

    public void MerchantTradeMiscTab(TradableItems items)
    {
        ShowSections(BooksPool, ConsumablesPool, MiscsPool);
        ShowIfWanted(items, TradableItems.Miscs, MiscsPool);
        ShowIfWanted(items, TradableItems.Books, BooksPool);
        ShowIfWanted(items, TradableItems.Consumables, ConsumablesPool);
    }

    public void MerchantTradeKeysTab(TradableItems items)
    {
        ShowSections(KeysPool);
        ShowIfWanted(items, TradableItems.Keys, KeysPool);
    }

    /// <summary>
    /// Unlike MerchantTradeArmorsTab, this leaves the other sections alone, so armour is added to
    /// what is already shown.
    /// </summary>
    public void MerchantTradeShowArmors(TradableItems items)
    {
        if (!items.HasFlag(TradableItems.Armors))
            return;

        ArmorsPool.Content.Object.SetActive(true);
        ShowArmorItems();
    }

    /// <summary>The first ammunition row that shows the item; null for any other kind.</summary>
    public ItemInInventoryUI? ReturnItemInInventory(Item item)
    {
        if (item is not AmmoItem)
            return null;

        // Goes through all the made rows, not just the bound ones, and compares ItemID rather than
        // the object. The row found may therefore be hidden, as when a fill left out equipped
        // ammunition.
        foreach (var row in AmmosPool.AbsPooledObjects)
        {
            if (row.Get<ItemInInventoryUI>() is { Entry.item: { } shown } found && shown.ItemID == item.ItemID)
                return found;
        }

        return null;
    }

    /// <summary>
    /// Kind 3, the consumables, is wanted when the mask contains 1 &lt;&lt; 3 = 8.
    /// </summary>
    private static bool Wants(TradableItems items, int kind) => ((int)items & (1 << kind)) != 0;

    /// <summary>
    /// Only ever turns rows on. Rows of a kind outside the mask keep the state they had.
    /// </summary>
    private static void ShowIfWanted(TradableItems items, TradableItems kind, ItemsInListPool pool)
    {
        if (items.HasFlag(kind))
            ShowRows(pool);
    }

    /// <summary>
    /// Reads the bound rows only, so spare rows and entries left out by the fill stay hidden.
    /// </summary>
    private static void ShowRows(ItemsInListPool pool)
    {
        foreach (var row in pool.usedObjects)
            row.Object.SetActive(true);
    }

    /// <summary>
    /// Sets all seven sections, on or off, so one call fully replaces the sections of the previous
    /// tab.
    /// </summary>
    private void ShowSections(params ReadOnlySpan<ItemsInListPool> shown)
    {
        foreach (var pool in Pools)
            pool.Content.Object.SetActive(shown.Contains(pool));
    }

    private void Populate(ItemTypes kind, bool hideEquipped)
    {
        if (inventoryToPool.Live() is not { } inventory)
            return;

        var pool = Pools[(int)kind];
        var entries = inventory.subLists[(int)kind];
        // Makes the missing rows before the loop, which needs a row at each index: 45 entries
        // against 40 made rows add 5. Pools grow but do not shrink.
        if (pool.AbsPooledObjects.Count < entries.Count)
            pool.AddInPool(entries.Count - pool.AbsPooledObjects.Count);

        for (var i = 0; i < entries.Count; i++)
        {
            var row = pool.AbsPooledObjects[i].Require<ItemInInventoryUI>();
            // The entry is set before the test below, so a row that is passed over still carries
            // it and ReturnItemInInventory can find it. Such a row gets no listener and joins
            // neither list. Its index is not reused, which keeps entry i on row i.
            var entry = row.Entry = entries[i];
            if ((hideEquipped && entry.isEquipped) || (kind == ItemTypes.MiscItem && IsUnlisted(entry, inventory)))
                continue;

            // Listeners add up, so a second fill without a reset would make one click act twice.
            // The row is declared inside the loop, so each listener keeps its own.
            row.Button.Clicked.AddListener(() => row.OnClick(false));
            row.dropButton.Live()?.Object.SetActive(offersDrop);
            if (offersDrop)
                row.dropButton.Live()?.Clicked.AddListener(row.OnClickForDrop);
            // The row reaches its KindPool through this field; without it, Release could not take
            // the row out of either list.
            row.pool = this;
            row.Init();
            pool.usedObjects.Add(row);
            usedObjects.Add(row);
        }
    }

    // What the player's own list leaves out is not for sale either.
    private static bool IsUnlisted(ItemInInventory entry, Inventory inventory) =>
        entry.item is MiscItem { showInPlayerInventory: false }
        && (inventory == Inventory.PlayerInventory
            || TradeSystemUI.instance is { isOpen: true, isBuyingOrDrawing: true, isMerchant: true });
}
