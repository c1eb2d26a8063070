/*
 * Reads each figure from the player's attributes at the moment of the call and stores nothing, so
 * two reads in one script may differ.
 */
namespace Tarnwick.Foundation;

/// <summary>Figures about the player for scripts to read. Each is 0 while there is no player.</summary>
public static class GlobalVariables
{
    public static int PlayerStrength => Player?.attributes.Strength ?? 0;

    public static int PlayerDexterity => Player?.attributes.Dexterity ?? 0;

    public static int PlayerAgility => Player?.attributes.Agility ?? 0;

    public static int PlayerConstitution => Player?.attributes.Constitution ?? 0;

    public static int PlayerSpeed => Player?.attributes.Speed ?? 0;

    public static int PlayerEndurance => Player?.attributes.Endurance ?? 0;

    public static int PlayerCharisma => Player?.attributes.Charisma ?? 0;

    public static float PlayerCurHealth => Player?.CurHealth ?? 0;

    /// <summary>
    /// Without a player both health figures are 0, and a script that divides current by maximum
    /// health gets 0f / 0f, which is NaN.
    /// </summary>
    public static float PlayerMaxHealth => Player?.MaxHealth ?? 0;

    public static float PlayerCurStamina => Player?.CurStamina ?? 0;

    public static float PlayerMaxStamina => Player?.MaxStamina ?? 0;

    /// <summary>
    /// The setting itself needs no player; the test makes it 0 without one, in line with the other
    /// figures.
    /// </summary>
    public static float PLAYER_HEARS_NPC_DIALOGUES_DISTANCE =>
        Player is null ? 0 : TARNSettings.PLAYER_HEARS_NPC_DIALOGUES_DISTANCE;

    [NeverStale]
    private static EntityAttributes? Player => EntityAttributes.PlayerAttributes;
}
