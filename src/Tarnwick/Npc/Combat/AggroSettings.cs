namespace Tarnwick.Npc.Combat;

/// <summary>How aggro grows and fades.</summary>
public static class AggroSettings
{
    /// <summary>What an enemy within 4 m adds at every pulse; farther ones add less.</summary>
    public const int DISTANCE_MODIFIER = 70;

    /// <summary>What a hit of 100 adds.</summary>
    public const int DAMAGE_MODIFIER = 20;

    /// <summary>What a weapon or a spell of modifier 100 adds.</summary>
    public const int WEAPON_MODIFIER = 10;

    /// <summary>Twice the pulses a second, as the pulse comes when its accumulator reaches this.</summary>
    public const float COMBAT_PULSE_RATE = 2;

    public const float COMBAT_PULSE_REDUCTION = 20;

    public enum Modifier
    {
        Distance,
        Damage,
        Weapon,
    }

    public static int SortByAggro(AggroInfo a, AggroInfo b) => a.aggroValue.CompareTo(b.aggroValue);
}
