namespace Tarnwick.Content.Screens.Belongings;

/// <summary>
/// How a row of an item list looks: icon, name and amount, the marks of what is worn and what is stolen, four figures,
/// and a drop button that only the player's own list shows. Every list of belongings uses it, with its own row class.
/// </summary>
public static class ItemRowLook
{
    public const float Height = 52;
    public const float FigureWidth = 64;
    public const float MarkSize = 22;
    public const float IconSize = 40;
    public const float DropSize = 40;

    /// <summary>The figures under their columns' glyphs: damage, armour, weight, value.</summary>
    public static IReadOnlyList<Sprite> FigureGlyphs => [Glyphs.Damage, Glyphs.Armour, Glyphs.Weight, Glyphs.Coin];

    public static Template Of<TRow>(string name)
        where TRow : ItemInInventoryUI, new() => new(name, root => Build(root, new TRow()));

    /// <param name="more">Adds what only this list's rows carry.</param>
    public static Template Of<TRow>(string name, Action<SceneObject> more)
        where TRow : ItemInInventoryUI, new() => new(name, root =>
    {
        Build(root, new TRow());
        more(root);
    });

    /// <summary>The row of column glyphs over a list of such rows.</summary>
    public static SceneObject Header(SceneObject parent)
    {
        var header = parent.Row(8, (10, 0)).Named("Header").High(26);
        header.Area("IconSpace").Wide(IconSize);
        header.Note("list.item").Grow();
        header.Area("MarkSpace").Wide((2 * MarkSize) + 8);
        foreach (var glyph in FigureGlyphs)
            header.Area("Figure").Wide(FigureWidth).Icon(glyph, 20).At(Anchor.Center);
        header.Area("DropSpace").Wide(DropSize);
        return header;
    }

    private static void Build(SceneObject root, ItemInInventoryUI row)
    {
        root.With(new Image { Skin = Plates.Row, BlocksPointer = true }).High(Height).AsRow(8, (10, 2));
        root.Add<Button>();

        row.Icon = root.Icon(null, IconSize);
        var naming = root.Row(6).Named("Naming").Grow();
        row.Name = naming.Label("", 18).OneLine().Grow();
        row.AmountVal = naming.Label("", 16).OneLine().Tinted(Theme.Gold).Wide(48).Aligned(Anchor.Right);

        var marks = root.Row(8).Named("Marks").Wide((2 * MarkSize) + 8);
        row.equippedIcon = marks.Icon(Glyphs.Check, MarkSize).Named("Worn").Tinted(Theme.Gold).Hidden().Object;
        row.stolenIcon = marks.Icon(Glyphs.Hand, MarkSize).Named("Stolen").Tinted(Theme.Bad).Hidden().Object;

        row.DamageVal = Figure(root);
        row.ArmorVal = Figure(root);
        row.WeightVal = Figure(root);
        row.GoldsVal = Figure(root);

        var drop = root.Area("DropSpace").Wide(DropSize);
        row.dropButton = drop.IconButton("Drop", Glyphs.Drop).Sized(DropSize).At(Anchor.Center);
        row.dropButton.Object.SetActive(false);

        // Over the figures but not the drop button.
        (row.tooltipObject, row.tooltipText) = Tooltip(root, DropSize + 18);
        root.Add(row);
    }

    /// <summary>
    /// A hidden card for a row's tooltip, from past the row's name to a margin before its right end. It lies inside the
    /// row, so that the list's mask never cuts it, and holds two lines; a tap on it is the row's.
    /// </summary>
    public static (SceneObject Card, Label Text) Tooltip(SceneObject row, float right)
    {
        var tip = row.Card("Tooltip").Spaced(padding: (12, 3), align: Anchor.Left)
            .Span(new Vector2(0.4f, 0), Vector2.One, (0, 2, right, 2)).Hidden();
        return (tip, tip.Label("", 15).Aligned(Anchor.Left));
    }

    private static Label Figure(SceneObject root) =>
        root.Label("", 17).OneLine().Centered().Wide(FigureWidth).Tinted(Theme.Cream);
}
