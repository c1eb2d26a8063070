namespace Tarnwick.Content.Art.Items;

/// <summary>The colours by which potions, jewels and effect icons say what they act on.</summary>
public static class Vitals
{
    public static Color Health => Color.Hex(0xc8302c);

    public static Color Stamina => Color.Hex(0x4fa53a);

    public static Color Mana => Color.Hex(0x3a6fd8);

    public static Color Might => Color.Hex(0xe0962a);

    public static Color Harm => Color.Hex(0x7b3aa0);
}
