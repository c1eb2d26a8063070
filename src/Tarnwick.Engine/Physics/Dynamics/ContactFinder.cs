using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;
using Tarnwick.Engine.Physics.Geometry;

namespace Tarnwick.Engine.Physics.Dynamics;

/// <summary>Finds where a dynamic body overlaps its neighbours, and hands those contacts to the solver.</summary>
internal sealed class ContactFinder(World solver, StandIns standIns, Touches touches)
{
    // A body that is hardly deeper in a triangle's plane than in its edge lies on the surface: the edge is only a seam.
    private const float SeamDepth = 0.04f;

    // A centre this little behind a triangle has been pressed in from the front, and is let out there again.
    private const float PressedIn = 0.1f;

    /// <summary>Appends the solids in a region that a collider of a dynamic body can bump into.</summary>
    public static void CollectObstacles(RigidBody body, Collider own, in Region region, List<Piece> pieces)
    {
        using var near = Scratch<Collider>.Rent();
        PhysicsWorld.Current.CollectNeighbours(own, region, Triggers.Ignore, near.List);
        foreach (var other in near.List)
        {
            if (other.Body.Live() is not { } otherBody || !body.IsJoinedTo(otherBody))
                other.CollectPieces(region, pieces);
        }
    }

    public void Register(BodyMotion motion)
    {
        foreach (var own in motion.Body.Colliders)
        {
            if (own.IsTrigger)
                continue;

            var shape = own.Shape;
            using var pieces = Scratch<Piece>.Rent();
            CollectObstacles(motion.Body, own, Region.Of(shape.Bounds), pieces.List);
            foreach (var piece in pieces.List)
            {
                // Two dynamic bodies always meet in the same order, whichever is awake, and only once.
                var other = piece.Collider;
                if (other.Body.Live()?.Motion is not { } otherMotion || own.Serial < other.Serial)
                    Register(motion, new Piece(own, 0, shape), piece);
                else if (!otherMotion.IsAwake)
                    Register(otherMotion, piece, new Piece(own, 0, shape));
            }
        }
    }

    /// <summary>Corrects a normal that points from a body into a triangle; false if the body is behind it.</summary>
    private static bool TryFaceNormal(in Solid body, in Triangle triangle, float depth, ref JVector normal)
    {
        var front = triangle.Normal;
        var depthInPlane = Vector3.Dot(triangle.A - body.Farthest(-front), front);
        var pushesBehind = Vector3.Dot(normal, front) > 0.1f;
        if (pushesBehind && Vector3.Dot(triangle.A - body.Center, front) is > PressedIn)
            return false;

        if (depthInPlane < depth + SeamDepth || (pushesBehind && depthInPlane < body.Thickness + PressedIn))
            normal = -front;
        return true;
    }

    private void Register(BodyMotion motion, in Piece own, in Piece other)
    {
        // Far from the world's origin single precision is too coarse for the search, so it runs around the body.
        var origin = own.Solid.Center;
        var (a, b) = (own.Solid.Moved(-origin), other.Solid.Moved(-origin));
        var upright = JQuaternion.Identity;
        if (!NarrowPhase.MprEpa(a, b, upright, JVector.Zero, out var onA, out var onB, out var normal, out var depth))
            return;
        if (b.Kind == SolidKind.Triangle && !TryFaceNormal(a, b.Triangle, depth, ref normal))
            return;

        var manifold = default(CollisionManifold);
        manifold.BuildManifold(a, b, upright, upright, origin, origin, origin + (Vector3)onA, origin + (Vector3)onB, normal);
        var otherTwin = other.Collider.Body.Live()?.Motion?.Twin ?? standIns.For(other.Collider);
        solver.RegisterContact(
            Key(motion.Twin.RigidBodyId, own), Key(otherTwin.RigidBodyId, other), motion.Twin, otherTwin, normal, ref manifold);
        touches.Note(own.Collider, other.Collider, origin + (Vector3)onB, -(Vector3)normal);
    }

    /// <summary>Names a solid within its twin: a triangle by its number, a part of a body by its place among the colliders.</summary>
    private static ulong Key(ulong twin, in Piece piece) =>
        (twin << 24) | (uint)(piece.Collider.IsDynamic ? piece.Collider.Body!.Colliders.IndexOf(piece.Collider) : piece.Number);
}
