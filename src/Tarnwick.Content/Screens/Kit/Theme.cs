namespace Tarnwick.Content.Screens.Kit;

/// <summary>The colours and measures of the interface.</summary>
public static class Theme
{
    public const float TitleSize = 30;
    public const float BodySize = 20;
    public const float SmallSize = 16;

    /// <summary>The smallest type that a label shrinks to.</summary>
    public const float LeastSize = 13;

    /// <summary>The height of a control: enough for a finger.</summary>
    public const float Target = 48;

    public const float Gap = 10;

    /// <summary>Text on leather.</summary>
    public static Color Cream => Color.Hex(0xf1e4c3);

    /// <summary>Titles and what matters, on leather.</summary>
    public static Color Gold => Color.Hex(0xecc468);

    public static Color Muted => Color.Hex(0xb3a081);

    /// <summary>Text on parchment.</summary>
    public static Color Ink => Color.Hex(0x33210f);

    /// <summary>Titles on parchment.</summary>
    public static Color Rubric => Color.Hex(0x7d2012);

    public static Color Good => Color.Hex(0x9fd06c);

    public static Color Bad => Color.Hex(0xf0745c);

    public static Color Health => Color.Hex(0xd23c30);

    public static Color Stamina => Color.Hex(0x74ae42);

    public static Color Mana => Color.Hex(0x4585d8);

    public static Color TextShadow => Color.Hex(0x0a0502, 0.85f);

    /// <summary>What dims the world behind an open screen.</summary>
    public static Color Shade => Color.Hex(0x080503, 0.62f);

    /// <summary>What <c>&lt;sprite=N&gt;</c> shows: gold, armour, damage.</summary>
    public static IReadOnlyList<Sprite> InlineSprites =>
        Recipe.Once(ref field, () => [Glyphs.Coin, Glyphs.Armour, Glyphs.Damage]);
}
