/*
 * Numbers the body parts that a BlendShapes entry can weight, from Head at 0 to LeftFoot at 14.
 */
namespace Tarnwick.Foundation.Items;

public enum MeshBlendShape
{
    Head,
    UpperChest,
    LowerChest,
    UpperRarm,
    LowerRarm,
    RHand,
    UpperLarm,
    LowerLarm,
    LHand,
    UpperRleg,
    LowerRleg,
    UpperLleg,
    LowerLleg,
    RightFoot,
    LeftFoot,
}
