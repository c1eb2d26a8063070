namespace Tarnwick.Npc.Combat;

/// <summary>How much an NPC wants to fight one enemy, from 0 to 100.</summary>
public sealed class AggroInfo(float initialValue)
{
    public float aggroValue = Maths.Clamp(initialValue, 0, 100);

    public float SetAggroValue(float value) => aggroValue = Maths.Clamp(value, 0, 100);

    public float AlterAggroValue(AggroSettings.Modifier modifier, float value) => SetAggroValue(aggroValue + modifier switch
    {
        AggroSettings.Modifier.Distance => AggroSettings.DISTANCE_MODIFIER / (value > 4 ? value : 1),
        AggroSettings.Modifier.Damage => AggroSettings.DAMAGE_MODIFIER * value / 100,
        AggroSettings.Modifier.Weapon => AggroSettings.WEAPON_MODIFIER * value / 100,
        _ => 0,
    });

    /// <summary>Aggro fades with time, unless the enemy stays near.</summary>
    public float CombatPulse() => SetAggroValue(aggroValue - AggroSettings.COMBAT_PULSE_REDUCTION);
}
