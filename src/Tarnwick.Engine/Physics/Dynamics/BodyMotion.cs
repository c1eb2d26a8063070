using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Tarnwick.Engine.Physics.Dynamics;

/// <summary>
/// Keeps a dynamic body, its transform and its twin in the solver in step. The twin's origin is the centre of mass.
/// </summary>
internal sealed class BodyMotion(RigidBody body, SolverBody twin)
{
    // A smaller outside move is a nudge, and is added to the true pose, which the shown one trails by up to a step.
    private const float Teleport = 1;

    // Slender things are given the inertia of stouter ones, or the least touch would set them whirling.
    private const float LeastGirth = 0.15f;
    private const float LeastGirthShare = 0.4f;

    // Slower than this, in metres and radians a second, a body is only settling.
    private const float SlowSpeed = 0.3f;
    private const float SlowSpin = 1.5f;

    // A step faster than that takes this many from the count of slow steps: a light limb that twitches once sets a figure's
    // rest back a little, while one that keeps stirring, even every other step, never comes to rest.
    private const int TwitchCost = 10;

    // Slower than this, a body that the living tread on is only jostled.
    private const float JostledSpeed = 2.5f;
    private const float JostledSpin = 8;

    private Placement current = Placement.Of(body.Transform);
    private Placement previous = Placement.Of(body.Transform);
    private Placement shown = Placement.Of(body.Transform);
    private Placement placed;
    private Vector3 inverseInertia;
    private bool isMisshapen = true;
    private bool isStirred = true;
    private bool isCalled;
    private bool isJostled;
    private List<BodyMotion>? leaners;

    /// <summary>A touch faster than this, in metres a second, wakes a resting body.</summary>
    public const float WakeSpeed = 1.5f;

    public RigidBody Body => body;

    public SolverBody Twin => twin;

    public Vector3 LocalCenter { get; private set; }

    public bool IsAwake => !IsResting && (isStirred || twin.IsActive);

    /// <summary>
    /// Whether the body is held still, as a part of something that has lain still: the solver takes it for a fixed one.
    /// </summary>
    public bool IsResting { get; private set; }

    /// <summary>The box that held the body's colliders as it came to rest.</summary>
    public Bounds RestingBounds { get; private set; }

    /// <summary>Whether something has happened to a resting body that wakes it, and all that it is jointed to.</summary>
    public bool IsCalled => IsResting && isCalled;

    /// <summary>How long the body has been slow, or asleep: a step on end for each, less a few for each faster one.</summary>
    public int SlowSteps { get; private set; }

    /// <summary>For how many steps on end the body has moved no faster than the living jostle it.</summary>
    public int CalmSteps { get; private set; }

    /// <summary>How many steps ago a limb of the living last pressed on the body.</summary>
    public int StepsSinceJostled { get; private set; } = int.MaxValue;

    /// <summary>How far the centre of mass went in the last step.</summary>
    public Vector3 Travel => CenterIn(current) - CenterIn(previous);

    public void Reshape()
    {
        isMisshapen = true;
        Wake();
    }

    public void Wake()
    {
        if (IsResting)
            isCalled = true;
        else
            isStirred = true;
    }

    /// <summary>Hears that a limb of the living, which moves by animation, presses on the body slowly.</summary>
    public void Jostle() => isJostled = true;

    /// <summary>Has the body woken with this one, which holds it up.</summary>
    public void Support(BodyMotion leaner)
    {
        if (!(leaners ??= []).Contains(leaner))
            leaners.Add(leaner);
    }

    public void Rest()
    {
        IsResting = true;
        (isStirred, isCalled) = (false, false);
        RestingBounds = Bounds.Empty;
        foreach (var collider in body.Colliders)
            RestingBounds = RestingBounds.Including(collider.Bounds);
        twin.MotionType = MotionType.Static;
        body.TakeVelocities(Vector3.Zero, Vector3.Zero);
    }

    /// <summary>Hands the body back to the solver, with whatever velocity the game has given it since.</summary>
    public void Rouse()
    {
        (IsResting, isCalled, isStirred) = (false, false, true);
        (SlowSteps, CalmSteps) = (0, 0);
        twin.MotionType = MotionType.Dynamic;
        WakeLeaners();
    }

    /// <summary>Wakes what has come to rest on the body, which is moving or going.</summary>
    public void WakeLeaners()
    {
        leaners?.ForEach(static leaner => leaner.Wake());
        leaners?.Clear();
    }

    public void Disturb()
    {
        twin.ClearContactCache();
        Wake();
    }

    public Vector3 SpinFrom(Vector3 impulse, Vector3 point)
    {
        if (isMisshapen)
            Weigh();

        var rotation = body.Transform.Rotation;
        return rotation * (inverseInertia * (rotation.Inverted * Vector3.Cross(point - body.CenterOfMass, impulse)));
    }

    /// <summary>Takes over whatever the game has done to the transform since it was last placed.</summary>
    public void AcceptOutsideMoves()
    {
        var actual = Placement.Of(body.Transform);
        if (actual == shown)
            return;

        var shift = actual.Position - shown.Position;
        (previous, current) = shift.Length() < Teleport
            ? (previous.Shifted(shift), current.Shifted(shift))
            : (previous with { Position = actual.Position }, current with { Position = actual.Position });
        if (actual.Rotation != shown.Rotation)
            (previous, current) = (previous with { Rotation = actual.Rotation }, current with { Rotation = actual.Rotation });

        shown = actual;
        PlaceTwin();
        Wake();
    }

    public void BeginStep()
    {
        previous = current;
        Show(1);
        if (isMisshapen)
            Weigh();
        if (!isStirred)
            return;

        twin.Velocity = body.Velocity;
        twin.AngularVelocity = body.LocksRotation ? Vector3.Zero : body.AngularVelocity;
        twin.SetActivationState(true);
    }

    public void EndStep()
    {
        isStirred = false;
        if (IsResting)
            return;

        if (twin.IsActive)
        {
            var rotation = body.LocksRotation ? current.Rotation : (Quaternion)twin.Orientation;
            current = new Placement((Vector3)twin.Position - (rotation * LocalCenter), rotation);
            body.TakeVelocities(twin.Velocity, twin.AngularVelocity);
        }
        else
        {
            body.TakeVelocities(Vector3.Zero, Vector3.Zero);
        }

        var (speed, spin) = (body.Velocity.Length(), body.AngularVelocity.Length());
        SlowSteps = speed < SlowSpeed && spin < SlowSpin ? SlowSteps + 1 : Math.Max(0, SlowSteps - TwitchCost);
        CalmSteps = speed < JostledSpeed && spin < JostledSpin ? CalmSteps + 1 : 0;
        StepsSinceJostled = isJostled ? 0 : StepsSinceJostled == int.MaxValue ? int.MaxValue : StepsSinceJostled + 1;
        isJostled = false;
        Show(1);
    }

    /// <summary>Takes back a part of the last step's travel.</summary>
    public void Retreat(Vector3 way)
    {
        current = current.Shifted(way);
        PlaceTwin();
    }

    /// <summary>Puts the transform between the last two steps. A body's parents must be shown before it.</summary>
    public void Show(float blend)
    {
        var pose = previous.Toward(current, blend);
        if (pose == placed && Placement.Of(body.Transform) == shown)
            return;

        body.Transform.SetPose(pose.Position, pose.Rotation);
        (placed, shown) = (pose, Placement.Of(body.Transform));
    }

    public void PlaceTwin() => (twin.Position, twin.Orientation) = (CenterIn(current), current.Rotation);

    private Vector3 CenterIn(Placement pose) => pose.Position + (pose.Rotation * LocalCenter);

    /// <summary>Gives the twin the body's settings, and the inertia of the box that holds its solid colliders.</summary>
    private void Weigh()
    {
        isMisshapen = false;
        var box = LocalBox();
        LocalCenter = box.Center;
        var longest = MathF.Max(box.Size.X, MathF.Max(box.Size.Y, box.Size.Z));
        var size = Vector3.Max(box.Size, new Vector3(MathF.Max(LeastGirth, longest * LeastGirthShare)));
        var inertia = (new Vector3(size.LengthSquared()) - (size * size)) * body.Mass / 12;
        inverseInertia = body.LocksRotation ? Vector3.Zero : Vector3.One / inertia;

        var tensor = new JSymmetricMatrix { M11 = inverseInertia.X, M22 = inverseInertia.Y, M33 = inverseInertia.Z };
        twin.SetMassInertia(tensor, 1 / body.Mass, setAsInverse: true);
        twin.AffectedByGravity = body.UsesGravity;
        twin.Friction = body.Friction;
        twin.Damping = (Maths.Approach(body.Drag, Time.PhysicsStep), Maths.Approach(body.AngularDrag, Time.PhysicsStep));
        PlaceTwin();
        foreach (var joint in body.Joints)
            joint.Unlink();
    }

    private Bounds LocalBox()
    {
        var (box, pose) = (Bounds.Empty, Placement.Of(body.Transform));
        foreach (var collider in body.Colliders)
        {
            for (var side = 0; side < 6 && !collider.IsTrigger; side++)
            {
                var outward = pose.Rotation * Vector3.Zero.WithElement(side / 2, side % 2 == 0 ? 1 : -1);
                box = box.Including(pose.Rotation.Inverted * (collider.Shape.Farthest(outward) - pose.Position));
            }
        }

        return box.IsEmpty ? Bounds.Around(Vector3.Zero, Vector3.One) : box;
    }
}
