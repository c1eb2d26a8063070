namespace Tarnwick.Rules.Hits;

/// <summary>One hit, as it is handed to whatever was struck.</summary>
public sealed class DamageContext(
    float amount,
    Entity? sender,
    WeaponItem? weaponItem = null,
    AmmoItem? ammoItem = null,
    bool wasBlocked = false,
    Spell? spell = null)
{
    /// <summary>After the multiplier of the body part, before armour.</summary>
    public float amount = amount;

    /// <summary>None when the surroundings did it.</summary>
    public Entity? sender = sender;

    public bool wasBlocked = wasBlocked;
    public WeaponItem? weaponItem = weaponItem;
    public AmmoItem? ammoItem = ammoItem;
    public Spell? spell = spell;
}
