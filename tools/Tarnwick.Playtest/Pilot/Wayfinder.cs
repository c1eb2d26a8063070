namespace Tarnwick.Playtest;

/// <summary>Knows where to head next on the way to a goal that may move, or lie in a cell that is not loaded yet.</summary>
/// <param name="cornerReach">How near a corner counts as having turned it; a horse turns wide.</param>
/// <param name="berth">
/// How much farther than the mesh's walker a body keeps off what a corner turns round. A broad body also turns a corner only
/// once the way past it is clear on both sides of it; until then it holds on for the corner.
/// </param>
internal sealed class Wayfinder(Func<Vector3> goal, float cornerReach = 0.35f, float berth = 0)
{
    private const float SecondsBetweenPlans = 0.5f;
    private const float AnyDistance = 1000;

    /// <summary>Corners closer together than this are one turn round one thing.</summary>
    private const float OneTurn = 1;

    /// <summary>How near a broad body comes to a corner that it cannot see past yet before it turns anyway.</summary>
    private const float BlindReach = 0.75f;

    private readonly NavPath path = new();
    private readonly List<Vector3> corners = [];
    private int next;
    private float plannedAt = float.NegativeInfinity;

    /// <summary>Whether the present leg crosses a gap in the mesh, by a link.</summary>
    public bool IsLeaping { get; private set; }

    /// <summary>The next corner; past the last one, or without a mesh, the goal itself.</summary>
    public Vector3 NextPoint(Vector3 feet)
    {
        if (!IsLeaping && Time.Now - plannedAt > SecondsBetweenPlans)
            Plan(feet);

        while (next < corners.Count && HasTurned(feet))
        {
            next++;
            IsLeaping = next < corners.Count && !NavMesh.IsStraightWalk(corners[next - 1], corners[next], out var reached)
                && reached.DistanceTo(corners[next - 1]) < 1 && reached.DistanceTo(corners[next]) > 1;
        }

        return next < corners.Count ? corners[next] : goal();
    }

    public void Plan(Vector3 feet)
    {
        (next, plannedAt, IsLeaping) = (0, Time.Now, false);
        path.Clear();
        corners.Clear();
        if (NavMesh.TryFindNearest(goal(), AnyDistance, out var end))
            NavMesh.FindPath(feet, end, path);
        corners.AddRange(path.Corners);
        if (berth > 0 && corners.Count > 2)
            GiveCornersABerth();
        next = Math.Min(1, corners.Count);
    }

    private bool HasTurned(Vector3 feet)
    {
        var distance = (corners[next] - feet).Flat.Length();
        return distance < cornerReach && (berth == 0 || distance < BlindReach || next + 1 == corners.Count
            || IsClearForBody(feet, corners[next + 1]));
    }

    /// <summary>Whether both flanks of a body as broad as the berth can go straight from one point to the other.</summary>
    private bool IsClearForBody(Vector3 from, Vector3 to)
    {
        var flank = Vector3.Cross(Vector3.Up, to - from).Flat.Normalized * (berth / 2);
        return NavMesh.IsStraightWalk(from + flank, to + flank, out _) && NavMesh.IsStraightWalk(from - flank, to - flank, out _);
    }

    /// <summary>
    /// Moves each turn of the path away from the inside of the turn, where the mesh's edge and the thing behind it lie, by the
    /// berth, or by half the room on the outside where there is less. A turn round one thing that the path makes in several
    /// corners becomes one corner.
    /// </summary>
    private void GiveCornersABerth()
    {
        for (var i = corners.Count - 2; i > 0; i--)
        {
            if ((corners[i] - corners[i - 1]).Flat.Length() < OneTurn)
                corners.RemoveAt(i);
        }

        for (var (i, before) = (1, corners[0]); i < corners.Count - 1; i++)
        {
            var (corner, inward) = (corners[i], (corners[i + 1] - corners[i]).Flat.Normalized - (corners[i] - before).Flat.Normalized);
            before = corner;
            if (inward.Length() < 0.05f)
                continue;

            NavMesh.IsStraightWalk(corner, corner - (inward.Normalized * 2 * berth), out var reached);
            if ((reached - corner).Flat.Length() is > 0 and var room)
                corners[i] = Vector3.Lerp(corner, reached, MathF.Min(berth, room / 2) / room);
        }
    }
}
