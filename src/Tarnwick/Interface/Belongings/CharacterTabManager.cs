/*
 * Copies the player's figures from EntityAttributes into labels and sliders. OnEnable colours the
 * attributes and clears the cache of shown figures; OnFrame then reads the figures and rewrites a
 * text only where the cache differs. The cache has 15 slots: 0 to 5 hold current and maximum of
 * health, stamina and mana, and 6 to 14 hold the attributes in label order.
 */
using System.Globalization;

namespace Tarnwick.Interface.Belongings;

/// <summary>
/// The character sheet: health, stamina and mana, and the nine base attributes. The figures follow every frame; the
/// colours of the attributes are set as the sheet opens.
/// </summary>
public sealed class CharacterTabManager : Component
{
    public Label? levelValue;
    public required Label healthValue;
    public required Label staminaValue;
    public required Label manaValue;
    public required Slider healthSlider;
    public required Slider staminaSlider;
    public required Slider manaSlider;
    public required Label strengthValue;
    public required Label dexterityValue;
    public required Label agilityValue;
    public required Label constitutionValue;
    public required Label speedValue;
    public required Label enduranceValue;
    public required Label charismaValue;
    public required Label intelligenceValue;
    public required Label willpwowerValue;

    // What the labels show, so that their texts are only made again when a figure changes.
    private readonly int[] shown = [.. Enumerable.Repeat(-1, 6 + 9)];

    /// <summary>
    /// The order must match the numeric values of EntityBaseAttributes, because an index here is
    /// cast to that enum for both value and colour. The array is built once, on first use, so a
    /// label field assigned later is not picked up.
    /// </summary>
    private Label[] AttributeLabels => field ??=
    [
        strengthValue, dexterityValue, agilityValue, constitutionValue, speedValue, enduranceValue, charismaValue,
        intelligenceValue, willpwowerValue,
    ];

    public static Color ColorOf(EntityBaseAttributesState state) => state switch
    {
        EntityBaseAttributesState.Buffed => new Color(0, 1, 0, 1),
        EntityBaseAttributesState.Debuffed => new Color(1, 0, 0, 1),
        _ => new Color(1, 1, 1, 1),
    };

    public void SetAttributesColors(EntityBaseAttributes attribute, Label text)
    {
        // With no player the label keeps the colour it had.
        if (EntityAttributes.PlayerAttributes is { } player)
            text.Color = ColorOf(player.GetAttributeState(attribute));
    }

    protected override void OnEnable()
    {
        // Forgetting the shown figures makes the next frame write the texts again, even if nothing
        // changed while the sheet was closed.
        Array.Fill(shown, -1);
        for (var i = 0; i < AttributeLabels.Length; i++)
            SetAttributesColors((EntityBaseAttributes)i, AttributeLabels[i]);
    }

    protected override void OnFrame()
    {
        if (EntityAttributes.PlayerAttributes is not { } a)
            return;

        var most = a.derivedAttributes;
        Show(0, healthValue, healthSlider, a.CurHealth, most.maxHealth);
        Show(2, staminaValue, staminaSlider, a.CurStamina, most.maxStamina);
        Show(4, manaValue, manaSlider, a.CurMana, most.maxMana);
        for (var i = 0; i < AttributeLabels.Length; i++)
        {
            // Attribute 2, for example, uses slot 8, past the six slots of the three bars.
            var value = a.attributes.At((EntityBaseAttributes)i);
            if (Changes(6 + i, value))
                AttributeLabels[i].Text = Whole(value);
        }
    }

    private void Show(int slot, Label figures, Slider bar, float current, float most)
    {
        (bar.Max, bar.Value) = (most, current);
        // The single | runs both calls, so both slots are recorded. If health goes from 80/100 to
        // 79/120, || would stop after the first and leave 100 in slot 1, causing a second rewrite
        // a frame later. The casts cut fractions: 79.6 shows as 79, while the bar gets 79.6.
        if (Changes(slot, (int)current) | Changes(slot + 1, (int)most))
            figures.Text = string.Concat(Whole((int)current), "/", Whole((int)most));
    }

    /// <summary>
    /// Records the value as well as comparing it, so asking twice with the same value gives false
    /// the second time.
    /// </summary>
    private bool Changes(int slot, int value)
    {
        var changes = shown[slot] != value;
        shown[slot] = value;
        return changes;
    }

    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);
}
