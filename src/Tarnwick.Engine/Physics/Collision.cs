namespace Tarnwick.Engine.Physics;

/// <summary>The first touch of two colliders, as one of them sees it.</summary>
/// <param name="Collider">The other one.</param>
/// <param name="Normal">Points out of the other one's surface.</param>
/// <param name="RelativeVelocity">How the other one was moving, seen from this one.</param>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>The struck collider's own object, not that of its body.</summary>
    public SceneObject Object => Collider.Object;
}
