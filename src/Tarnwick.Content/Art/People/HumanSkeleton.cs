using Tarnwick.Content.Art.Skins;

namespace Tarnwick.Content.Art.People;

/// <summary>
/// The skeleton of every man and woman: origin at the feet, facing +z, arms hanging with the palms inward. In a hand's
/// point, +y runs along the blade and +z is where the knuckles point.
/// </summary>
public static class HumanSkeleton
{
    public const float Height = 2.6f;

    public const string RightHandPoint = "rHand";
    public const string LeftHandPoint = "lHand";
    public const string UpperChestPoint = "upperChest";
    public const string HipsPoint = "hips";
    public const string HeadPoint = "HeadPoint";

    public static Skeleton Skeleton { get; } = new(Symmetry.WithLeftSide(
        new("Hips", null, new(0, 1.40f, 0)),
        new("Spine", "Hips", new(0, 1.56f, 0)),
        new("Chest", "Spine", new(0, 1.82f, 0)),
        new("Neck", "Chest", new(0, 2.16f, -0.02f)),
        new("Head", "Neck", new(0, 2.29f, 0)),
        new("RightEye", "Head", new(0.055f, 2.425f, 0.10f)),
        new("RightUpperArm", "Chest", new(0.29f, 2.06f, -0.02f)),
        new("RightForearm", "RightUpperArm", new(0.375f, 1.66f, -0.04f)),
        new("RightHand", "RightForearm", new(0.43f, 1.28f, 0)),
        new("RightFingers", "RightHand", new(0.44f, 1.15f, 0)),
        new("RightThigh", "Hips", new(0.135f, 1.33f, 0)),
        new("RightShin", "RightThigh", new(0.145f, 0.74f, 0.02f)),
        new("RightFoot", "RightShin", new(0.15f, 0.13f, -0.03f)),
        new("RightToes", "RightFoot", new(0.15f, 0.04f, 0.17f))));

    /// <summary>Where a joint is at rest, in the figure's space.</summary>
    public static Vector3 PositionOf(HumanBone bone) => Skeleton[(int)bone].Position;

    /// <summary>Makes the bones and the points under <paramref name="figure"/>, and gives the bones in order.</summary>
    public static Transform[] Build(SceneObject figure)
    {
        var bones = Skeleton.Build(figure);
        var grip = Quaternion.FromAngles(90, 0, 0);
        AddPoint(RightHandPoint, HumanBone.RightHand, new(0.40f, 1.15f, 0), grip);
        AddPoint(LeftHandPoint, HumanBone.LeftHand, new(-0.40f, 1.15f, 0), grip);
        AddPoint(UpperChestPoint, HumanBone.Chest, new(0, 1.98f, -0.19f), Quaternion.Identity);
        AddPoint(HipsPoint, HumanBone.Hips, new(0, 1.44f, 0), Quaternion.Identity);
        AddPoint(HeadPoint, HumanBone.Head, new(0, 2.425f, 0), Quaternion.Identity);
        return bones;

        void AddPoint(string name, HumanBone bone, Vector3 position, Quaternion rotation) =>
            bones[(int)bone].Object.AddChild(name).Transform.SetLocalPose(position - PositionOf(bone), rotation);
    }
}
