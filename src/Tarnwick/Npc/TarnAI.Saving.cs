namespace Tarnwick.Npc;

// Puts the NPC's record into the save in memory, and keeps the lists of who is in which cell.
public partial class TarnAI
{
    private static AIData Saved => SaveSystemManager.Document.AIData;

    private AISaveData? Record => Saved.aiDictionary[entityID, null];

    /// <summary>Until its record has been applied the NPC is only its template, which must not replace that record.</summary>
    private bool AwaitsRecord => !isLoaded && Record is not null;

    public void SaveOnFile()
    {
        if (AwaitsRecord)
            return;

        if (isInOfflineMode)
        {
            RewriteRecordInPlace();
            return;
        }

        GetMyCellInfoImmediate();
        Log.Info(Object.Name);
        Log.Info($"{myCellInfo}");
        Log.Info($"{myCellInfo.Live()?.cell}");
        Log.Info(CellID);
        SaveInOwnCell();
    }

    public void SaveOnFileAsPersistentReference()
    {
        if (!AwaitsRecord)
            Saved.aiDictionary[entityID] = ToSaveData();
    }

    public void SaveOnFile_JustInstantaited()
    {
        var record = Saved.aiDictionary[entityID] = ToSaveData();
        record.saveCellID = cellIDOfLastSaved;
        Saved.ListUnder(cellIDOfLastSaved, entityID);
    }

    /// <summary>Saves the NPC and takes it out of the world.</summary>
    public void DestroyThis()
    {
        SaveOnFile();
        LeaveRegistries();
        Object.Destroy();
    }

    private void SaveInOwnCell()
    {
        var cellID = CellID;
        if (cellIDOfLastSaved != cellID)
            Saved.Unlist(cellIDOfLastSaved, entityID);
        cellIDOfLastSaved = cellID;
        Saved.aiDictionary[entityID] = ToSaveData();

        if (runtimeStartingCell != cellID)
        {
            Saved.Unlist(runtimeStartingCell, entityID);
            Saved.ListUnder(cellID, entityID);
        }
        else if (!Saved.aiCellDictionary.ContainsKey(cellID))
        {
            Saved.ListUnder(cellID, entityID);
        }
        else if (hasBeenInstantiated && Saved.ListUnder(cellID, entityID))
        {
            Log.Info($"Fixing save for {entityID}");
        }

        if (myCellInfo.Exists() && !isPersistentReference)
            MoveInto(myCellInfo);
    }

    /// <summary>Keeps what scripts have done to an offline NPC, but not where it has drifted to unseen.</summary>
    private void RewriteRecordInPlace()
    {
        if (Record is not { } old)
            return;

        var record = Saved.aiDictionary[entityID] = ToSaveData();
        (record.position, record.rotation) = (old.position, old.rotation);
        (record.saveCellID, record.runtimeSaveCellID) = (old.saveCellID, old.runtimeSaveCellID);
        (record.hipsPosition, record.hipsRotation) = (old.hipsPosition, old.hipsRotation);
        record.ragdollSaveData = old.ragdollSaveData;
    }

    /// <summary>Makes the NPC one of that cell's and of no other, so that it comes and goes with that cell's scene.</summary>
    private void MoveInto(CellInformation cell)
    {
        myCellInfo = cell;
        if (!isMounted && !Object.IsWithin(cell.aiContainer.Object))
            Object.SetParent(cell.aiContainer.Object);
        if (cell.aiInWorld[entityID, null] == this)
            return;

        LeaveRegistries();
        cell.aiInWorld[entityID] = this;
    }

    private void LeaveRegistries()
    {
        foreach (var cell in CellInformation.activeCells.Values)
        {
            if (cell.aiInWorld[entityID, null] == this)
                cell.aiInWorld.Remove(entityID);
        }
    }
}
