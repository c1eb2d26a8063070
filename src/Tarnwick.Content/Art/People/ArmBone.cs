namespace Tarnwick.Content.Art.People;

/// <summary>The bones of <see cref="ArmsSkeleton"/>, in its order and by the names of their objects.</summary>
public enum ArmBone
{
    Root,
    RightUpperArm,
    RightForearm,
    RightHand,
    RightThumb,
    RightThumbTip,
    RightIndex,
    RightIndexTip,
    RightMiddle,
    RightMiddleTip,
    RightRing,
    RightRingTip,
    RightLittle,
    RightLittleTip,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    LeftThumb,
    LeftThumbTip,
    LeftIndex,
    LeftIndexTip,
    LeftMiddle,
    LeftMiddleTip,
    LeftRing,
    LeftRingTip,
    LeftLittle,
    LeftLittleTip,
}
