namespace Tarnwick.Engine.Rendering;

/// <summary>What a camera puts behind the things it sees.</summary>
public enum CameraClear
{
    /// <summary>The atmosphere's sky; its fog colour where it has none.</summary>
    Sky,

    /// <summary>The camera's background, which may be transparent in a target texture.</summary>
    Color,

    /// <summary>The picture of the cameras before it, with everything of its own in front.</summary>
    Depth,
}
