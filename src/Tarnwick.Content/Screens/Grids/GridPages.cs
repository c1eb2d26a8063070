using Tarnwick.Content.Screens.Menus;

namespace Tarnwick.Content.Screens.Grids;

/// <summary>
/// The Grid pages of the inventory, looting and trade screens. Each page holds its screen's dragging manager, and its
/// drag card comes last, so that it is drawn over everything on the page.
/// </summary>
public static class GridPages
{
    private const float TooltipHeight = 104;

    /// <summary>The card rides a little above the finger, which would hide it.</summary>
    private static readonly Vector3 CardOffset = new(0, 8, 0);

    /// <summary>The player's grid beside the cells of what he wears, with room between them for his figure.</summary>
    /// <returns>The grid, and the area where the figure stands, which also takes consumables to be used.</returns>
    public static (Fenhollow.InventoryUI Grid, SceneObject Figure) AddInventoryGrids(SceneObject page)
    {
        var row = page.Row(14, align: Anchor.Center).Named("Belongings").Inset();
        SceneObject figure = null!;
        var worn = row.EquipmentColumns(between => figure = between.Well("Figure").Sized(236, 440));
        var use = figure.Card("UsePanel").Sized(200, 120).At(Anchor.Center).Spaced(6, (12, 10), Anchor.Center);
        use.Icon(Glyphs.Potion, 40).Tinted(Theme.Gold);
        use.Label("grid.use", 17).Centered();
        var usePanel = use.Add<UsePanel>();
        use.SetActive(false);

        var side = row.Column(12, align: Anchor.Top).Named("Side").Wide(GridParts.Span(4));
        var grid = side.Grid("PlayerGrid", GridParts.InventoryCell, 4, 2, worn);
        side.Tooltip(GridParts.Span(4), TooltipHeight);
        page.Add(new ItemDraggingManager { dragCard = page.DragCard(), usePanel = usePanel, draggingCardOffset = CardOffset });
        return (grid, figure);
    }

    /// <summary>The looted inventory to the left and the player's to the right.</summary>
    public static (Fenhollow.InventoryUI Looted, Fenhollow.InventoryUI Player) AddLootingGrids(SceneObject page)
    {
        var column = page.Column(10, align: Anchor.Top).Named("Looting").Inset();
        var row = column.Row(40, align: Anchor.Center).Named("Grids").High(400);
        var looted = row.Grid("LootedGrid", GridParts.InventoryCell, 4, 3);
        var player = row.Grid("PlayerGrid", GridParts.InventoryCell, 4, 3);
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
        var row = column.Row(22, align: Anchor.Top).Named("Grids").High(430);
        var merchant = row.Grid("MerchantGrid", GridParts.MerchantCell, 3, 3);
        var middle = row.Column(6, align: Anchor.Top).Named("Table").Wide(GridParts.Span(3));
        var tableGrid = middle.Grid("TableGrid", GridParts.TableCell, 3, 3);
        var player = row.Grid("PlayerGrid", GridParts.PlayerCell, 3, 3);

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
}
