namespace Tarnwick.Engine.Scenes;

/// <summary>
/// Something that lives in a scene and can be destroyed while references to it remain. Interfaces that components
/// implement derive from this one, so that <see cref="Presence.Exists"/> works through them too.
/// </summary>
public interface ISceneMember
{
    SceneObject Object { get; }

    Transform Transform { get; }

    bool IsDestroyed { get; }
}
