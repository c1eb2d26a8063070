namespace Tarnwick.World;

// The scenes of the cells: shown, switched off in the cache, or unloaded. The cache is one group, that of the place last left.
public sealed partial class WorldManager
{
    /// <summary>The paths of the cells that are shown, or on their way.</summary>
    public readonly List<string> scenesLoaded = [];

    /// <summary>The paths of the cells that are kept, switched off.</summary>
    public readonly List<string> scenesCached = [];

    /// <summary>Switched off but not to be kept: they go when the loading is over.</summary>
    private readonly List<string> scenesRetiring = [];

    /// <returns>Whether the scene may stay loaded. If not, it is unloaded once no load is running.</returns>
    public bool DisableLoadedCell(string scenePath, bool checkingSameWorldspace)
    {
        // The NPCs are saved before they go offline.
        var registry = RegistryOf(scenePath);
        registry?.OnCellIsBeingUnloaded();
        Switch(scenePath, on: false);
        if (registry?.cell is not { CanBeCached: false } cell || (cell.CanBeCachedOnlyInSameWorldspace && checkingSameWorldspace))
            return true;

        scenesRetiring.Add(scenePath);
        Run(UnloadNonCachableScene(scenePath));
        return false;
    }

    public void EnableDisabledCell(string scenePath) => Switch(scenePath, on: true);

    public SceneOperation UnloadCell(Cell cell) => UnloadCell(cell.sceneRef, skipRoot: false);

    /// <param name="skipRoot">Whether the cell has written its state already.</param>
    public SceneOperation UnloadCell(string scenePath, bool skipRoot)
    {
        if (!skipRoot)
            RegistryOf(scenePath)?.OnCellIsBeingUnloaded();
        scenesLoaded.Remove(scenePath);
        return Stage.Unload(scenePath);
    }

    /// <param name="virtually">Whether the scenes stay loaded, for a caller that is about to switch them on.</param>
    public void EmptyCache(bool virtually)
    {
        foreach (var path in virtually ? [] : scenesCached)
        {
            // Scripts may have changed its people since it was cached.
            RegistryOf(path)?.SaveTarnAI();
            Stage.Unload(path);
        }
        scenesCached.Clear();
    }

    private static SceneObject[] RootsOf(string scenePath) => [.. Stage.FindScene(scenePath)?.Roots ?? []];

    private static CellInformation? RegistryOf(string scenePath) =>
        Array.Find(RootsOf(scenePath), root => root.Tag == Tags.CellInfo)?.Get<CellInformation>();

    private static void Switch(string scenePath, bool on)
    {
        RegistryOf(scenePath)?.isActiveInScene = on;

        // People come last, so that they find their ground there; and go first, for the same reason.
        foreach (var root in RootsOf(scenePath).OrderBy(root => root.Name == CellInformation.PeopleRootName == on))
        {
            if (root.Name == CellInformation.PeopleRootName)
                SwitchPeople(root, on);
            else
                root.SetActive(on);
        }
    }

    private static void SwitchPeople(SceneObject container, bool on)
    {
        foreach (var npc in container.Children.Select(child => child.Get<TarnAI>()).ToArray())
        {
            if (on)
                npc?.onlineComponents.OnGoingOnline();
            else
                npc?.onlineComponents.OnGoingOffline();
        }
    }

    private IEnumerator<Wait> UnloadNonCachableScene(string scenePath)
    {
        while (isLoading)
            yield return Wait.FrameEnd;
        if (scenesRetiring.Remove(scenePath))
            UnloadCell(scenePath, skipRoot: true);
    }

    private void CacheLoadedCells(bool sameWorldspace)
    {
        foreach (var path in scenesLoaded)
        {
            if (DisableLoadedCell(path, sameWorldspace))
                scenesCached.Add(path);
        }
        scenesLoaded.Clear();
    }

    /// <returns>The load of the scene; none if it was open already and has only been switched on.</returns>
    private SceneOperation? Open(string path, string[] cachedGroup)
    {
        if (cachedGroup.Length == 0 && (scenesCached.Remove(path) || scenesRetiring.Remove(path)))
            cachedGroup = [path];
        foreach (var cached in cachedGroup.Where(cached => !scenesLoaded.Contains(cached)))
        {
            EnableDisabledCell(cached);
            scenesLoaded.Add(cached);
        }
        if (scenesLoaded.Contains(path))
            return null;

        scenesLoaded.Add(path);
        return Stage.Load(path, LoadMode.Added);
    }
}
