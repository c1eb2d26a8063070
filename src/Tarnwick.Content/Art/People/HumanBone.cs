namespace Tarnwick.Content.Art.People;

/// <summary>The bones of <see cref="HumanSkeleton"/>, in its order and by the names of their objects.</summary>
public enum HumanBone
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    RightEye,
    RightUpperArm,
    RightForearm,
    RightHand,
    RightFingers,
    RightThigh,
    RightShin,
    RightFoot,
    RightToes,
    LeftEye,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    LeftFingers,
    LeftThigh,
    LeftShin,
    LeftFoot,
    LeftToes,
}
