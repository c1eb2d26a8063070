/*
 * Ties item names to the model, resting turn and picture pose that make up an ItemLook. Looks is
 * filled once through helpers such as Long, Gun, Facing and Standing, which choose the two turns
 * by the shape of the item. They all end in Look, which wraps the drawing function so that no mesh
 * is built until the look is asked for one. OfGarment makes looks outside the table.
 */
namespace Tarnwick.Content.Art.Items;

/// <summary>The looks of items by name. A record takes the look of its own identifier unless it names another.</summary>
public static class ItemArt
{
    /// <summary>
    /// Static fields are set in the order they are written, and the entries of Looks copy these
    /// values. Both turns must therefore stay above the table.
    /// </summary>
    private static readonly Quaternion OnItsSide = Quaternion.FromAngles(0, 0, 90);
    private static readonly Quaternion OnItsBack = Quaternion.FromAngles(-90, 0, 0);

    /// <summary>
    /// Names must be unique: a repeated one makes the constructor throw, and the whole class then
    /// fails on first use. Lookup is case-sensitive.
    /// </summary>
    private static readonly Dictionary<string, ItemLook> Looks = new(
    [
        Standing("Unarmed", MeleeWeapons.Fist),
        Standing("Stone", MeleeWeapons.Stone),
        Long("Dagger", MeleeWeapons.Dagger),
        Long("Sword", MeleeWeapons.Sword),
        Long("Greatsword", MeleeWeapons.Greatsword),
        Long("Mace", MeleeWeapons.Mace),
        Long("Warhammer", MeleeWeapons.Warhammer),
        Facing("WoodenShield", MeleeWeapons.RoundShield),
        Facing("IronShield", MeleeWeapons.HeaterShield),

        Long("Bow", RangedWeapons.Bow),
        Look("Crossbow", RangedWeapons.Crossbow, Quaternion.Identity, Roll(-45) * Quaternion.FromAngles(-75, 0, 0)),
        Gun("Pistol", RangedWeapons.Pistol),
        Gun("Repeater", RangedWeapons.Repeater),
        Standing("Grenade", RangedWeapons.Grenade),
        Long("Arrow", () => RangedWeapons.Sheaf(RangedWeapons.Arrow)),
        Long("Bolt", () => RangedWeapons.Sheaf(RangedWeapons.Bolt)),
        Standing("Cartridge", RangedWeapons.Cartridges),

        Standing("Apple", Provisions.Apple),
        Standing("Bread", Provisions.Bread),
        Standing("Cheese", Provisions.Cheese),
        Long("Roast", Provisions.Roast),
        Standing("Ale", Provisions.Tankard),
        Standing("PotionHealth", () => Provisions.Flask(Vitals.Health)),
        Standing("PotionStamina", () => Provisions.Flask(Vitals.Stamina)),
        Standing("PotionMana", () => Provisions.Flask(Vitals.Mana)),
        Standing("ElixirHealth", () => Provisions.Decanter(Vitals.Health)),
        Standing("ElixirStamina", () => Provisions.Decanter(Vitals.Stamina)),
        Standing("ElixirMana", () => Provisions.Decanter(Vitals.Mana)),
        Standing("TonicStrength", () => Provisions.Phial(Vitals.Might)),
        Standing("Poison", () => Provisions.Phial(Vitals.Harm)),

        Long("PrisonKey", () => Valuables.Key(Materials.Iron, teeth: 2)),
        Long("MineKey", () => Valuables.Key(Materials.Brass, teeth: 2)),
        Long("MineVaultKey", () => Valuables.Key(Materials.Steel, teeth: 3)),
        Facing("RingOfVigour", () => Valuables.Ring(Materials.Brass, Vitals.Health)),
        Facing("RingOfWit", () => Valuables.Ring(Materials.Steel, Vitals.Mana)),
        Facing("Amulet", Valuables.Amulet),
        Standing("Gold001", Valuables.Coins),
        Standing("Goblet", Valuables.Goblet),
        Standing("Ingot", Valuables.Ingot),
        Standing("Gem", Valuables.Gem),
        Standing("Candlestick", Valuables.Candlestick),
        Facing("Pelt", Valuables.Pelt),

        Facing("PrisonNote", Papers.Note),
        Long("StolenMessage", Papers.SealedScroll),
        Facing("ValleyChronicle", () => Papers.Book(Color.Hex(0x4d6b3c), Color.Hex(0xd8b45a))),
        Facing("SpellbookFiretouch", () => Papers.Book(Color.Hex(0xa8622a), Color.Hex(0xffc23d))),
        Facing("SpellbookFireball", () => Papers.Book(Color.Hex(0x8f2a22), Color.Hex(0xff7a26))),
        Facing("SpellbookHealing", () => Papers.Book(Color.Hex(0x39598c), Color.Hex(0xbdf5d2))),
    ]);

    public static IReadOnlyDictionary<string, ItemLook> All => Looks;

    /// <summary>
    /// An unknown name throws KeyNotFoundException.
    /// </summary>
    public static ItemLook Of(string name) => Looks[name];

    /// <summary>The look of something worn, from its model on a standing body.</summary>
    public static ItemLook OfGarment(string name, Func<Model> worn) => new(name, worn, OnItsBack, Quaternion.FromAngles(8, 155, 0));

    private static Quaternion Roll(float degrees) => Quaternion.FromAngles(0, 0, degrees);

    /// <summary>
    /// For things that are long in y. The right-hand turn acts first: the yaw spins the item about
    /// its length to show its broad side, then the roll tilts it onto the picture's diagonal, where
    /// a long shape fits at a larger scale.
    /// </summary>
    private static KeyValuePair<string, ItemLook> Long(string name, Func<MeshBuilder> draw) =>
        Look(name, draw, OnItsSide, Roll(-45) * Quaternion.FromYaw(-75));

    /// <summary>
    /// The yaw of 100 swings the barrel from z to point across the picture, and the roll then
    /// raises the muzzle.
    /// </summary>
    private static KeyValuePair<string, ItemLook> Gun(string name, Func<MeshBuilder> draw) =>
        Look(name, draw, OnItsSide, Roll(32) * Quaternion.FromYaw(100));

    /// <summary>
    /// For things whose front is toward +z, which is away from the camera. 180 of the 205 degrees
    /// bring the front round, and the other 25 let the thickness show. At rest the front faces up.
    /// </summary>
    private static KeyValuePair<string, ItemLook> Facing(string name, Func<MeshBuilder> draw) =>
        Look(name, draw, OnItsBack, Roll(-8) * Quaternion.FromAngles(10, 205, 0));

    /// <summary>
    /// For things already upright, which need no turn to be put down. In the picture the top tips
    /// toward the camera, so that it is seen slightly from above.
    /// </summary>
    private static KeyValuePair<string, ItemLook> Standing(string name, Func<MeshBuilder> draw) =>
        Look(name, draw, Quaternion.Identity, Quaternion.FromAngles(-22, 0, 0) * Quaternion.FromYaw(30));

    /// <summary>
    /// One name serves as the key, the model's name and the picture's name.
    /// </summary>
    private static KeyValuePair<string, ItemLook> Look(string name, Func<MeshBuilder> draw, Quaternion resting, Quaternion posing) =>
        new(name, new ItemLook(name, () => draw().Build(name), resting, posing));
}
