namespace Tarnwick.Quests.Triggers;

/// <summary>An object and where a teleport puts it.</summary>
/// <param name="localPosition">The coordinates are local to the object's parent.</param>
public readonly record struct ObjectToTeleport(SceneObject? sceneObject, Vector3 coordinates, bool localPosition = false);
