namespace Tarnwick.Npc.Layers;

// Keeps track of the cell that the NPC stands in.
public abstract partial class AIMovements
{
    /// <summary>The cell it was authored in; empty for one that was spawned.</summary>
    public string startingCellID = "";

    /// <summary>The cell it was in when it was created or loaded.</summary>
    public string runtimeStartingCell = "";

    public string cellIDOfLastSaved = "";
    public bool getcellinfo = true;

    /// <summary>Real seconds between two look-ups.</summary>
    public float getCellInfoTimer = 5;

    private Routine? cellLookup;

    /// <summary>Switches the periodic look-up on or off.</summary>
    public bool GetCellInfo
    {
        get => getcellinfo;
        set
        {
            getcellinfo = value;
            Stop(cellLookup);
            cellLookup = value ? Run(GetMyCellInfo()) : null;
        }
    }

    private static bool IsWorldBusy =>
        WorldManager.instance is not { isLoading: false } || GameStatus.instance?.AnyLoading() == true;

    /// <summary>Looks the cell up now. Indoors that ends the periodic look-up, as nobody walks out of a room.</summary>
    public void GetMyCellInfoImmediate()
    {
        if (WorldManager.instance?.currentWorldspace is not { IsExterior: false })
            TryLookUpCell();
        else if (TryLookUpCell())
            GetCellInfo = false;
        else
            Log.Info("CATCHED smthin");
    }

    private IEnumerator<Wait> GetMyCellInfo()
    {
        while (getcellinfo)
        {
            yield return Wait.RealSeconds(0.5f);
            yield return Wait.FrameEnd;
            while (IsWorldBusy)
                yield return Wait.Frame;

            TryLookUpCell();

            // The pause between two look-ups counts from the end of a load, not from its start.
            while (IsWorldBusy)
                yield return Wait.Frame;
            yield return Wait.RealSeconds(getCellInfoTimer);
            yield return Wait.Frame;
        }
    }

    // The look-up goes by where the player is, which says nothing about an NPC that was left behind in a cached cell.
    private bool TryLookUpCell()
    {
        if ((isInOfflineMode && !isPersistentReference) || WorldManager.instance is not { currentWorldspace: { } space } world)
            return false;

        // While the player goes through a door, the centre cell is still that of the worldspace he has left.
        var cell = space is { IsExterior: true, cells.Length: > 0 }
            ? space.GetNearestCell(Transform.Position)
            : world.currentCenterCell;
        if (cell?.worldspace != space || !CellInformation.activeCells.TryGetValue(cell.ID, out var registry))
            return false;

        myCellInfo = registry;
        return true;
    }
}
