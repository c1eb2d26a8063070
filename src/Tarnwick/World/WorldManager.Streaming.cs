/*
 * Runs the loading state that LoadCell begins. LoadFromSavegame loads the saved cell, starts
 * WorldStreamingCycle and hands over control when all is quiet. The cycle clears isLoading once
 * ids is empty, and in exteriors keeps the cells around the player loaded through CenterOn.
 * CheckUnfreezeAfterLoad, started in OnStart, waits for shouldUnfreeze and that same quiet.
 */
namespace Tarnwick.World;

// The three routines that drive the loads: bringing a saved game up, streaming, and releasing the player after a door.
public sealed partial class WorldManager
{
    private const int FramesBeforeUnfreezing = 3;

    /// <summary>Seconds of game time between two streaming passes.</summary>
    public float streamingCycleRate = 5;

    public void StartLoadingFromSavegame() => Run(LoadFromSavegame());

    /// <summary>Returns to the menu from a save that cannot be played. The save is left as it is.</summary>
    public void AbandonLoad(string reason)
    {
        Log.Error($"The saved game cannot be loaded. {reason}");
        // Stops the streaming cycle and the unfreezing routine too, so that nothing goes on
        // loading cells behind the menu.
        StopAllRoutines();
        LoadingScreenInfo.Clear();
        SaveSystemManager.Required.loadAbandoned = true;
        Stage.Load(SceneNames.MainMenu);
    }

    private static bool IsLoadingScreenUp() =>
        LoadingScreenManager.instance is { } screen && (!screen.isFinished || screen.loadingText.IsActive);

    private IEnumerator<Wait> LoadFromSavegame()
    {
        var saved = SaveSystemManager.Document.PlayerData;
        if (WorldspaceDatabase.GetWorldspace(saved.playerWorldspaceID)?.GetCellByID(saved.playerCellID) is not { } cell)
        {
            AbandonLoad($"There is no cell '{saved.playerCellID}' in a worldspace '{saved.playerWorldspaceID}'.");
            yield break;
        }

        LoadCell(cell, NewLoadID(), streaming: true);
        while (ids.Count > 0)
            yield return Wait.FrameEnd;
        yield return Wait.FrameEnd;

        // Must start before the waits below: IsQuiet needs isLoading to be false, and it is this
        // cycle that clears it.
        Run(WorldStreamingCycle());
        while (IsLoadingScreenUp())
            yield return Wait.FrameEnd;
        while (!IsQuiet || GameStatus.Required.isPaused || loadingCanvas.IsActive)
            yield return Wait.FrameEnd;

        PersistentReferenceManager.Required.LoadPersistentAI();
        TarnPlayer.instance?.UnfreezeAndEnableControls();
        TarnPlayer.instance?.isLoaded = true;
        Log.Info("The saved game is up, and the player has control.");
    }

    private IEnumerator<Wait> WorldStreamingCycle()
    {
        while (true)
        {
            // The neighbours of a cell just entered are yet to come, so its load does not end the loading state.
            var streams = currentWorldspace is { IsExterior: true } && !loadingCellTaskRunning;
            // Comes before the test of ids, because LoadCell adds to ids at once: neighbours
            // requested here keep isLoading set. It then holds at least until the next pass, 5
            // seconds later at the default rate.
            if (streams && firstCellAsssigment)
                CenterOn(GetPlayerCenterCell()!);
            if (ids.Count == 0)
                isLoading = false;
            if (!streams)
            {
                // Looks again on the next frame instead of waiting out the streaming rate, so the
                // first pass follows soon after a load ends.
                yield return Wait.Frame;
                continue;
            }

            if (!isLoading && GetPlayerCenterCell() is { } nearest && nearest != currentCenterCell)
                CenterOn(nearest);
            firstCellAsssigment = false;
            yield return Wait.Seconds(streamingCycleRate);
        }
    }

    /// <summary>
    /// Loads what is missing around the center and unloads the rest. In a full grid, one step east
    /// keeps 6 of the 9 cells, loads 3 and unloads 3.
    /// </summary>
    private void CenterOn(Cell center)
    {
        currentCenterCell = center;
        SetCenterCellAsActiveScene();

        // The list holds the center itself, and null where the grid has no cell; OfType drops the
        // nulls.
        Cell[] wanted = [.. center.neighboringCells.OfType<Cell>()];
        foreach (var cell in wanted.Where(cell => !scenesLoaded.Contains(cell.sceneRef)))
            LoadCell(cell, NewLoadID(), streaming: true);
        // Copied first, because UnloadCell removes the path from scenesLoaded during the loop.
        foreach (var path in scenesLoaded.Except(wanted.Select(cell => cell.sceneRef.ScenePath)).ToArray())
            UnloadCell(path, skipRoot: false);
    }

    private IEnumerator<Wait> CheckUnfreezeAfterLoad()
    {
        while (true)
        {
            // The request stays pending until there is a frozen player to release, and is cleared
            // only after that, so one load gives one release and at most one autosave.
            if (shouldUnfreeze && IsQuiet && TarnPlayer.instance is { isFreezed: true } player)
            {
                for (var i = 0; i < FramesBeforeUnfreezing; i++)
                    yield return Wait.FrameEnd;

                player.UnfreezeAndEnableControls();
                shouldUnfreeze = false;
                Log.Info("The player has control again after the load.");
                if (TARNSettings.AUTOSAVE_ENABLED && SaveSystemManager.Required.SaveOnNewFile(autosave: true))
                    AlertMessage.instance?.InitAlertMessage("Autosaving...", AlertMessage.DEFAULT_MESSAGE_DURATION_SHORT);
            }
            yield return Wait.Frame;
        }
    }
}
