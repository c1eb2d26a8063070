using Jitter2;
using Tarnwick.Engine.Physics.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Tarnwick.Engine.Physics;

/// <summary>
/// Ties the body on its object to another, or to the world; the two no longer collide, nor do two bodies that are both
/// tied to a third. Limits are measured from the pose the two had when the joint was created, however they have been
/// animated since.
/// </summary>
public abstract class Joint : Component
{
    private RigidBody body = null!;
    private Placement rest;
    private JointLink? link;

    /// <summary>The body to hang on; none for the world.</summary>
    public RigidBody? Connected { get; init; }

    /// <summary>Where the joint takes hold, in this object's space.</summary>
    public Vector3 Anchor { get; init; }

    private Placement ConnectedPlacement => Connected.Exists() ? Placement.Of(Connected.Transform) : Placement.Identity;

    internal bool Joins(RigidBody other) => other == body || other == Connected;

    /// <summary>The body at the joint's other end; none for the world.</summary>
    internal RigidBody? OtherEnd(RigidBody end) => end == body ? Connected.Live() : body;

    /// <summary>Makes the joint known to the solver, unless it is.</summary>
    internal void Link(World solver, StandIns standIns)
    {
        if (link is { IsValid: true } || !body.IsRunning || (!ReferenceEquals(Connected, null) && !Connected.IsRunning))
            return;

        var own = TwinOf(body);
        var other = Connected.Exists() ? TwinOf(Connected) : solver.NullBody;
        var (position, orientation) = (own.Position, own.Orientation);

        // The solver takes its zero from how the bodies lie as a constraint is made, so for that moment they lie at rest.
        var atRest = ConnectedPlacement * rest;
        (own.Position, own.Orientation) = (atRest.PointAt(body.Motion?.LocalCenter ?? Vector3.Zero), atRest.Rotation);
        link = new JointLink(solver, other, own);
        Constrain(link, atRest.PointAt(Anchor * Transform.WorldScale), atRest.Rotation);
        (own.Position, own.Orientation) = (position, orientation);

        SolverBody TwinOf(RigidBody end) => end.Motion?.Twin ?? standIns.For(end);
    }

    internal void Unlink()
    {
        link?.Remove();
        link = null;
        body.Live()?.Disturb();
    }

    protected override void OnCreate()
    {
        body = Require<RigidBody>();
        rest = ConnectedPlacement.Inverted * Placement.Of(Transform);
    }

    protected override void OnEnable()
    {
        body.Joints.Add(this);
        Connected.Live()?.Joints.Add(this);
        body.Disturb();
    }

    protected override void OnDisable()
    {
        body.Joints.Remove(this);
        Connected.Live()?.Joints.Remove(this);
        Unlink();
    }

    /// <param name="anchor">In the world, at rest.</param>
    /// <param name="rotation">This object's, at rest.</param>
    private protected abstract void Constrain(JointLink link, Vector3 anchor, Quaternion rotation);
}
