namespace Tarnwick.Engine.Physics;

/// <summary>Where a cast or a moving controller met a collider.</summary>
/// <param name="Normal">Points out of the surface.</param>
/// <param name="Distance">How far the ray, the sphere's centre or the controller had come.</param>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The struck collider's own object, not that of its body.</summary>
    public SceneObject Object => Collider.Object;
}
