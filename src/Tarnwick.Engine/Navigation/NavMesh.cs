using Tarnwick.Engine.Navigation.Graph;

namespace Tarnwick.Engine.Navigation;

/// <summary>Questions to the walkable ground of all running <see cref="NavSurface"/>s. Main thread only.</summary>
public static class NavMesh
{
    /// <summary>How far from the mesh an agent or an end of a path may be and still count as on it.</summary>
    public const float ProjectionReach = 3;

    /// <summary>Computes a path into <paramref name="path"/>. False when it is invalid; a partial one counts as found.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        var ends = default(PathEnds);
        NavGraph.Current.FindPath(Project(from), to, path, ref ends);
        return path.Status != NavPathStatus.Invalid;
    }

    /// <summary>The nearest point of the mesh within a radius, which may be infinite.</summary>
    public static bool TryFindNearest(Vector3 point, float radius, out Vector3 nearest)
    {
        var place = NavGraph.Current.Nearest(point, radius);
        nearest = place?.Position ?? point;
        return place is not null;
    }

    /// <summary>
    /// Whether one can walk straight from one point to the other; <paramref name="reached"/> is how far one gets.
    /// </summary>
    public static bool IsStraightWalk(Vector3 from, Vector3 to, out Vector3 reached)
    {
        reached = from;
        if (!to.IsAllFinite || Project(from) is not { } start)
            return false;

        var arrives = start.WalkTo(to.XZ, out var end);
        reached = end.Position;
        return arrives && MathF.Abs(reached.Y - to.Y) < Walker.Height;
    }

    internal static Place? Project(Vector3 point) => NavGraph.Current.Nearest(point, ProjectionReach);
}
