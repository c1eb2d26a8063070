/*
 * Keeps a character's numbers as plain fields and lets callers pick a resource by Vital; nothing
 * is clamped here, so that is left to EntityAttributes.
 */
namespace Tarnwick.Rules.Attributes;

/// <summary>A character's resources, speeds and skill at range.</summary>
public sealed class EntityDerivedAttributes
{
    public float maxHealth = TARNSettings.ATTRIBUTES_DEF_HEALTH;
    public float curHealth = TARNSettings.ATTRIBUTES_DEF_HEALTH;
    public float curMana = TARNSettings.ATTRIBUTES_DEF_MANA;
    public float maxStamina = TARNSettings.ATTRIBUTES_DEF_STAMINA;
    public float curStamina = TARNSettings.ATTRIBUTES_DEF_STAMINA;
    public float maxMana = TARNSettings.ATTRIBUTES_DEF_MANA;
    public int maxEncumbrance = 150;
    public float walkSpeed = 1.4f;
    public float runSpeed = 2.5f;
    public float rangedCombatAccuracy = 70;
    public float rangedCombatPrediction = 70;
    public float firearmSpreadMultipier = 1;

    /// <summary>
    /// Returns the field itself, so Current(Vital.Mana) -= 5 writes to curMana. Any value other
    /// than Health or Stamina ends up at mana.
    /// </summary>
    public ref float Current(Vital vital) =>
        ref vital == Vital.Health ? ref curHealth : ref vital == Vital.Stamina ? ref curStamina : ref curMana;

    public ref float Maximum(Vital vital) =>
        ref vital == Vital.Health ? ref maxHealth : ref vital == Vital.Stamina ? ref maxStamina : ref maxMana;

    /// <summary>
    /// A memberwise copy is enough while the fields are all plain numbers; a field of a reference
    /// type would be shared by both copies.
    /// </summary>
    public EntityDerivedAttributes Copy() => (EntityDerivedAttributes)MemberwiseClone();
}
