namespace Tarnwick.World;

/// <summary>Decides which cells are part of the running game, and takes the player from one to another.</summary>
public sealed partial class WorldManager : Singleton<WorldManager>
{
    private const float ArrivalLift = 0.5f;

    /// <summary>The next streaming pass loads the neighbourhood, even while other loads are running.</summary>
    public bool firstCellAsssigment;

    /// <summary>Hidden behind the loading interface.</summary>
    public required SceneObject gameCanvas;

    /// <summary>Covers the frames in which the old cell is off and the loading screen has yet to open.</summary>
    public required SceneObject loadingCanvas;

    public Worldspace? currentWorldspace;
    public Cell? currentCenterCell;
    public Vector3 playerPosition;
    public Quaternion playerRotation = Quaternion.Identity;

    /// <summary>The door at which the player arrives after the running load.</summary>
    public string doorReferenceID = "";

    public bool shouldUnfreeze;

    /// <summary>The loads in progress, oldest first.</summary>
    public readonly List<int> ids = [];

    /// <summary>Set by every load as it begins, and cleared by every load as it ends.</summary>
    public bool loadingCellTaskRunning;

    /// <summary>From the beginning of a load until a streaming pass finds none running.</summary>
    public bool isLoading { get; set; }

    /// <summary>Nothing is loading, and every cell has taken on its saved state.</summary>
    public bool IsQuiet => !isLoading && CellInformation.AllActiveCellsLoaded();

    protected override DuplicateRule Duplicates => DuplicateRule.TakeOver;

    public static int NewLoadID() => Dice.Range(int.MinValue, int.MaxValue);

    /// <summary>Takes the player to the other side of a door, and gives him back control there.</summary>
    public void TravelThrough(Door door) => LoadCell(
        door.toCell ?? throw new InvalidOperationException($"{door} leads nowhere."), NewLoadID(), false, door, null, true);

    /// <param name="streaming">Whether the game goes on meanwhile, without the loading interface.</param>
    /// <param name="door">The door that was used: the player arrives at its twin, and the game is saved.</param>
    /// <param name="unfreezeAfter">Whether the player is frozen for the load, and released once the world is quiet.</param>
    public void LoadCell(
        Cell cell, int id, bool streaming, Door? door = null, TARNTransform? transform = null, bool unfreezeAfter = false)
    {
        ids.Add(id);
        isLoading = true;
        if (unfreezeAfter)
            TarnPlayer.instance?.FreezeAndDisableControl();
        if (!streaming)
            LoadingInterface(true);
        Run(LoadCellTask(cell, id, streaming, door, unfreezeAfter));
    }

    public void LoadingInterface(bool loading)
    {
        gameCanvas.SetActive(!loading);
        loadingCanvas.SetActive(loading);
        GameStatus.Required.isPaused = loading;
        if (loading)
            Stage.Load(SceneNames.LoadingScreen, LoadMode.Added);
    }

    public void MovePlayerToDoorTelemark(string doorReference)
    {
        var arrival = Stage.FindAllByTag(Tags.Door).Select(tagged => tagged.Get<Door>())
            .FirstOrDefault(door => door?.objReference == doorReference);
        if (arrival?.teleportMarker.Live() is { } marker)
            (playerPosition, playerRotation) = (marker.Position, marker.Rotation);
        else if (doorReference.Length > 0)
            Log.Warning(
                $"Could not find the Door with ReferenceID: {doorReference}. Its object must carry the tag \"{Tags.Door}\".");
        MovePlayerToPosition(killXRot: true);
    }

    public void MovePlayerToPosition(bool killXRot)
    {
        if (TarnPlayer.instance is not { } player)
            return;

        player.charController.Enabled = false;
        player.Transform.SetPose(playerPosition + (Vector3.Up * ArrivalLift), playerRotation);
        player.charController.Enabled = true;
        if (killXRot)
            player.mouseLook.xRotation = 0;
    }

    public Cell? GetPlayerCenterCell() =>
        currentWorldspace?.GetNearestCell(TarnPlayer.instance?.Transform.Position ?? playerPosition);

    public void SetCenterCellAsActiveScene() => SetActiveScene(currentCenterCell?.sceneRef.ScenePath ?? "");

    /// <summary>Does nothing while the scene has yet to open.</summary>
    public void SetActiveScene(string scenePath) => Stage.TrySetActiveScene(Stage.FindScene(scenePath));

    public void OnWorldspaceChanges()
    {
        if (currentWorldspace is { IsExterior: true })
            ShowDistantWorld(currentWorldspace);
        PersistentReferenceManager.instance?.CycleAllPRefsOnce();
    }

    protected override void OnStart() => Run(CheckUnfreezeAfterLoad());

    private IEnumerator<Wait> LoadCellTask(Cell cell, int id, bool streaming, Door? door, bool unfreezeAfter)
    {
        // A cell that is still streaming in could be neither cached nor unloaded.
        while (!streaming && ids[0] != id)
            yield return Wait.Frame;

        loadingCellTaskRunning = true;
        string path = cell.sceneRef;
        string[] cachedGroup = scenesCached.Contains(path) ? [.. scenesCached] : [];
        if (!streaming)
            EmptyCache(virtually: cachedGroup.Length > 0);
        if (door is not null)
            doorReferenceID = door.linkedDoorObjRef;

        firstCellAsssigment |= !streaming && cell.worldspace.IsExterior;
        if (currentCenterCell is not null && cell.worldspace != currentWorldspace && cell.worldspace.unloadPreviousWorld)
            yield return Run(UnloadWorldFor(cell.worldspace));
        else
            MakeWayFor(cell.worldspace);

        if (Open(path, cachedGroup) is { } load)
            yield return load;
        ArriveIn(cell);

        yield return Wait.FrameEnd;
        if (!streaming)
            LoadingInterface(false);
        yield return Wait.FrameEnd;

        shouldUnfreeze |= unfreezeAfter;
        ids.Remove(id);
        loadingCellTaskRunning = false;
        if (door is not null)
            SaveSystemManager.Required.SaveAndOverwriteCurrent();
    }

    private void MakeWayFor(Worldspace next)
    {
        if (currentCenterCell is null)
        {
            currentWorldspace = next;
            currentCenterCell = GetPlayerCenterCell();
            firstCellAsssigment = true;
        }
        else if (next != currentWorldspace)
        {
            CacheLoadedCells(sameWorldspace: false);
            distantTerrainsT.Object.SetActive(false);
            currentWorldspace = next;
            firstCellAsssigment |= next.IsExterior;
        }
        else if (next.IsExterior)
        {
            return;
        }
        else
        {
            CacheLoadedCells(sameWorldspace: true);
        }
        OnWorldspaceChanges();
    }

    private IEnumerator<Wait> UnloadWorldFor(Worldspace next)
    {
        firstCellAsssigment |= next.IsExterior;
        foreach (var unload in scenesLoaded.ToList().ConvertAll(path => UnloadCell(path, skipRoot: false)))
        {
            while (!unload.IsDone)
                yield return Wait.Frame;
        }

        DestroyDistantWorld();
        currentWorldspace = next;
        OnWorldspaceChanges();
    }

    private void ArriveIn(Cell cell)
    {
        currentCenterCell = cell;
        if (!cell.worldspace.IsExterior)
            SetActiveScene(cell.sceneRef);
        if (doorReferenceID.Length > 0)
            MovePlayerToDoorTelemark(doorReferenceID);
        doorReferenceID = "";
    }
}
