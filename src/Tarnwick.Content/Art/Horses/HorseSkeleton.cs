using Tarnwick.Content.Art.Skins;

namespace Tarnwick.Content.Art.Horses;

/// <summary>
/// A horse's skeleton: origin on the ground under its middle, facing +z. It shares no bone's name with a person, so a rider
/// can hang under it without either animator taking the other's bones.
/// </summary>
public static class HorseSkeleton
{
    public static Skeleton Skeleton { get; } = new(Symmetry.WithLeftSide(
        new("Barrel", null, new(0, 1.72f, 0)),
        new("Withers", "Barrel", new(0, 1.80f, 0.45f)),
        new("Croup", "Barrel", new(0, 1.90f, -0.45f)),
        new("NeckBase", "Withers", new(0, 1.88f, 0.76f)),
        new("Crest", "NeckBase", new(0, 2.33f, 1.13f)),
        new("Poll", "Crest", new(0, 2.78f, 1.55f)),
        new("Dock", "Croup", new(0, 2.04f, -1.10f)),
        new("Tail", "Dock", new(0, 1.80f, -1.38f)),
        new("TailTip", "Tail", new(0, 1.25f, -1.44f)),
        new("RightEar", "Poll", new(0.085f, 2.88f, 1.62f)),
        new("RightShoulder", "Withers", new(0.22f, 1.98f, 0.64f)),
        new("RightForeleg", "RightShoulder", new(0.25f, 1.27f, 0.66f)),
        new("RightForeCannon", "RightForeleg", new(0.23f, 0.69f, 0.70f)),
        new("RightForeHoof", "RightForeCannon", new(0.22f, 0.25f, 0.69f)),
        new("RightHaunch", "Croup", new(0.24f, 1.85f, -0.78f)),
        new("RightGaskin", "RightHaunch", new(0.29f, 1.28f, -0.70f)),
        new("RightHindCannon", "RightGaskin", new(0.25f, 0.80f, -1.03f)),
        new("RightHindHoof", "RightHindCannon", new(0.24f, 0.25f, -1.00f))));

    /// <summary>From a fetlock, where a hoof's bone is, to the front edge of its sole.</summary>
    public static Vector3 ToToe => new(0, -0.25f, 0.19f);

    /// <summary>Where a joint is at rest, in the figure's space.</summary>
    public static Vector3 PositionOf(HorseBone bone) => Skeleton[(int)bone].Position;
}
