using Tarnwick.Content.Screens.Menus;

namespace Tarnwick.Content.Screens.Grids;

/// <summary>
/// The Grid pages of the inventory, looting and trade screens. Each page holds its screen's dragging manager, and its
/// drag card comes last, so that it is drawn over everything on the page.
/// </summary>
public static class GridPages
{
    private const float TooltipHeight = 104;

    /// <summary>The card rides above the finger, which would hide it.</summary>
    private static readonly Vector3 CardOffset = new(0, 40, 0);

    /// <summary>
    /// The cells of what the player wears, in two columns either side of the place where a consumable is dropped to be
    /// used, and his grid with the tooltip under it.
    /// </summary>
    public static Fenhollow.InventoryUI AddInventoryGrids(SceneObject page)
    {
        var row = page.Row(14, align: Anchor.Center).Named("Belongings").Inset();
        UsePanel usePanel = null!;
        var worn = row.EquipmentColumns(between => usePanel = AddUsePlace(between));
        var side = row.Column(12, align: Anchor.Top).Named("Side").Wide(GridParts.Span(4));
        var grid = side.Grid("PlayerGrid", GridParts.InventoryCell, 4, 2, worn);
        side.Tooltip(GridParts.Span(4), TooltipHeight);
        page.Add(new ItemDraggingManager { dragCard = page.DragCard(), usePanel = usePanel, draggingCardOffset = CardOffset });
        return grid;
    }

    /// <summary>The looted inventory to the left and the player's to the right.</summary>
    public static (Fenhollow.InventoryUI Looted, Fenhollow.InventoryUI Player) AddLootingGrids(SceneObject page)
    {
        var column = page.Column(10, align: Anchor.Top).Named("Looting").Inset();
        var row = column.Row(40, align: Anchor.Center).Named("Grids").High(GridParts.GridHeight(2));
        var looted = row.Grid("LootedGrid", GridParts.InventoryCell, 4, 2);
        var player = row.Grid("PlayerGrid", GridParts.InventoryCell, 4, 2);
        var tooltip = column.Tooltip((2 * GridParts.Span(4)) + 40, TooltipHeight - 8);
        Box.Of(tooltip.Object).Pivot = new Vector2(0.5f, 1);
        page.Add(new ItemDraggingManager { dragCard = page.DragCard(), draggingCardOffset = CardOffset });
        return (looted, player);
    }

    /// <summary>The merchant's stock, the trade table with its balance and button, and the player's belongings.</summary>
    /// <param name="table">The table's own inventory, which is also the screen's.</param>
    public static TradePanel AddTradeGrids(SceneObject page, Inventory table)
    {
        var column = page.Column(8, align: Anchor.Top).Named("Trading").Inset();
        var row = column.Row(22, align: Anchor.Top).Named("Grids").High(GridParts.GridHeight(2) + Theme.Target + 6);
        var merchant = row.Grid("MerchantGrid", GridParts.MerchantCell, 3, 2);
        var middle = row.Column(6, align: Anchor.Top).Named("Table").Wide(GridParts.Span(3));
        var tableGrid = middle.Grid("TableGrid", GridParts.TableCell, 3, 2);
        var player = row.Grid("PlayerGrid", GridParts.PlayerCell, 3, 2);

        var deal = middle.Row(10, align: Anchor.Center).Named("Deal").High(Theme.Target);
        var balance = deal.Label("", 22).Bold().OneLine().Aligned(Anchor.Right).Grow();
        var button = deal.MainButton("grid.trade", icon: Glyphs.Trade).Wide(170);
        column.Tooltip((3 * GridParts.Span(3)) + 44, TooltipHeight - 14);

        var panel = middle.Add(new TradePanel
        {
            _tradeButton = button,
            _priceLabel = balance,
            _inventory = table,
            _inventoryUI = tableGrid,
            _merchantInventoryUI = merchant,
            _playerInventoryUI = player,
            _plusColor = Theme.Good,
            _minusColor = Theme.Bad,
            _buySFX = middle.Sound("Coins"),
        });
        page.Add(new TradeItemDraggingManager { dragCard = page.DragCard(), draggingCardOffset = CardOffset });
        return panel;
    }

    /// <summary>A hollow with the outline of a body; dragging a consumable lights it up as the place to use it.</summary>
    private static UsePanel AddUsePlace(SceneObject row)
    {
        var place = row.Well("UsePlace").Sized(150, 436);
        place.Icon(Glyphs.Person).Tinted(Theme.Muted with { A = 0.16f }).Inset((20, 60));
        var use = place.Card("UsePanel").Inset(4).Spaced(10, (10, 16), Anchor.Center);
        use.Icon(Glyphs.Potion, 44).Tinted(Theme.Gold);
        use.Label("grid.use", 17).Centered();
        var panel = use.Add<UsePanel>();
        use.SetActive(false);
        return panel;
    }
}
