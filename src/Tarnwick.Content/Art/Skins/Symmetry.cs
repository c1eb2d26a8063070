namespace Tarnwick.Content.Art.Skins;

/// <summary>Creatures are written for their right side (+x); bones named "Right…" have a "Left…" twin.</summary>
public static class Symmetry
{
    public static Vector3 Mirror(Vector3 point) => point with { X = -point.X };

    /// <summary>The given bones, followed by a left twin of each right one.</summary>
    public static IEnumerable<Bone> WithLeftSide(params Bone[] bones) => bones.Concat(
        from bone in bones
        where Twin(bone.Name) != bone.Name
        select new Bone(Twin(bone.Name), bone.Parent is null ? null : Twin(bone.Parent), Mirror(bone.Position)));

    /// <summary>For each bone, the index of its twin on the other side, or its own.</summary>
    public static byte[] Twins(Skeleton skeleton) => [.. skeleton.Bones.Select(bone => (byte)skeleton.IndexOf(Twin(bone.Name)))];

    private static string Twin(string name) =>
        name.Contains("Right", StringComparison.Ordinal) ? name.Replace("Right", "Left") : name.Replace("Left", "Right");
}
