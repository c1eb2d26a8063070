/*
 * Gives each shared tag one spelling as a compile-time constant, so code that compares tags need
 * not repeat the text. The text has to match the tag on the objects exactly, and the constant's
 * name is no guide to it: most carry the "Tarnwick/" prefix, but Player and SpawnPoint do not.
 */
namespace Tarnwick.Foundation;

/// <summary>The object tags that more than one part of the game looks for.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string AI = "Tarnwick/AI";
    public const string BlockingZone = "Tarnwick/BlockingZone";
    public const string BodyPart = "Tarnwick/BodyPart";
    public const string CellInfo = "Tarnwick/CellInfo";
    public const string Door = "Tarnwick/Door";
    public const string EntityShield = "Tarnwick/EntityShield";
    public const string FCover = "Tarnwick/FCover";
    public const string IgnoreWeapons = "Tarnwick/IgnoreWeapons";
    public const string ItemInWorld = "Tarnwick/ItemInWorld";
    /// <summary>
    /// The text has a space that the constant's name lacks.
    /// </summary>
    public const string LootingPoint = "Tarnwick/Looting Point";
    public const string NavmeshLink = "Tarnwick/NavmeshLink";
    public const string NPCActionPoint = "Tarnwick/NPCActionPoint";
    public const string PlayerInInventory = "Tarnwick/PlayerInInventory";
    public const string SpawnPoint = "SpawnPoint";
    public const string Terrain = "Tarnwick/Terrain";
    public const string Throwable = "Tarnwick/Throwable";
}
