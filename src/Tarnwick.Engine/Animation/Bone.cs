namespace Tarnwick.Engine.Animation;

/// <summary>One joint of a <see cref="Skeleton"/> at rest, in the space of the whole figure.</summary>
/// <param name="Parent">The name of an earlier bone; none for a root.</param>
public sealed record Bone(string Name, string? Parent, Vector3 Position)
{
    /// <summary>Left as it is, the bone's axes are the figure's, which makes poses easy to write.</summary>
    public Quaternion Rotation { get; init; } = Quaternion.Identity;
}
