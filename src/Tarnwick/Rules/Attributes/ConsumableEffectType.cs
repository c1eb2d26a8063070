namespace Tarnwick.Rules.Attributes;

/// <summary>What an effect does. Saves hold the numbers.</summary>
public enum ConsumableEffectType
{
    DamageAttribute,
    DamageHealth,
    DamageStamina,
    FortifyAttribute,
    FortifyHealth,
    FortifyStamina,
    RestoreAttribute,
    RestoreHealth,
    RestoreStamina,
    FortifyMana,
    RestoreMana,
    DamageMana,
}
