/*
 * Holds a palette of fixed colours, each made once when the class is initialised and read-only
 * after that.
 */
namespace Tarnwick.Content.Art.People;

/// <summary>Colours of cloth and leather that sit well together. A garment takes any other too.</summary>
public static class Dyes
{
    public static Color Linen { get; } = Color.Hex(0xD2C8B0);

    public static Color Sacking { get; } = Color.Hex(0x9C8A68);

    public static Color Tan { get; } = Color.Hex(0x8E6642);

    /// <summary>
    /// Also the fixed colour of belts, straps and waistbands in several patterns, whatever the
    /// garment's own dye, so changing it alters those too.
    /// </summary>
    public static Color Walnut { get; } = Color.Hex(0x5C3F2A);

    public static Color Soot { get; } = Color.Hex(0x37343A);

    public static Color Slate { get; } = Color.Hex(0x69707A);

    public static Color Madder { get; } = Color.Hex(0x96362F);

    public static Color Rust { get; } = Color.Hex(0xA25C36);

    /// <summary>
    /// Buckles and the cuirass's ornament take this colour directly.
    /// </summary>
    public static Color Gold { get; } = Color.Hex(0xD9AE48);

    public static Color Moss { get; } = Color.Hex(0x66783C);

    public static Color Forest { get; } = Color.Hex(0x35603F);

    public static Color Teal { get; } = Color.Hex(0x3A7878);

    public static Color Woad { get; } = Color.Hex(0x3E5C94);

    public static Color Plum { get; } = Color.Hex(0x6A3660);
}
