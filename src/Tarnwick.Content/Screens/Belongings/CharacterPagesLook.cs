/*
 * Builds the contents of three inventory pages under the page objects it is given: the character
 * sheet, the effects and the spells. The sheet is laid out once, and its labels and bars are
 * handed to a CharacterTabManager. The other two pages get only a scrolling list and pools, which
 * take their rows from the templates kept here. Nothing here fills in the player's values: the
 * labels start empty, and the components that receive them hold the references.
 */
namespace Tarnwick.Content.Screens.Belongings;

/// <summary>The inventory's pages about the player: his sheet, what acts on him, and the spells he knows.</summary>
internal static class CharacterPagesLook
{
    /// <summary>
    /// The order matters twice: it is the order of the lines on the sheet, and AddSheet picks the
    /// labels by index. An entry put in before constitution, for example, would shift values[3] and
    /// all after it, so the indices there must change too.
    /// </summary>
    private static readonly (string Term, EntityBaseAttributes Attribute)[] Attributes =
    [
        ("attribute.strength", EntityBaseAttributes.Strength),
        ("attribute.dexterity", EntityBaseAttributes.Dexterity),
        ("attribute.agility", EntityBaseAttributes.Agility),
        ("attribute.constitution", EntityBaseAttributes.Constitution),
        ("attribute.speed", EntityBaseAttributes.Speed),
        ("attribute.endurance", EntityBaseAttributes.Endurance),
        ("attribute.charisma", EntityBaseAttributes.Charisma),
        ("attribute.intelligence", EntityBaseAttributes.Intelligence),
        ("attribute.willpower", EntityBaseAttributes.Willpower),
    ];

    /// <summary>
    /// Its height and icon size come from ItemRowLook, so that effects line up with the rows of
    /// items and spells.
    /// </summary>
    private static readonly Template EffectRow = new("Effect", root =>
    {
        root.With(new Image { Skin = Plates.Row, BlocksPointer = true }).High(ItemRowLook.Height).AsRow(10, (12, 2));
        var icon = root.Icon(null, ItemRowLook.IconSize);
        var name = root.Label("", 18).OneLine().Grow();
        var magnitude = root.Label("", 18).OneLine().Tinted(Theme.Gold).Wide(80).Aligned(Anchor.Right);
        // The card starts at 45% of the row's width and reaches its right end, so while shown it
        // lies over the magnitude but leaves the icon clear.
        var tip = root.Card("Tooltip").Span(new Vector2(0.45f, 0), Vector2.One, (0, 2)).Hidden();
        root.Add(new EffectInCharacterTab
        {
            image = icon,
            effectName = name,
            effectMagnitude = magnitude,
            tooltipObject = tip,
            tooltipText = tip.Label("", 16).Centered(),
        });
    });

    private static readonly Template SpellRow = new("Spell", BuildSpellRow);

    public static void AddSheet(SceneObject page)
    {
        var sheet = page.Card("Sheet").Inset().Spaced(gap: 14, padding: (28, 20));
        var columns = sheet.Row(36).Grow();
        var left = columns.Column(10).Grow();
        left.Label("", 26).Bold().Tinted(Theme.Gold).OneLine().With(new DisplayCharacterName());
        left.Rule();
        var (health, healthBar) = Vital(left, "attribute.health", Theme.Health);
        var (stamina, staminaBar) = Vital(left, "attribute.stamina", Theme.Stamina);
        var (mana, manaBar) = Vital(left, "attribute.mana", Theme.Mana);
        // Takes up the spare height, so the encumbrance line sits at the foot of the column.
        left.Spacer();
        var carrying = left.Field("attribute.encumbrance");
        carrying.Label("", 20).OneLine().Aligned(Anchor.Right).Wide(90).With(new DisplayTotalEncumbranceText());

        var right = columns.Column(6).Grow();
        right.Title("attribute.title", 22).Aligned(Anchor.Left);
        // Select is lazy; ToArray creates the fields here, once, and so above the hint that is
        // added next.
        var values = Attributes.Select(each => right.Field(each.Term).Label("", 20).OneLine().Aligned(Anchor.Right).Wide(70))
            .ToArray();
        right.Note("attribute.hint");

        // The labels are matched by position alone: values[0] is the strength line and values[8]
        // the willpower line, as listed in Attributes. A wrong index still compiles and shows one
        // attribute's figure beside another's name.
        sheet.Add(new CharacterTabManager
        {
            healthValue = health,
            staminaValue = stamina,
            manaValue = mana,
            healthSlider = healthBar,
            staminaSlider = staminaBar,
            manaSlider = manaBar,
            strengthValue = values[0],
            dexterityValue = values[1],
            agilityValue = values[2],
            constitutionValue = values[3],
            speedValue = values[4],
            enduranceValue = values[5],
            charismaValue = values[6],
            intelligenceValue = values[7],
            willpwowerValue = values[8],
        });
    }

    public static void AddEffects(SceneObject page)
    {
        var column = page.Column(8).Inset();
        column.Note("effects.hint");
        var list = column.Well("Rows").Grow().Scroll("Effects", 2).Inset(6);
        list.Content.Object.Add(new EffectsOnInventoryUIPoolManager { pooledObject = EffectRow, pooledAmount = 8 });
    }

    public static void AddSpells(SceneObject page)
    {
        var column = page.Column(8).Inset();
        column.Note("spells.hint");
        var list = column.Well("Rows").Grow().Scroll("Spells", 2).Inset(6);
        // The initializer runs from top to bottom, and each School call appends to the same list.
        // The order of these three lines is therefore the order of the schools on the page.
        list.Content.Object.Add(new SpellsPoolManager
        {
            RestorationPool = School(list, "spells.restoration"),
            DestructionPool = School(list, "spells.destruction"),
            AlterationPool = School(list, "spells.alteration"),
        });
    }

    private static ItemsInListPool School(ScrollView list, string term)
    {
        // The heading is a sibling of the section, not a child, so the pool's Content holds rows
        // only.
        list.Content.Row(padding: (12, 6, 12, 0)).High(34).Label(term, 18).Bold().Tinted(Theme.Gold).OneLine().Grow();
        var section = list.Content.Column(2).Named(term);
        return section.Add(new ItemsInListPool { ObjectToPool = SpellRow, Content = section.Transform, manualInit = true });
    }

    /// <summary>
    /// Adds two lines to the column, the named figures and the bar below them, and returns both for
    /// the sheet's manager to update.
    /// </summary>
    private static (Label Figures, Slider Bar) Vital(SceneObject column, string term, Color color)
    {
        var figures = column.Field(term).Label("", 20).OneLine().Aligned(Anchor.Right).Wide(110);
        return (figures, column.Meter(term, color).High(16));
    }

    /// <summary>
    /// A spell row goes into an ItemsInListPool like an item row, so it fills the same kinds of
    /// fields, including those that spells have no use for.
    /// </summary>
    private static void BuildSpellRow(SceneObject root)
    {
        root.With(new Image { Skin = Plates.Row, BlocksPointer = true }).High(ItemRowLook.Height).AsRow(8, (10, 2));
        root.Add<Button>();
        // The mark comes before the name, where the tooltip of the chosen row does not cover it.
        var row = new SpellInUI { Icon = root.Icon(null, ItemRowLook.IconSize) };
        var mark = root.Area("Mark").Wide(ItemRowLook.MarkSize);
        row.equippedIcon = mark.Icon(Glyphs.Check, ItemRowLook.MarkSize).Named("InUse").At(Anchor.Center).Tinted(Theme.Gold).Hidden().Object;
        row.Name = root.Label("", 18).OneLine().Grow();
        root.Icon(Glyphs.Damage, 18);
        row.DamageVal = root.Label("", 17).OneLine().Wide(ItemRowLook.FigureWidth);

        // Nothing of a spell weighs or costs; these stay out of sight.
        var unseen = root.Area("Unshown").Hidden();
        (row.ArmorVal, row.WeightVal, row.GoldsVal, row.AmountVal) = (unseen.Label(), unseen.Label(), unseen.Label(), unseen.Label());
        // It lies under the hidden area, so switching on the icon alone does not bring it into
        // view.
        row.stolenIcon = unseen.Area("Stolen");

        (row.tooltipObject, row.tooltipText) = ItemRowLook.Tooltip(root, 0);
        // Added last, when the fields above are set, so the component never joins the row half
        // filled.
        root.Add(row);
    }
}
