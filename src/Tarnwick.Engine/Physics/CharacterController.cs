using Tarnwick.Engine.Physics.Geometry;

namespace Tarnwick.Engine.Physics;

/// <summary>
/// An upright capsule that moves only by <see cref="Move"/>: it slides along walls, climbs steps and slopes, and is
/// carried by what it stands on. Setting its transform places it anywhere.
/// </summary>
public sealed class CharacterController : CapsuleCollider
{
    private readonly CapsuleWalk walk = new();
    private Footing? footing;
    private Vector3 endOfLastMove;
    private Vector3 lastStride;

    /// <summary>The highest step that it walks up.</summary>
    public float StepOffset { get; set; } = 0.45f;

    /// <summary>The steepest slope, in degrees, that it walks up and stands on. It slides down steeper ones.</summary>
    public float SlopeLimit { get; set; } = 45;

    /// <summary>Whether the last move ended on something to stand on.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>How fast the last move really went, without what a platform added.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>For a controller moved in physics steps: add this to its camera to glide between the steps.</summary>
    public Vector3 StepLag => IsRunning && IsWhereItStopped ? lastStride * (Time.StepBlend - 1) : Vector3.Zero;

    internal override bool IsMobile => true;

    private protected override Quaternion Orientation => Quaternion.Identity;

    private bool IsWhereItStopped => Transform.Position.DistanceTo(endOfLastMove) < 1e-3f;

    /// <summary>
    /// Moves as far as the world allows, then gives a controller-hit call for each collider that was in the way.
    /// </summary>
    public CollisionSides Move(Vector3 motion)
    {
        if (!IsRunning || !motion.IsAllFinite)
            return CollisionSides.None;

        // Whoever moved the transform, a parent included, has already decided where the controller is.
        var standing = IsWhereItStopped && footing is { Ground.Lasts: true } ? footing : null;
        var carried = standing?.Drift ?? Vector3.Zero;

        using var hits = Scratch<Hit>.Rent();
        var result = walk.Run(this, carried, motion, standing?.Point.Y, hits.List);
        Transform.Position += result.Travel;

        (lastStride, endOfLastMove) = (result.Travel, Transform.Position);
        footing = result.Ground is { } ground ? new Footing(ground) : null;
        IsGrounded = (result.Sides & CollisionSides.Below) != 0;
        Velocity = Time.Delta > 0 ? result.OwnTravel / Time.Delta : Vector3.Zero;

        foreach (var hit in hits.List)
            SendControllerHit(this, hit);
        return result.Sides;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (footing, lastStride) = (null, Vector3.Zero);
    }

    /// <summary>The spot that the controller stands on, fixed to the ground's transform.</summary>
    private readonly struct Footing(Hit hit)
    {
        private readonly Vector3 local = hit.Collider.Transform.PointToLocal(hit.Point);
        private readonly Matrix4x4 pose = hit.Collider.Transform.Matrix;

        public Stint Ground { get; } = new(hit.Collider);

        public Vector3 Point => Ground.Collider.Transform.PointToWorld(local);

        /// <summary>How far the spot has moved since. Loose things and other walkers carry nobody.</summary>
        public Vector3 Drift =>
            Ground.Collider is CapsuleCollider or { IsDynamic: true } ? Vector3.Zero : Point - Vector3.Transform(local, pose);
    }
}
