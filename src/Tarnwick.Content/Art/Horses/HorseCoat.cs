namespace Tarnwick.Content.Art.Horses;

/// <summary>A horse's colouring.</summary>
/// <param name="Points">The lower legs, the muzzle and the tips of the ears.</param>
/// <param name="Hair">Mane and tail.</param>
/// <param name="Blanket">The cloth under the saddle.</param>
public sealed record HorseCoat(string Name, Color Body, Color Points, Color Hair, Color Blanket)
{
    public static HorseCoat Bay { get; } =
        new(nameof(Bay), Color.Hex(0x74452a), Color.Hex(0x2a211e), Color.Hex(0x2a2220), Color.Hex(0x3c6440)) { Blaze = 0.022f };

    public static HorseCoat Chestnut { get; } =
        new(nameof(Chestnut), Color.Hex(0x9c5c30), Color.Hex(0x80492a), Color.Hex(0xcdb282), Color.Hex(0x34507c))
        {
            Blaze = 0.04f,
            Socks = 0.5f,
        };

    public static HorseCoat Grey { get; } =
        new(nameof(Grey), Color.Hex(0xb4b2b0), Color.Hex(0x4c4a4c), Color.Hex(0x5a5658), Color.Hex(0x8c2c28)) { Dapple = 1 };

    public static HorseCoat Black { get; } =
        new(nameof(Black), Color.Hex(0x3a3436), Color.Hex(0x242022), Color.Hex(0x201c1e), Color.Hex(0xa8822c)) { Socks = 0.32f };

    public static IReadOnlyList<HorseCoat> All => [Bay, Chestnut, Grey, Black];

    /// <summary>Half the width of the white stripe down the face.</summary>
    public float Blaze { get; init; }

    /// <summary>How far white reaches up the legs.</summary>
    public float Socks { get; init; }

    public float Dapple { get; init; }
}
