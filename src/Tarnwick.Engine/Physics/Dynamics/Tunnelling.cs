using Jitter2.Collision;
using Jitter2.LinearMath;
using Tarnwick.Engine.Physics.Geometry;

namespace Tarnwick.Engine.Physics.Dynamics;

/// <summary>Sweeps a fast body over the way it has just come, and takes it back to the first thing that it went into.</summary>
internal static class Tunnelling
{
    // The body is left this deep in what it met, so that the next step finds the contact.
    private const float Bite = 0.005f;

    // Going less deep than this is skimming over a seam.
    private const float Skimming = 0.03f;

    public static void Prevent(BodyMotion motion, Touches touches)
    {
        var travel = motion.Travel;
        var length = travel.Length();
        (Collider Own, Hit Hit)? first = null;
        foreach (var own in motion.Body.Colliders)
        {
            if (!own.IsTrigger && length > ContactFinder.ShapeOf(own).Thickness && Sweep(motion.Body, own, travel) is { } hit
                && hit.Distance < (first?.Hit.Distance ?? length))
                first = (own, hit);
        }

        if (first is not var (collider, met))
            return;

        motion.Retreat(travel / length * (met.Distance - length));
        touches.Note(collider, met.Collider, met.Point, met.Normal);
    }

    private static Hit? Sweep(RigidBody body, Collider own, Vector3 travel)
    {
        Hit? first = null;
        var start = ContactFinder.ShapeOf(own).Moved(-travel);
        using var pieces = Scratch<Piece>.Rent();
        ContactFinder.CollectObstacles(body, own, Region.Of(start.Bounds, travel), pieces.List);
        foreach (var piece in pieces.List)
        {
            // What flies alongside is no obstacle: only the way that one gains on the other counts.
            var otherTravel = piece.Collider.Body.Live()?.Motion?.Travel ?? Vector3.Zero;
            var gain = travel - otherTravel;
            if (gain.Length() <= start.Thickness)
                continue;

            var before = piece with { Solid = piece.Solid.Moved(-otherTravel) };
            if ((SweepShape(start, gain, before) ?? SweepCenter(start, gain, before)) is not { } hit)
                continue;

            // The obstacle stays where its own step took it.
            var distance = Vector3.Dot((gain.Normalized * hit.Distance) + otherTravel, travel.Normalized);
            if (distance < (first?.Distance ?? float.MaxValue))
                first = hit with { Point = hit.Point + otherTravel, Distance = MathF.Max(0, distance) };
        }

        return first;
    }

    private static Hit? SweepShape(in Solid start, Vector3 way, in Piece piece)
    {
        var (a, b) = (start.Moved(-start.Center), piece.Solid.Moved(-start.Center));
        var meets = NarrowPhase.Sweep(
            a, b, JQuaternion.Identity, JVector.Zero, -way, out var point, out _, out var into, out var share);
        if (!meets || share is <= 0 or > 1)
            return null;

        var normal = b.Kind == SolidKind.Triangle ? b.Triangle.Normal : -((Vector3)into).Normalized;
        var depth = -Vector3.Dot(way, normal) * (1 - share);
        return depth > MathF.Min(Skimming, start.Thickness)
            ? new Hit(piece.Collider, start.Center + (Vector3)point + (way * share), normal, (way.Length() * share) + Bite)
            : null;
    }

    /// <summary>What the body touched from the start is the solver's business, unless its very centre goes through.</summary>
    private static Hit? SweepCenter(in Solid start, Vector3 way, in Piece piece) =>
        Casts.Cast(new Ray(start.Center, way), 0, way.Length() + start.Thickness, piece.Solid, out var distance, out var gap)
            ? new Hit(piece.Collider, gap.Point, gap.Normal, MathF.Max(0, distance - start.Thickness))
            : null;
}
