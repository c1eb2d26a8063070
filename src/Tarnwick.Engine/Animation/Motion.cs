namespace Tarnwick.Engine.Animation;

/// <summary>What a state plays: a clip, or a <see cref="Blend"/> of other motions.</summary>
public abstract class Motion
{
    internal abstract IEnumerable<AnimationClip> Clips { get; }

    internal virtual IEnumerable<string> Parameters => [];

    /// <summary>Divides <paramref name="weight"/> among the clips that the parameters choose.</summary>
    internal abstract void Share(float weight, ParameterValues values, List<(AnimationClip Clip, float Weight)> shares);
}
