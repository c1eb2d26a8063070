namespace Tarnwick.Content.Screens.Belongings;

/// <summary>What a list of belongings is made of: its tabs by kind, its pools and its scrolling rows.</summary>
/// <param name="Manager">Its pools; the screen points it at the inventory to show.</param>
/// <param name="Scroll">The rows' parent is its content.</param>
public sealed record ItemListLook(ItemsInListPoolManager Manager, ToggleGroup Tabs, ScrollView Scroll)
{
    private static readonly (string Term, InventoryTabs Tab)[] TabTerms =
    [
        ("list.all", InventoryTabs.All),
        ("list.weapons", InventoryTabs.Weapons),
        ("list.armour", InventoryTabs.Armors),
        ("list.misc", InventoryTabs.MiscItems),
        ("list.keys", InventoryTabs.Keys),
    ];

    // The order in which the sections follow one another in the list.
    private static readonly ItemTypes[] SectionOrder =
    [
        ItemTypes.WeaponItem, ItemTypes.AmmoItem, ItemTypes.ArmorItem, ItemTypes.ConsumableItem, ItemTypes.BookItem,
        ItemTypes.MiscItem, ItemTypes.KeyItem,
    ];

    /// <param name="rows">A row template for each kind, in the order of <see cref="ItemTypes"/>.</param>
    /// <param name="bindTab">Gives each tab its component and its reaction.</param>
    public static ItemListLook Build(SceneObject parent, IReadOnlyList<Template> rows, Action<Toggle, InventoryTabs> bindTab)
    {
        var tabs = parent.Tabs("Kinds");
        foreach (var (term, tab) in TabTerms)
            bindTab(tabs.Tab(term), tab);

        ItemRowLook.Header(parent);
        var scroll = parent.Well("Rows").Grow().Scroll("Items", 2).Inset(6);
        var pools = new ItemsInListPool[Item.typesCount];
        foreach (var kind in SectionOrder)
        {
            var section = scroll.Content.Column(2).Named(kind.ToString());
            pools[(int)kind] = section.Add(new ItemsInListPool
            {
                ObjectToPool = rows[(int)kind],
                Content = section.Transform,
                manualInit = true,
            });
        }

        var manager = parent.Add(new ItemsInListPoolManager
        {
            AmmosPool = pools[(int)ItemTypes.AmmoItem],
            ArmorsPool = pools[(int)ItemTypes.ArmorItem],
            BooksPool = pools[(int)ItemTypes.BookItem],
            ConsumablesPool = pools[(int)ItemTypes.ConsumableItem],
            KeysPool = pools[(int)ItemTypes.KeyItem],
            MiscsPool = pools[(int)ItemTypes.MiscItem],
            WeaponsPool = pools[(int)ItemTypes.WeaponItem],
        });
        foreach (var pool in pools)
            pool.poolManager = manager;
        return new ItemListLook(manager, tabs, scroll);
    }
}
