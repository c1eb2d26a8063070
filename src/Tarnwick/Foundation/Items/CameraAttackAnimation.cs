namespace Tarnwick.Foundation.Items;

/// <summary>How the view swings with a blow.</summary>
public enum CameraAttackAnimation
{
    None,
    DownToUp,
    UpToDown,
    RightToLeft,
    LeftToRight,
    DownLeftToUpperRight,
    UpperRightToDownLeft,
    UpperLeftToDownRight,
    DownRightToUpperLeft,
}
