namespace Tarnwick.Mobile.Opening;

/// <summary>Lets blows land on the wall, where they push nothing and leave no mark.</summary>
public sealed class DestroyedWallHittable : Component, IHittable
{
    public void Hit(Vector3 hitDir, float forceAmount, DamageContext? damageContext) { }
}
