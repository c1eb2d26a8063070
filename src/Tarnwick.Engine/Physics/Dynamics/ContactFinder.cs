using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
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

    // Resting bodies sink in a little. One thinner than this would be gone below a mesh before it was held.
    private const float LeastThickness = 0.025f;

    // A body that moves by animation walks into others, and is not stopped by them. Were it to push them out at once from
    // however deep it has gone, it would fling them; so it pushes as though it were never deeper in than this.
    private const float LimbPress = 0.02f;

    private readonly Dictionary<BodyMotion, List<(Collider, Bounds)>> surveyed = [];
    private readonly List<List<(Collider, Bounds)>> neighbourhoods = [];
    private readonly Stack<List<(Collider, Bounds)>> spare = [];

    /// <summary>The solid with which a collider of a dynamic body meets the world.</summary>
    public static Solid ShapeOf(Collider own) => own.Shape.AtLeast(LeastThickness);

    /// <summary>Appends the solids in a region that a collider of a dynamic body can bump into.</summary>
    public static void CollectObstacles(RigidBody body, Collider own, in Region region, List<Piece> pieces)
    {
        using var near = Scratch<Collider>.Rent();
        PhysicsWorld.Current.CollectNeighbours(own, region, Triggers.Ignore, near.List);
        foreach (var other in near.List)
        {
            if (other.Body.Live() is not { } otherBody || !body.IsNearLinkOf(otherBody))
                other.CollectPieces(region, pieces);
        }
    }

    /// <summary>Forgets the neighbourhoods of the last step.</summary>
    public void BeginStep()
    {
        foreach (var list in neighbourhoods)
        {
            list.Clear();
            spare.Push(list);
        }

        neighbourhoods.Clear();
        surveyed.Clear();
    }

    public bool IsSurveyed(BodyMotion motion) => surveyed.ContainsKey(motion);

    /// <summary>
    /// Looks up at once what the awake bodies of a figure may meet. A search of the index for every collider of a crowd of
    /// ragdolls costs many times more than one for each ragdoll, from which each collider takes its share.
    /// </summary>
    public void Survey(List<BodyMotion> figure)
    {
        var (box, layers) = (Bounds.Empty, LayerMask.None);
        foreach (var motion in figure)
        {
            foreach (var own in motion.Body.Colliders)
            {
                if (motion.IsAwake && !own.IsTrigger)
                    (box, layers) = (box.Including(ShapeOf(own).Bounds), layers | PhysicsRules.LayersMeeting(own.Object.Layer));
            }
        }

        var neighbourhood = spare.Count > 0 ? spare.Pop() : [];
        neighbourhoods.Add(neighbourhood);
        if (!box.IsEmpty)
        {
            using var near = Scratch<Collider>.Rent();
            PhysicsWorld.Current.Index.Collect(Region.Of(box), layers, Triggers.Ignore, near.List);
            foreach (var other in near.List)
                neighbourhood.Add((other, other.Bounds));
        }

        foreach (var motion in figure)
        {
            if (motion.IsAwake)
                surveyed[motion] = neighbourhood;
        }
    }

    public void Register(BodyMotion motion)
    {
        var neighbourhood = surveyed.GetValueOrDefault(motion);
        foreach (var own in motion.Body.Colliders)
        {
            if (own.IsTrigger)
                continue;

            var shape = ShapeOf(own);
            using var pieces = Scratch<Piece>.Rent();
            if (neighbourhood is null)
                CollectObstacles(motion.Body, own, Region.Of(shape.Bounds), pieces.List);
            else
                CollectObstacles(motion.Body, own, Region.Of(shape.Bounds), neighbourhood, pieces.List);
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

    /// <summary>
    /// Appends the solids that a collider can bump into among those near its figure: the ones that a search of the index
    /// for the collider alone would have found, in the same order.
    /// </summary>
    private static void CollectObstacles(
        RigidBody body, Collider own, in Region region, List<(Collider Collider, Bounds Bounds)> near, List<Piece> pieces)
    {
        var meeting = PhysicsRules.LayersMeeting(own.Object.Layer);
        foreach (var (other, bounds) in near)
        {
            if (!region.Meets(bounds) || other == own || other.Body == body || !meeting.Contains(other.Object.Layer) || own.Ignores(other))
                continue;

            // A search on behalf of a body passes over the groups within it.
            if (other.Group.Live() is { } group && group.Object.IsWithin(body.Object))
                continue;

            if (other.Body.Live() is not { } otherBody || !body.IsNearLinkOf(otherBody))
                other.CollectPieces(region, pieces);
        }
    }

    /// <summary>The contact of a solid with another; its normal points into the other.</summary>
    private static Contact? Find(in Solid a, in Solid b)
    {
        Contact contact;
        float depth;
        if (a.Kind == SolidKind.Round || b.Kind == SolidKind.Round)
        {
            if (!TryTouchRound(a, b, out contact, out depth))
                return null;
        }
        else if (NarrowPhase.MprEpa(a, b, JQuaternion.Identity, default, out var onA, out var onB, out var normal, out depth))
        {
            contact = new Contact(onA, onB, normal);
        }
        else
        {
            return null;
        }

        return b.Kind == SolidKind.Triangle ? FromTheFront(a, b.Triangle, contact, depth) : contact;
    }

    /// <summary>A round solid meets another by its segment, which is exact and far cheaper than the general search.</summary>
    private static bool TryTouchRound(in Solid a, in Solid b, out Contact contact, out float depth)
    {
        var isOwnRound = a.Kind == SolidKind.Round;
        var gap = isOwnRound ? Gap.Between(a, b) : Gap.Between(b, a);
        (contact, depth) = (default, -gap.Width);
        if (gap.Width >= 0)
            return false;

        // The gap's point lies on the surface of the solid that is not taken as round, and its normal points out of that.
        var deepest = gap.Point + (gap.Normal * gap.Width);
        contact = isOwnRound ? new Contact(deepest, gap.Point, -gap.Normal) : new Contact(gap.Point, deepest, gap.Normal);
        return true;
    }

    /// <summary>
    /// A lone triangle would push a body out by the shortest way. As a part of a surface it pushes to its front.
    /// </summary>
    private static Contact? FromTheFront(in Solid body, in Triangle triangle, Contact shortest, float depth)
    {
        var front = triangle.Normal;
        if (Vector3.Dot(triangle.A - body.Center, front) > PressedIn)
            return null;

        var deepest = body.Farthest(-front);
        var depthInPlane = Vector3.Dot(triangle.A - deepest, front);
        if (triangle.Covers(deepest))
            return new Contact(deepest, deepest + (front * depthInPlane), -front);
        if (Vector3.Dot(shortest.Normal, front) > 0.1f)
            return null;

        return depthInPlane < depth + SeamDepth ? shortest with { Normal = -front } : shortest;
    }

    private void Register(BodyMotion motion, in Piece own, in Piece other)
    {
        // Far from the world's origin single precision is too coarse for the search, so it runs around the body.
        var origin = own.Solid.Center;
        var (a, b) = (own.Solid.Moved(-origin), other.Solid.Moved(-origin));
        if (Find(a, b) is not var (onA, onB, normal))
            return;

        var upright = JQuaternion.Identity;
        var manifold = default(CollisionManifold);
        manifold.BuildManifold(a, b, upright, upright, origin, origin, origin + onA, origin + onB, normal);
        var otherMotion = other.Collider.Body.Live()?.Motion;
        if (motion.IsResting || otherMotion is { IsResting: true })
            WakeIfStruck(motion, otherMotion, origin + onA, normal);

        var otherTwin = otherMotion?.Twin ?? standIns.For(other.Collider);
        var (ownKey, otherKey) = (Key(motion.Twin.RigidBodyId, own), Key(otherTwin.RigidBodyId, other));
        solver.GetOrCreateArbiter(ownKey, otherKey, motion.Twin, otherTwin, out var arbiter);
        var press = other.Collider.Body.Live() is { IsDynamic: false } ? LimbPress : float.MaxValue;
        for (var i = 0; i < manifold.Count; i++)
        {
            var (onOwn, onOther) = ((Vector3)manifold.ManifoldA[i], (Vector3)manifold.ManifoldB[i]);
            if (Vector3.Dot(onOwn - onOther, normal) > press)
                onOwn = onOther + (normal * press);
            solver.RegisterContact(arbiter, onOwn, onOther, normal);
        }
        if (b.Kind == SolidKind.Triangle && normal == -b.Triangle.Normal)
            RegisterSunkenCorners(arbiter, own.Solid, other.Solid.Triangle, -normal);

        touches.Note(own.Collider, other.Collider, origin + onB, -normal);
    }

    /// <summary>Wakes a resting body that the other runs into fast: what only settles against it finds it fixed.</summary>
    /// <param name="normal">Points from <paramref name="own"/> into <paramref name="other"/>.</param>
    private static void WakeIfStruck(BodyMotion own, BodyMotion? other, Vector3 point, Vector3 normal)
    {
        var closing = Vector3.Dot(VelocityAt(own.Body, point) - (other is null ? Vector3.Zero : VelocityAt(other.Body, point)), normal);
        if (closing <= BodyMotion.WakeSpeed)
            return;

        foreach (var struck in (ReadOnlySpan<BodyMotion?>)[own, other])
        {
            if (struck is { IsResting: true })
                struck.Wake();
        }

        static Vector3 VelocityAt(RigidBody body, Vector3 point) =>
            body.Velocity + Vector3.Cross(body.AngularVelocity, point - body.CenterOfMass);
    }

    /// <summary>Holds a tilted body up at every corner that is in the surface, or it would rock from one to the next.</summary>
    private void RegisterSunkenCorners(Arbiter arbiter, in Solid body, in Triangle triangle, Vector3 front)
    {
        for (var i = 0; i < body.CornerCount; i++)
        {
            var corner = body.Corner(i) - (front * body.Radius);
            if (Vector3.Dot(triangle.A - corner, front) is > 0 and var depth && triangle.Covers(corner))
                solver.RegisterContact(arbiter, corner, corner + (front * depth), -front);
        }
    }

    /// <summary>
    /// Names a solid within its twin: a triangle by its number, a part of a body by its place among the colliders.
    /// </summary>
    private static ulong Key(ulong twin, in Piece piece) =>
        (twin << 24) | (uint)(piece.Collider.IsDynamic ? piece.Collider.Body!.Colliders.IndexOf(piece.Collider) : piece.Number);

    private readonly record struct Contact(Vector3 OnOwn, Vector3 OnOther, Vector3 Normal);
}
