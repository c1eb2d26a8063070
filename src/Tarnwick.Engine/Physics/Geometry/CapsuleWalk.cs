using System.Runtime.InteropServices;

namespace Tarnwick.Engine.Physics.Geometry;

/// <summary>
/// Works out one move of a character controller: out of overlaps, then along the ground, then up or down. Every part
/// of the way is swept, so nothing can push the capsule through a wall.
/// </summary>
internal sealed class CapsuleWalk
{
    /// <summary>The gap kept to every surface, which is what lets the capsule glide over seams.</summary>
    public const float Skin = 0.02f;

    private const int MostSlides = 8;
    private const float Negligible = 1e-4f;

    private readonly List<Piece> pieces = [];
    private readonly List<Hit> met = [];
    private Solid capsule;
    private float leastFloorNormal;
    private float stepOffset;

    private float Feet => capsule.Start.Y - capsule.Radius - Skin;

    /// <summary>The sine of the slope limit.</summary>
    private float SteepestRest => MathF.Sqrt(1 - (leastFloorNormal * leastFloorNormal));

    /// <param name="carried">How far the ground has taken the capsule along since the last move.</param>
    /// <param name="groundHeight">The height of the spot it stands on, if it stands.</param>
    /// <param name="hits">Receives the first hit on each collider.</param>
    public Result Run(CharacterController controller, Vector3 carried, Vector3 motion, float? groundHeight, List<Hit> hits)
    {
        capsule = controller.Shape;
        leastFloorNormal = MathF.Cos(MathF.Min(controller.SlopeLimit, 89) * Maths.ToRadians) - Negligible;
        stepOffset = controller.StepOffset;
        var start = capsule.Center;
        Gather(controller, carried.Length() + (motion.Length() * 2) + stepOffset + capsule.Radius);

        Glide(carried);
        LeaveOverlaps(controller);
        var ownStart = capsule.Center;
        met.Clear();

        var sides = Walk(motion.Flat, motion.Y <= 0 ? groundHeight : null) ? CollisionSides.None : CollisionSides.Sides;
        var ground = motion.Y > 0 ? null : Descend(-motion.Y, ref sides);
        if (motion.Y > 0)
            Rise(motion.Y, ref sides);

        Report(hits);
        pieces.Clear();
        return new Result(capsule.Center - start, capsule.Center - ownStart, sides, ground);
    }

    private void Gather(Collider own, float reach)
    {
        var region = Region.Of(capsule.Bounds.Grown(reach));
        using var near = Scratch<Collider>.Rent();
        PhysicsWorld.Current.CollectNeighbours(own, region, Triggers.Ignore, near.List);
        foreach (var collider in near.List)
        {
            // What the controller carries moves with it, and so is never in its way.
            if (!collider.Object.IsWithin(own.Object))
                collider.CollectPieces(region, pieces);
        }
    }

    private void LeaveOverlaps(Collider own)
    {
        for (var i = 0; i < MostSlides && DeepestOverlap() is { } gap; i++)
            Glide(gap.Normal * MathF.Min(Skin - gap.Width, own.Bounds.Size.Y));
    }

    private Gap? DeepestOverlap()
    {
        Gap? deepest = null;
        var region = Region.Of(capsule.Bounds.Grown(Skin));
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(pieces))
        {
            // A loose body gives way itself.
            if (piece.Collider.IsDynamic || !region.Meets(piece.Solid.Bounds))
                continue;

            var gap = Gap.Between(capsule, piece.Solid);
            if (gap.Width < (deepest?.Width ?? (Skin * 0.75f)))
                deepest = gap;
        }

        return deepest;
    }

    /// <summary>Goes along the ground, over a step if that leads farther. False if a wall was in the way.</summary>
    private bool Walk(Vector3 motion, float? groundHeight)
    {
        var start = capsule;
        var highestStep = MathF.Max(Feet, groundHeight ?? Feet) + stepOffset;
        if (Stride(motion))
            return true;
        if (groundHeight is null)
            return false;

        var (blocked, blockedHits) = (capsule, met.Count);
        capsule = start;
        Advance(Vector3.Up * stepOffset);
        var isClear = Stride(motion);
        var landing = Advance(Vector3.Down * (capsule.Center.Y - start.Center.Y + Skin));
        var isFarther = Vector3.Dot(capsule.Center - blocked.Center, motion.Normalized) > Negligible * 10;
        if (isFarther && (landing is not { } step || (step.Point.Y <= highestStep + Negligible && CanStandOn(step))))
        {
            met.RemoveRange(0, blockedHits);
            return isClear;
        }

        capsule = blocked;
        met.RemoveRange(blockedHits, met.Count - blockedHits);
        return false;
    }

    /// <summary>Covers a level way: over and under gentle slopes, and along steeper ones as if they were upright.</summary>
    private bool Stride(Vector3 way)
    {
        var wanted = way;
        var (slope, lastWall, canDuck) = (Vector3.Up, Vector3.Zero, true);
        for (var i = 0; i < MostSlides; i++)
        {
            var before = capsule.Center;
            var climb = MathF.Max(0, -Vector3.Dot(way, slope)) / slope.Y;
            if (Advance(way with { Y = climb }) is not { } hit)
                break;

            way -= (capsule.Center - before).Flat;
            if (hit.Normal.Y >= leastFloorNormal || (canDuck && hit.Normal.Y <= -leastFloorNormal))
            {
                (slope, canDuck) = (hit.Normal, false);
                continue;
            }

            var wall = hit.Normal.Flat.Normalized;
            way -= wall * MathF.Min(0, Vector3.Dot(way, wall));
            if (wall == Vector3.Zero || Vector3.Dot(way, lastWall) < -Negligible || Vector3.Dot(way, wanted) <= 0)
                return false;

            (slope, lastWall) = (Vector3.Up, wall);
        }

        return lastWall == Vector3.Zero;
    }

    private void Rise(float height, ref CollisionSides sides)
    {
        var earlier = met.Count;
        Glide(Vector3.Up * height);
        for (var i = earlier; i < met.Count; i++)
            sides |= met[i].Normal.Y < -0.5f ? CollisionSides.Above : CollisionSides.Sides;
    }

    /// <summary>Falls, sliding off what is too steep. Wedged between steep faces, the capsule stands as on any ground.</summary>
    private Hit? Descend(float depth, ref CollisionSides sides)
    {
        var way = Vector3.Down * MathF.Max(depth, Negligible * 10);
        var lastNormal = Vector3.Zero;
        for (var i = 0; i < MostSlides; i++)
        {
            var before = capsule.Center;
            if (Advance(way) is not { } hit)
                return null;

            var rest = way - (capsule.Center - before);
            way = Deflect(rest, hit.Normal, lastNormal);
            var isWedged = i == MostSlides - 1 || (i > 0 && -way.Y <= way.Length() * SteepestRest);
            if (isWedged || CanStandOn(hit))
            {
                sides |= CollisionSides.Below;
                return hit;
            }

            sides |= CollisionSides.Sides;
            lastNormal = hit.Normal;
        }

        return null;
    }

    /// <summary>Moves freely in space, sliding along whatever is met.</summary>
    private void Glide(Vector3 way)
    {
        var lastNormal = Vector3.Zero;
        for (var i = 0; i < MostSlides; i++)
        {
            var before = capsule.Center;
            if (Advance(way) is not { } hit)
                return;

            way = Deflect(way - (capsule.Center - before), hit.Normal, lastNormal);
            lastNormal = hit.Normal;
        }
    }

    /// <summary>What is left of a way along a surface, or along its crease with the one before.</summary>
    private static Vector3 Deflect(Vector3 way, Vector3 normal, Vector3 lastNormal)
    {
        var along = way.ProjectOnPlane(normal);
        return Vector3.Dot(along, lastNormal) < 0 ? way.ProjectOn(Vector3.Cross(normal, lastNormal)) : along;
    }

    /// <summary>
    /// On the edge of a step the capsule's own curve makes the contact look steep; the tread behind it decides.
    /// </summary>
    private bool CanStandOn(Hit hit)
    {
        const float Above = 0.1f;
        if (hit.Normal.Y >= leastFloorNormal)
            return true;
        if (hit.Normal.Y < 0.05f || hit.Point.Y - Feet > stepOffset + Skin)
            return false;

        var down = new Ray(hit.Point - (hit.Normal.Flat.Normalized * Skin) + (Vector3.Up * Above), Vector3.Down);
        var (nearest, isFloor) = (Above * 2, false);
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(pieces))
        {
            if (piece.Collider == hit.Collider && Casts.Cast(down, 0, nearest, piece.Solid, out var distance, out var tread))
                (nearest, isFloor) = (distance, tread.Normal.Y >= leastFloorNormal);
        }

        return isFloor;
    }

    /// <summary>Moves straight on until the way ends or something is met.</summary>
    private Hit? Advance(Vector3 way)
    {
        var reach = way.Length();
        if (reach < Negligible / 10)
            return null;

        Hit? first = null;
        var direction = way / reach;
        var region = Region.Of(capsule.Bounds.Grown(Skin), way);
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(pieces))
        {
            if (!region.Meets(piece.Solid.Bounds)
                || !Casts.Sweep(capsule, direction, reach, Skin, piece.Solid, out var distance, out var gap)
                || MerelyBrushes(piece.Solid, direction, reach, gap))
                continue;

            // Of two that are touched already, the one met more squarely is the true surface; the other is its seam.
            if (first is not { } known || distance < reach || Vector3.Dot(gap.Normal - known.Normal, direction) < 0)
                (first, reach) = (new Hit(piece.Collider, gap.Point, gap.Normal, distance), distance);
        }

        capsule = capsule.Moved(direction * reach);
        if (first is { } hit)
            met.Add(hit);
        return first;
    }

    /// <summary>
    /// Whether the capsule would pass without losing half its skin, as it passes the next triangle of a surface.
    /// </summary>
    private bool MerelyBrushes(in Solid solid, Vector3 direction, float reach, Gap gap) =>
        gap.Width > Skin / 2
        && Vector3.Dot(gap.Normal, direction) > -0.3f
        && !Casts.Sweep(capsule, direction, reach + 2, Skin / 2, solid, out _, out _);

    private void Report(List<Hit> hits)
    {
        foreach (var hit in met)
        {
            var isKnown = false;
            foreach (var reported in hits)
                isKnown |= reported.Collider == hit.Collider;
            if (!isKnown)
                hits.Add(hit);
        }

        met.Clear();
    }

    /// <param name="OwnTravel">The travel without being carried or pushed.</param>
    internal readonly record struct Result(Vector3 Travel, Vector3 OwnTravel, CollisionSides Sides, Hit? Ground);
}
