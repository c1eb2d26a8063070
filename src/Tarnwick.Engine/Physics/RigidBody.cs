using Tarnwick.Engine.Physics.Dynamics;

namespace Tarnwick.Engine.Physics;

/// <summary>
/// Makes one body of the colliders on and under its object. A dynamic body falls, is pushed about and never tunnels; a
/// kinematic one goes only where its transform is put. Setting the transform moves either.
/// </summary>
public sealed class RigidBody : Component
{
    private Vector3 velocity;
    private Vector3 angularVelocity;

    /// <summary>A kinematic body has no velocity and takes no notice of forces.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            velocity = angularVelocity = Vector3.Zero;
            if (IsRunning)
                Reconsider();
        }
    }

    public bool UsesGravity
    {
        get;
        set => Retune(ref field, value);
    } = true;

    /// <summary>Keeps contacts and forces from turning the body. Its transform can still be turned.</summary>
    public bool LocksRotation
    {
        get;
        set => Retune(ref field, value);
    }

    public float Mass
    {
        get;
        set => Retune(ref field, MathF.Max(value, 1e-3f));
    } = 1;

    public float Friction
    {
        get;
        set => Retune(ref field, MathF.Max(value, 0));
    } = 0.6f;

    /// <summary>The rate, per second, at which the body loses speed.</summary>
    public float Drag
    {
        get;
        set => Retune(ref field, MathF.Max(value, 0));
    }

    /// <summary>
    /// The rate, per second, at which the body loses spin. It is what stops round things from rolling for ever.
    /// </summary>
    public float AngularDrag
    {
        get;
        set => Retune(ref field, MathF.Max(value, 0));
    } = 1.5f;

    public Vector3 Velocity
    {
        get => velocity;
        set => Drive(ref velocity, value);
    }

    /// <summary>In radians per second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => Drive(ref angularVelocity, value);
    }

    /// <summary>True while the body is kinematic, or has come to rest and costs nothing.</summary>
    public bool IsAtRest => Motion is not { IsAwake: true };

    public Vector3 CenterOfMass => Transform.Position + (Transform.Rotation * (Motion?.LocalCenter ?? Vector3.Zero));

    internal bool IsDynamic => Motion is not null;

    /// <summary>The body's life in the solver, which it has only while it is dynamic.</summary>
    internal BodyMotion? Motion { get; private set; }

    internal List<Collider> Colliders { get; } = [];

    internal List<Joint> Joints { get; } = [];

    /// <summary>Pushes for the length of one physics step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Time.PhysicsStep);

    /// <summary>Speeds the body up for the length of one physics step, whatever its mass.</summary>
    public void AddAcceleration(Vector3 acceleration) => Velocity += acceleration * Time.PhysicsStep;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>An impulse at a world point, which also sets the body spinning.</summary>
    public void AddImpulse(Vector3 impulse, Vector3 point)
    {
        AddImpulse(impulse);
        if (Motion is { } motion)
            AngularVelocity += motion.SpinFrom(impulse, point);
    }

    /// <summary>A force away from a blast that fades to nothing at its radius; a radius of 0 does not fade.</summary>
    public void AddExplosionForce(float force, Vector3 origin, float radius)
    {
        var away = CenterOfMass - origin;
        var share = radius > 0 ? Maths.Clamp01(1 - (away.Length() / radius)) : 1;
        AddForce((away.Normalized == Vector3.Zero ? Vector3.Up : away.Normalized) * force * share);
    }

    internal void Adopt(Collider collider)
    {
        Colliders.Add(collider);
        Reshape();
    }

    internal void Release(Collider collider)
    {
        Colliders.Remove(collider);
        Reshape();
    }

    internal void Reshape() => Motion?.Reshape();

    /// <summary>Wakes the body and has it find its contacts anew.</summary>
    internal void Disturb() => Motion?.Disturb();

    internal void TakeVelocities(Vector3 linear, Vector3 angular) => (velocity, angularVelocity) = (linear, angular);

    internal bool IsJoinedTo(RigidBody other)
    {
        foreach (var joint in Joints)
        {
            if (joint.Joins(other))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Whether the two are joined, or both joined to one body between them. Such close links of a chain, as the thighs
    /// of a ragdoll or its hips and upper arms, lie against each other at rest, and would shove each other for ever.
    /// </summary>
    internal bool IsNearLinkOf(RigidBody other)
    {
        foreach (var joint in Joints)
        {
            if (joint.Joins(other) || joint.OtherEnd(this)?.IsJoinedTo(other) == true)
                return true;
        }

        return false;
    }

    protected override void OnEnable() => Reconsider();

    protected override void OnDisable() => Reconsider();

    private void Reconsider()
    {
        if (Motion is { } ended)
            PhysicsWorld.Current.Simulation.Remove(ended);

        Motion = IsRunning && !IsKinematic ? PhysicsWorld.Current.Simulation.Add(this) : null;
        if (Object.IsActiveInHierarchy)
            PhysicsWorld.RefileUnder(Object);
    }

    private void Retune<T>(ref T stored, T value)
    {
        stored = value;
        Reshape();
    }

    private void Drive(ref Vector3 stored, Vector3 value)
    {
        if (IsKinematic || stored == value || !value.IsAllFinite)
            return;

        stored = value;
        Motion?.Wake();
    }
}
