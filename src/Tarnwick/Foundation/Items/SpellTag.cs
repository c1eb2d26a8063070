namespace Tarnwick.Foundation.Items;

/// <summary>What an NPC picks a spell for.</summary>
public enum SpellTag
{
    None,
    RestoreHealth,
    DamageProjectile,
    DamageTouch,
}
