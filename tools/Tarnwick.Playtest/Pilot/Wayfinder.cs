namespace Tarnwick.Playtest;

/// <summary>Knows where to head next on the way to a goal that may move, or lie in a cell that is not loaded yet.</summary>
/// <param name="cornerReach">How near a corner counts as having turned it; a horse turns wide.</param>
internal sealed class Wayfinder(Func<Vector3> goal, float cornerReach = 0.35f)
{
    private const float SecondsBetweenPlans = 0.5f;
    private const float AnyDistance = 1000;

    private readonly NavPath path = new();
    private int next;
    private float plannedAt = float.NegativeInfinity;

    /// <summary>Whether the present leg crosses a gap in the mesh, by a link.</summary>
    public bool IsLeaping { get; private set; }

    /// <summary>The next corner; past the last one, or without a mesh, the goal itself.</summary>
    public Vector3 NextPoint(Vector3 feet)
    {
        if (!IsLeaping && Time.Now - plannedAt > SecondsBetweenPlans)
            Plan(feet);

        var corners = path.Corners;
        while (next < corners.Length && (corners[next] - feet).Flat.Length() < cornerReach)
        {
            next++;
            IsLeaping = next < corners.Length && !NavMesh.IsStraightWalk(corners[next - 1], corners[next], out var reached)
                && reached.DistanceTo(corners[next - 1]) < 1 && reached.DistanceTo(corners[next]) > 1;
        }

        return next < corners.Length ? corners[next] : goal();
    }

    public void Plan(Vector3 feet)
    {
        (next, plannedAt, IsLeaping) = (0, Time.Now, false);
        path.Clear();
        if (NavMesh.TryFindNearest(goal(), AnyDistance, out var end))
            NavMesh.FindPath(feet, end, path);
        next = Math.Min(1, path.Corners.Length);
    }
}
