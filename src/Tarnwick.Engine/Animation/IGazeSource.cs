namespace Tarnwick.Engine.Animation;

/// <summary>Tells an <see cref="Animator"/> where to look, each time it has posed its bones.</summary>
public interface IGazeSource : ISceneMember
{
    /// <summary>None leaves the pose as the clips made it.</summary>
    Gaze? Gaze { get; }
}
