namespace Tarnwick.Rules.Missiles;

/// <summary>Something that is held in a hand, kinematic and touching nothing, until it is let fly.</summary>
public abstract class Missile : Component
{
    public Entity? shooterEntity;
    public required RigidBody rb;
    public required Collider physicalCollider;
    public TrailRenderer? trail;

    /// <summary>Bodies reel the way the player looks, whoever shot at them.</summary>
    protected Vector3 ReelDirection => (TarnPlayer.instance?.mainCamera.Live()?.Transform ?? Transform).Forward;

    protected void LetFly(Entity shooter, int layer, Vector3 velocity)
    {
        shooterEntity = shooter;
        Object.SetParent(null);
        Transform.LocalScale = Vector3.One;
        Object.SetLayerOfAll(layer);
        (physicalCollider.Enabled, rb.IsKinematic) = (true, false);
        rb.Velocity = velocity;
        trail.Live()?.Enabled = true;
    }

    protected void PassThrough(SceneObject? character)
    {
        foreach (var collider in character?.GetAllInChildren<Collider>(includeInactive: true) ?? [])
            PhysicsRules.Ignore(physicalCollider, collider);
    }

    protected void Halt() => (rb.IsKinematic, physicalCollider.Enabled) = (true, false);
}
