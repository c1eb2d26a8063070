/*
 * Indexes Equipment.itemsEquipped, so the values must stay below equipmentSlotsLength, which is
 * 12.
 */
namespace Tarnwick.Rules.Belongings;

public enum EquipmentSlots
{
    Head,
    Upperbody,
    Lowerbody,
    Hands,
    Feets,
    RHand,
    LHand,
    RRing,
    LRing,
    Amulet,
    Ammo,
    Throwable,
}
