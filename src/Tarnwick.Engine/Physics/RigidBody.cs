namespace Tarnwick.Engine.Physics;

public sealed class RigidBody : Component
{
    public bool IsKinematic { get; set; }

    public bool UsesGravity { get; set; } = true;

    public bool LocksRotation { get; set; }

    public float Mass { get; set; } = 1;

    public Vector3 Velocity { get; set; }

    public Vector3 AngularVelocity { get; set; }
}
