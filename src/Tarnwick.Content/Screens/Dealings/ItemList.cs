/*
 * Builds a list of items out of tabs, a header and seven pools of rows. The constructor sets up
 * the scroll first, then gives every pool a section in it and a template whose rows BuildRow lays
 * out around a row class from RowKinds. Picking a tab calls back to the screen, and Fill rebinds
 * the rows before the screen chooses which to show. Header and BuildRow must agree on the order
 * and width of the figures.
 */
namespace Tarnwick.Content.Screens.Dealings;

/// <summary>
/// The list page of a screen of dealings: tabs by kind, and seven sections of pooled rows under one scroll. Each screen
/// gives the row classes of its own.
/// </summary>
internal sealed class ItemList
{
    private const float RowHeight = 52;
    /// <summary>
    /// Shared by the header's icons and the figures of the rows, which keeps the columns equally
    /// wide.
    /// </summary>
    private const float FigureWidth = 64;

    /// <summary>
    /// Five tabs stand over seven sections: ammo, books and consumables have no tab of their own.
    /// </summary>
    private static readonly (InventoryTabs Tab, string Term, Sprite Icon)[] TabsShown =
    [
        (InventoryTabs.All, "dealings.all", Glyphs.Bag),
        (InventoryTabs.Weapons, "dealings.weapons", Glyphs.Sword),
        (InventoryTabs.Armors, "dealings.armours", Glyphs.Cuirass),
        (InventoryTabs.MiscItems, "dealings.misc", Glyphs.Potion),
        (InventoryTabs.Keys, "dealings.keys", Glyphs.Key),
    ];

    public ItemList(SceneObject parent, RowKinds kinds, Action<InventoryTabs> changeTab)
    {
        Tabs = parent.Tabs("Kinds");
        foreach (var (tab, term, icon) in TabsShown)
            Tabs.Tab(term, changed: on => ChangeIf(on, tab), icon: icon).Named(term);

        Header(parent.Area("Header").High(26));
        var scroll = parent.Well().Grow().Scroll("Rows", 2).Inset(6);
        // Must be set before the pools are made, because Pool adds its sections under Content.
        Content = scroll.Content.Transform;
        var holder = parent.AddChild("Pools");
        // Initialisers run in the order written, so the sections are added from ammo down to
        // weapons. Moving a line here moves its section in the list.
        Pools = holder.Add(new ItemsInListPoolManager
        {
            AmmosPool = Pool(holder, "Ammo", kinds.Ammo),
            ArmorsPool = Pool(holder, "Armour", kinds.Armor),
            BooksPool = Pool(holder, "Books", kinds.Book),
            ConsumablesPool = Pool(holder, "Provisions", kinds.Consumable),
            KeysPool = Pool(holder, "Keys", kinds.Key),
            MiscsPool = Pool(holder, "Goods", kinds.Misc),
            WeaponsPool = Pool(holder, "Weapons", kinds.Weapon),
        });

        void ChangeIf(bool on, InventoryTabs tab)
        {
            // The callback also takes a tab's going off, which must not count as choosing it.
            if (on)
                changeTab(tab);
        }
    }

    public ToggleGroup Tabs { get; }

    /// <summary>The parent of the row buttons, where a gamepad's selection starts.</summary>
    public Transform Content { get; }

    public ItemsInListPoolManager Pools { get; }

    /// <summary>Binds the rows to the entries of the inventory that the pools show, and shows those of the tab.</summary>
    public void Fill(Action showTab)
    {
        // The old rows are reset before new ones are bound, and the tab is applied last, when
        // there are rows for it to work on. Worn items stay in the list, where equippedIcon can
        // mark them.
        Pools.ResetPools();
        Pools.PopulateAll(hideEquipped: false);
        showTab();
    }

    private static void Header(SceneObject header)
    {
        header.AsRow(8, (58, 0, 28, 0));
        header.Note("dealings.item").Grow();
        // The same order as the four figures in BuildRow: damage, armour, weight, value. A change
        // to one needs the same change in the other. The terms serve here as object names, while
        // the icons are what is drawn.
        foreach (var (term, icon) in (ReadOnlySpan<(string, Sprite)>)
            [("dealings.damage", Glyphs.Damage), ("dealings.armour", Glyphs.Armour), ("dealings.weight", Glyphs.Weight),
                ("dealings.value", Glyphs.Coin)])
        {
            header.Icon(icon, 20).Wide(FigureWidth).Named(term);
        }
    }

    private ItemsInListPool Pool(SceneObject holder, string name, Func<ItemInInventoryUI> row)
    {
        var section = Content.Object.Column(2).Named(name);
        // The factory is called inside the template's build, so every row built gets a component
        // of its own instead of sharing one.
        return holder.Add(new ItemsInListPool
        {
            ObjectToPool = new Template(name, root => BuildRow(root, row())),
            Content = section.Transform,
            manualInit = true,
        });
    }

    private static void BuildRow(SceneObject root, ItemInInventoryUI row)
    {
        root.With(new Image { Skin = Plates.Row, BlocksPointer = true }).High(RowHeight).AsRow(8, (10, 2, 14, 2));
        root.Add<Button>();
        row.Icon = root.Picture(Plates.Slot).Sized(42).Icon().Inset(4);
        var name = root.Row(6).Grow();
        row.Name = name.Label("", 18).OneLine().Grow();
        row.AmountVal = name.Label("", 16).OneLine().Tinted(Theme.Gold).Wide(44);
        row.equippedIcon = name.Icon(Glyphs.Check, 20).Tinted(Theme.Good).Hidden().Object;
        row.stolenIcon = name.Icon(Glyphs.Hand, 20).Tinted(Theme.Bad).Hidden().Object;
        row.DamageVal = Figure(root);
        row.ArmorVal = Figure(root);
        row.WeightVal = Figure(root);
        row.GoldsVal = Figure(root).Tinted(Theme.Gold);

        var tooltip = root.Card("Tooltip").Wide(300).At(Anchor.Right, -310).Hidden();
        row.tooltipObject = tooltip;
        row.tooltipText = tooltip.Label("", 16);
        // The row component joins the object last, once its labels, icons and tooltip have been
        // set.
        root.Add(row);
    }

    private static Label Figure(SceneObject root) => root.Label("", 17).OneLine().Centered().Wide(FigureWidth);
}

/// <summary>The row class of each kind of item, as a screen's list makes them.</summary>
internal sealed record RowKinds(
    Func<ItemInInventoryUI> Ammo,
    Func<ItemInInventoryUI> Armor,
    Func<ItemInInventoryUI> Book,
    Func<ItemInInventoryUI> Consumable,
    Func<ItemInInventoryUI> Key,
    Func<ItemInInventoryUI> Misc,
    Func<ItemInInventoryUI> Weapon);
