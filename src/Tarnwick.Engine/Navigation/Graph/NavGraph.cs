namespace Tarnwick.Engine.Navigation.Graph;

/// <summary>
/// The one mesh that the running surfaces, links and carving obstacles make. It catches up with them when next asked.
/// </summary>
internal sealed class NavGraph
{
    private static readonly PerRun<NavGraph> Shared = new(static () => new NavGraph());

    private readonly List<NavSurface> surfaces = [];
    private readonly List<NavLink> links = [];
    private readonly List<NavObstacle> carvers = [];
    private readonly List<NavTile> laid = [];
    private readonly List<(Place From, Place To)> crossings = [];
    private readonly Stack<Patch> flood = new();
    private readonly PathSearch search = new();
    private readonly StringPuller puller = new();
    private bool isStale;
    private int islands;

    // Counts the layings of the mesh: places found on it hold until the next.
    private int version;

    public static NavGraph Current => Shared.Value;

    /// <summary>The links whose ends both lie on the mesh, once for each direction.</summary>
    public List<(Place From, Place To)> Crossings
    {
        get
        {
            CatchUp();
            return crossings;
        }
    }

    public void Set(NavSurface surface, bool isPresent) => Set(surfaces, surface, isPresent);

    public void Set(NavLink link, bool isPresent) => Set(links, link, isPresent);

    public void Set(NavObstacle carver, bool isPresent) => Set(carvers, carver, isPresent);

    public Place? Nearest(Vector3 point, float radius, int? island = null)
    {
        CatchUp();
        if (!point.IsAllFinite || !(radius >= 0))
            return null;

        // Nearer tiles first: what they find shrinks the reach, and the far ones are then passed over at their bounds.
        var order = laid.Count <= 64 ? stackalloc (float Outside, int Tile)[laid.Count] : new (float, int)[laid.Count];
        for (var i = 0; i < order.Length; i++)
            order[i] = (laid[i].Bounds.IsEmpty ? float.PositiveInfinity : laid[i].Bounds.ClosestPoint(point).DistanceTo(point), i);
        order.Sort();

        var nearest = new NearestSearch(point, radius, island);
        foreach (var (_, tile) in order)
            laid[tile].Search(ref nearest);
        return nearest.Found;
    }

    /// <summary>Whether the mesh is still as it was laid at the given count of layings.</summary>
    public bool IsLaidAs(int laying)
    {
        CatchUp();
        return laying == version;
    }

    /// <summary>The count of layings of the mesh so far, once it has caught up.</summary>
    public int Laying
    {
        get
        {
            CatchUp();
            return version;
        }
    }

    public bool Holds(Place place)
    {
        CatchUp();
        return place.Patch.Tile.IsLaid;
    }

    /// <param name="ends">Where the last path to the same point ended, kept by the caller who asks again and again.</param>
    /// <param name="corridor">The way that caller was last given, to go on along while it still leads to the goal.</param>
    public void FindPath(Place? from, Vector3 to, NavPath path, ref PathEnds ends, Corridor? corridor = null)
    {
        path.Clear();
        CatchUp();
        if (from is not { } start)
            return;
        if (!ends.Hold(to, version, start.Patch.Island))
            ends = FindEnds(to, start.Patch.Island);
        if (ends.Goal is not { } goal)
            return;

        var isReachable = goal.Patch.Island == start.Patch.Island;
        var end = isReachable ? goal : ends.Nearest ?? start;
        if (corridor is null || !corridor.TryResume(start.Patch, to, end, version, out var portals))
        {
            portals = search.Find(start, end);
            corridor?.Keep(start.Patch, to, end, version, portals);
        }

        puller.Pull(start, portals, end, path.CornerList, corridor?.Notes, corridor?.Passed ?? 0);
        path.Status = isReachable ? NavPathStatus.Complete : NavPathStatus.Partial;
    }

    // Knowing the islands spares an unreachable goal the search of everything that can be reached.
    private PathEnds FindEnds(Vector3 to, int island)
    {
        var goal = Nearest(to, NavMesh.ProjectionReach);
        var nearest = goal is { } found && found.Patch.Island != island
            ? Nearest(found.Position, float.PositiveInfinity, island)
            : null;
        return new PathEnds(to, version, island, goal, nearest);
    }

    private static void Join(NavTile tile, NavTile neighbour)
    {
        foreach (var patch in tile.Patches)
        {
            if (neighbour.Touches(patch.Bounds))
                neighbour.JoinTo(patch);
        }
    }

    private void Set<T>(List<T> members, T member, bool isPresent)
    {
        if (members.Remove(member) || isPresent)
            isStale = true;
        if (isPresent)
            members.Add(member);
    }

    private void CatchUp()
    {
        if (!isStale)
            return;

        isStale = false;
        version++;
        search.Forget();
        LayTiles();
        TieLinks();
        search.Lay(laid);
        NumberIslands();
    }

    private void LayTiles()
    {
        Bounds[] holes = [.. carvers.Select(static carver => carver.Hole)];
        NavTile[] wanted = [.. surfaces.Select(surface => surface.TileAround(holes))];
        foreach (var tile in laid)
            tile.IsLaid = wanted.Contains(tile);

        foreach (var tile in laid)
        {
            foreach (var patch in tile.Patches)
                patch.DropLinksAndLostSeams();
        }

        laid.RemoveAll(static tile => !tile.IsLaid);
        foreach (var tile in wanted.Where(static tile => !tile.IsLaid))
        {
            foreach (var neighbour in laid.Where(neighbour => neighbour.Touches(tile.Bounds)))
                Join(tile, neighbour);
            tile.IsLaid = true;
            laid.Add(tile);
        }
    }

    private void TieLinks()
    {
        crossings.Clear();
        foreach (var link in links)
        {
            if (Nearest(link.WorldStart, NavMesh.ProjectionReach) is { } start
                && Nearest(link.WorldEnd, NavMesh.ProjectionReach) is { } end)
                crossings.AddRange((start, end), (end, start));
        }

        foreach (var (from, to) in crossings)
            from.Patch.Portals.Add(Portal.Link(from, to));
    }

    private void NumberIslands()
    {
        var firstNew = islands + 1;
        foreach (var tile in laid)
        {
            foreach (var patch in tile.Patches)
            {
                if (patch.Island < firstNew)
                    Flood(patch, ++islands);
            }
        }
    }

    private void Flood(Patch start, int island)
    {
        start.Island = island;
        flood.Push(start);
        while (flood.TryPop(out var patch))
        {
            foreach (var portal in patch.Portals)
            {
                if (portal.To.Island == island)
                    continue;

                portal.To.Island = island;
                flood.Push(portal.To);
            }
        }
    }
}
