using Tarnwick.Engine.Physics.Geometry;

namespace Tarnwick.Engine.Physics;

/// <summary>
/// Questions about what is where, answered from the transforms as they are now. Without a mask they see every layer.
/// A cast skips the collider it starts in and the backs of triangles. Queries may be nested.
/// </summary>
public static class Probe
{
    /// <summary>The reach of a cast that is given none: farther than any world is wide.</summary>
    public const float Far = 100_000;

    public static bool Ray(
        Ray ray, out Hit hit, float reach = Far, LayerMask? layers = null, Triggers triggers = Triggers.Include) =>
        Sphere(ray, 0, out hit, reach, layers, triggers);

    public static bool AnyRay(Ray ray, float reach = Far, LayerMask? layers = null, Triggers triggers = Triggers.Include) =>
        Ray(ray, out _, reach, layers, triggers);

    /// <summary>Fills a list with one hit for each collider on the ray, nearest first.</summary>
    public static void AllRays(
        Ray ray, List<Hit> hits, float reach = Far, LayerMask? layers = null, Triggers triggers = Triggers.Include)
    {
        hits.Clear();
        reach = MathF.Min(reach, Far);
        using var near = Scratch<Collider>.Rent();
        PhysicsWorld.Current.Index.Collect(Swept(ray, 0, reach), layers ?? LayerMask.All, triggers, near.List);
        foreach (var collider in near.List)
        {
            if (Cast(collider, ray, 0, reach) is { } hit)
                hits.Add(hit);
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>The first thing that a sphere meets when its centre travels along a ray.</summary>
    public static bool Sphere(
        Ray ray, float radius, out Hit hit, float reach = Far, LayerMask? layers = null, Triggers triggers = Triggers.Include)
    {
        Hit? nearest = null;
        reach = MathF.Min(reach, Far);
        using var near = Scratch<Collider>.Rent();
        PhysicsWorld.Current.Index.Collect(Swept(ray, radius, reach), layers ?? LayerMask.All, triggers, near.List);
        foreach (var collider in near.List)
            nearest = Cast(collider, ray, radius, nearest?.Distance ?? reach) ?? nearest;

        hit = nearest ?? default;
        return nearest.HasValue;
    }

    /// <summary>Fills a list with the colliders that a sphere touches, in the order they were enabled.</summary>
    public static void Overlap(
        Vector3 center, float radius, List<Collider> found, LayerMask? layers = null, Triggers triggers = Triggers.Include)
    {
        found.Clear();
        var sphere = Solid.Sphere(center, radius);
        using var near = Scratch<Collider>.Rent();
        PhysicsWorld.Current.Index.Collect(Region.Of(sphere.Bounds), layers ?? LayerMask.All, triggers, near.List);
        foreach (var collider in near.List)
        {
            if (Touches(sphere, collider))
                found.Add(collider);
        }
    }

    /// <summary>Writes the colliders that a sphere touches into a buffer, as many as fit, and counts them.</summary>
    public static int Overlap(
        Vector3 center, float radius, Span<Collider> buffer, LayerMask? layers = null, Triggers triggers = Triggers.Include)
    {
        using var found = Scratch<Collider>.Rent();
        Overlap(center, radius, found.List, layers, triggers);
        var count = Math.Min(buffer.Length, found.List.Count);
        for (var i = 0; i < count; i++)
            buffer[i] = found.List[i];
        return count;
    }

    internal static bool Touches(in Solid solid, Collider collider)
    {
        using var pieces = Scratch<Piece>.Rent();
        collider.CollectPieces(Region.Of(solid.Bounds), pieces.List);
        foreach (var piece in pieces.List)
        {
            if (Casts.Overlap(solid, piece.Solid))
                return true;
        }

        return false;
    }

    private static Region Swept(Ray ray, float radius, float reach) =>
        new(ray.Origin, new Vector3(radius), ray.Direction * reach);

    private static Hit? Cast(Collider collider, Ray ray, float radius, float reach)
    {
        if (ray.Direction == Vector3.Zero)
            return null;

        Hit? nearest = null;
        using var pieces = Scratch<Piece>.Rent();
        collider.CollectPieces(Swept(ray, radius, reach), pieces.List);
        foreach (var piece in pieces.List)
        {
            if (Casts.Cast(ray, radius, nearest?.Distance ?? reach, piece.Solid, out var distance, out var gap))
                nearest = new Hit(collider, gap.Point, gap.Normal, distance);
        }

        return nearest;
    }
}
