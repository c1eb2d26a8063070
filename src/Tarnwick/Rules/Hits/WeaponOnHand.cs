namespace Tarnwick.Rules.Hits;

/// <summary>A weapon while it is held.</summary>
public sealed class WeaponOnHand : Component
{
    public Entity? thisEntity;
    public WeaponItem? weaponItem;
}
