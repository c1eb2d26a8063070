using Tarnwick.Content.Art.People;

namespace Tarnwick.Content.Templates.People;

/// <summary>A collider on a bone's own object, and the body that it is a part of.</summary>
public readonly record struct RiggedPart(HumanBone Bone, Collider Collider, RigidBody Body);
