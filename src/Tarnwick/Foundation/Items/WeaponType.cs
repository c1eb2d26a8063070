/*
 * Names a weapon's build and grip; zero is None, so an unset weapon claims no type.
 */
namespace Tarnwick.Foundation.Items;

public enum WeaponType
{
    None,
    BladeOneHand,
    BladeTwoHands,
    BluntOneHand,
    BluntTwoHands,
    Bow,
    Crossbow,
    DaggerOneHand,
    Unarmed,
    FIREARM_OneHanded_1,
    FIREARM_TwoHanded_1,
}
