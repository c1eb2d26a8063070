namespace Tarnwick.Content.Art.Horses;

/// <summary>The bones of <see cref="HorseSkeleton"/>, in its order and by the names of their objects.</summary>
public enum HorseBone
{
    Barrel,
    Withers,
    Croup,
    NeckBase,
    Crest,
    Poll,
    Dock,
    Tail,
    TailTip,
    RightEar,
    RightShoulder,
    RightForeleg,
    RightForeCannon,
    RightForeHoof,
    RightHaunch,
    RightGaskin,
    RightHindCannon,
    RightHindHoof,
    LeftEar,
    LeftShoulder,
    LeftForeleg,
    LeftForeCannon,
    LeftForeHoof,
    LeftHaunch,
    LeftGaskin,
    LeftHindCannon,
    LeftHindHoof,
}
