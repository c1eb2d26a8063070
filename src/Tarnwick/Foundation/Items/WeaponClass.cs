/*
 * Sorts weapons by how they are used; an unset WeaponItem is Melee, the zero value.
 */
namespace Tarnwick.Foundation.Items;

public enum WeaponClass
{
    Melee,
    Firearm,
    Throwable,
}
