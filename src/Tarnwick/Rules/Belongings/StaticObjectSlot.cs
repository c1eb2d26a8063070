/*
 * Tells the left hand from the right as a slot.
 */
namespace Tarnwick.Rules.Belongings;

public enum StaticObjectSlot
{
    LeftHand,
    RightHand,
}
