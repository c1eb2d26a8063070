using Tarnwick.Content.Screens.Menus;

namespace Tarnwick.Content.Screens.Grids;

/// <summary>The pieces that the grids of the inventory, looting and trade screens are made of.</summary>
public static class GridParts
{
    /// <summary>The side of a cell of a grid's page.</summary>
    public const float CellSide = 100;

    /// <summary>The side of an equipment cell.</summary>
    public const float EquipmentSide = 66;

    /// <summary>The room between cells.</summary>
    public const float Gap = 6;

    private const float NameBarHeight = 40;
    private const float TitleHeight = 28;

    /// <summary>What a selected cell's frame is tinted: it catches the light.</summary>
    private static readonly Color Lit = Color.Hex(0xffd98a);

    /// <summary>A page dot, tinted by the grid.</summary>
    private static Sprite Dot => Recipe.Once(ref field, () =>
        Plate.Disc(7, 1.5f).Paint("Page dot", spot => Finishes.Brass(0.55f).Edged(spot, 1.2f, 0.3f)));

    public static Template InventoryCell { get; } = CellOf("Cell", null, parts =>
        new Fenhollow.Cell { itemName = parts.Name, itemIcon = parts.Icon, frame = parts.Frame, nameBar = parts.Bar });

    public static Template MerchantCell { get; } = CellOf("MerchantCell", Theme.Bad, parts => new TradeMerchant_Cell
    {
        itemName = parts.Name,
        itemIcon = parts.Icon,
        frame = parts.Frame,
        nameBar = parts.Bar,
        _priceLabel = parts.Price!,
    });

    public static Template PlayerCell { get; } = CellOf("PlayerCell", Theme.Good, parts => new TradePlayer_Cell
    {
        itemName = parts.Name,
        itemIcon = parts.Icon,
        frame = parts.Frame,
        nameBar = parts.Bar,
        _priceLabel = parts.Price!,
    });

    public static Template TableCell { get; } = CellOf("TableCell", Theme.Good, parts => new TradePanel_Cell
    {
        itemName = parts.Name,
        itemIcon = parts.Icon,
        frame = parts.Frame,
        nameBar = parts.Bar,
        _priceLabel = parts.Price!,
    });

    private static Template PageDot { get; } = new("PageDot", root => root.Sized(14).With(new Image { Sprite = Dot }));

    /// <summary>The places of the body and the hands, in the order their cells stand: left of the figure, then right.</summary>
    private static readonly (string Name, ItemTypes Kind, BipedObject Place, Sprite Glyph)[] Worn =
    [
        ("Head", ItemTypes.ArmorItem, BipedObject.Head, Glyphs.Helmet),
        ("Body", ItemTypes.ArmorItem, BipedObject.UpperBody, Glyphs.Cuirass),
        ("Hands", ItemTypes.ArmorItem, BipedObject.Hand, Glyphs.Glove),
        ("Legs", ItemTypes.ArmorItem, BipedObject.LowerBody, Glyphs.Legs),
        ("Feet", ItemTypes.ArmorItem, BipedObject.Foot, Glyphs.Boot),
        ("Amulet", ItemTypes.ArmorItem, BipedObject.Amulet, Glyphs.Amulet),
        ("Weapon", ItemTypes.WeaponItem, default, Glyphs.Sword),
        ("Shield", ItemTypes.ArmorItem, BipedObject.Shield, Glyphs.Shield),
        ("Ammo", ItemTypes.AmmoItem, default, Glyphs.Bow),
        ("Belt", ItemTypes.WeaponItem, default, Glyphs.Bomb),
        ("RightRing", ItemTypes.ArmorItem, BipedObject.RightRing, Glyphs.Ring),
        ("LeftRing", ItemTypes.ArmorItem, BipedObject.LeftRing, Glyphs.Ring),
    ];

    extension(SceneObject parent)
    {
        /// <summary>
        /// A grid: its title, a page of cells made from <paramref name="cell"/>, and the page buttons with the dots between.
        /// </summary>
        public Fenhollow.InventoryUI Grid(
            string name, Template cell, int columns, int rows, Fenhollow.Cell[]? equipment = null)
        {
            var column = parent.Column(6, align: Anchor.Top).Named(name).Wide(Span(columns));
            var title = column.Label("", 20).Bold().Centered().OneLine().Tinted(Theme.Gold);
            title.Object.High(TitleHeight);
            var cells = column.Grid(CellSide, CellSide, columns, Gap).Named("Cells").High(Span(rows));
            var turns = column.Row(8, align: Anchor.Center).Named("Pages").High(Theme.Target);
            var back = turns.IconButton("PreviousPage", Glyphs.Left);
            var dots = turns.Row(6, align: Anchor.Center).Named("Dots").Wide(Span(columns) - (2 * (Theme.Target + 8)));
            var next = turns.IconButton("NextPage", Glyphs.Right);
            var grid = column.Add(new Fenhollow.InventoryUI
            {
                _size = columns * rows,
                _cellTemplate = cell,
                _cellContainer = cells,
                _equipmentCells = equipment ?? [],
                _nameLabel = title,
                _rightButton = next,
                _leftButton = back,
                _pageContainer = dots,
                _pageTemplate = PageDot,
                _sfxPage = column.Sound("Page"),
            });
            next.Clicked.Bind(grid.NextPage);
            back.Clicked.Bind(grid.BackPage);
            return grid;
        }

        /// <summary>The cells of what is worn, in two columns; each takes one kind, and armour one place.</summary>
        /// <param name="between">Adds what stands between the columns.</param>
        public Fenhollow.Cell[] EquipmentColumns(Action<SceneObject> between)
        {
            var left = parent.Column(8, align: Anchor.Center).Named("WornLeft").Wide(EquipmentSide);
            between(parent);
            var right = parent.Column(8, align: Anchor.Center).Named("WornRight").Wide(EquipmentSide);
            var cells = new Fenhollow.Cell[Worn.Length];
            for (var i = 0; i < Worn.Length; i++)
            {
                var (name, kind, place, glyph) = Worn[i];
                var root = (i < Worn.Length / 2 ? left : right).Area(name).Sized(EquipmentSide);
                var frame = root.Add(new Image { Skin = Plates.Slot, BlocksPointer = true });
                root.Icon(glyph).Tinted(Theme.Muted with { A = 0.3f }).Inset(16);
                var icon = root.Icon().Inset(6);
                var label = root.Label("", 12).Hidden();
                cells[i] = root.Add(new EquipmentCell
                {
                    itemName = label,
                    itemIcon = icon,
                    frame = frame,
                    isEquipment = true,
                    itemTypes = kind,
                    bipedObject = place,
                    selectedColor = Lit,
                });
            }

            return cells;
        }

        /// <summary>The card that follows the pointer with what is dragged, over everything else on the screen.</summary>
        public DragCell DragCard()
        {
            var card = parent.Area("DragCard").Sized(CellSide).At(Anchor.Center).Untouchable();
            card.Add(new Image { Skin = Plates.Slot, Color = Lit });
            var icon = card.Icon().Inset((12, 8, 12, NameBarHeight));
            var bar = card.Smoke("NameBar").Along(Anchor.Bottom, NameBarHeight, 2).Spaced(0, (4, 1));
            var name = NameLabel(bar);
            var drag = card.Add(new DragCell { itemName = name, itemIcon = icon });
            card.SetActive(false);
            return drag;
        }

        /// <summary>Shows the name and description of the item last placed.</summary>
        public TooltipManagerInventory Tooltip(float width, float height)
        {
            var holder = parent.Area("Tooltip").Sized(width, height);
            var card = holder.Card("TooltipCard").Inset();
            var title = card.Label("", 18).Bold().OneLine().Tinted(Theme.Gold);
            var description = card.Label("", 15).Aligned(Anchor.TopLeft).Grow();
            var tooltip = holder.Add(new TooltipManagerInventory { tooltip = title, desc = description, tooltipObject = card });
            card.SetActive(false);
            return tooltip;
        }
    }

    /// <summary>The height of a grid of so many rows, with its title and page buttons.</summary>
    public static float GridHeight(int rows) => TitleHeight + Span(rows) + Theme.Target + (2 * 6);

    /// <summary>The length of a run of cells with the gaps between them.</summary>
    public static float Span(int cells) => (cells * CellSide) + ((cells - 1) * Gap);

    /// <summary>Lays out a cell: its frame, the item's picture, the strip with its name, and a price for trade cells.</summary>
    private static Template CellOf(string name, Color? priceColor, Func<CellParts, Fenhollow.Cell> make) => new(name, root =>
    {
        root.Sized(CellSide);
        var frame = root.Add(new Image { Skin = Plates.Slot, BlocksPointer = true });
        // A price takes the top right corner, so the picture moves down and in from it.
        var icon = root.Icon().Inset(priceColor is null ? (12, 8, 12, NameBarHeight) : (10, 20, 16, NameBarHeight));
        var bar = root.Smoke("NameBar").Along(Anchor.Bottom, NameBarHeight, 2).Spaced(0, (4, 1));
        var label = NameLabel(bar);
        Label? price = null;
        if (priceColor is { } color)
        {
            price = root.Label("", 15).Bold().OneLine().Aligned(Anchor.TopRight).Tinted(color);
            price.Object.At(Anchor.TopRight, 6, 4).Sized(60, 20);
        }

        var cell = make(new CellParts(label, icon, frame, bar, price));
        cell.selectedColor = Lit;
        root.Add(cell);
    });

    private static Label NameLabel(SceneObject bar)
    {
        var label = bar.Label("", 14).Centered().Grow();

        // Long names of stacks take two lines of smaller type rather than run out of the strip.
        label.MinFontSize = 9;
        return label;
    }

    private readonly record struct CellParts(Label Name, Image Icon, Image Frame, SceneObject Bar, Label? Price);
}
