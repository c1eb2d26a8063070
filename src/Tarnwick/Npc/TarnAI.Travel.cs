namespace Tarnwick.Npc;

// An NPC changes cell by walking to a door and becoming a record of the cell behind it, which makes it anew.
public partial class TarnAI
{
    private const string NoWayThere = "it's unloaded and there is no Persistent Reference to that door.";

    public bool teleportIfUnloadedWhileGoingToDoor = true;
    public bool followTargetOutsideOfCell;

    // The journey under way
    public bool isReachingDoor;
    public Door? doorIsReaching;
    public Transform? toDoorTransform;
    public string IsReachingCellID = "";

    // Where it comes out: at a given pose, else at the door of that reference, else at the cell's entry
    public bool enteredInADoorLastTime;
    public bool enteredInADoorLastTimeOverridePos;
    public Vector3 enteredDoorLastTimePos;
    public Quaternion enteredDoorLastTimeRot;
    public string doorEnteredID = "";

    /// <summary>The cell that <see cref="ae"/> sets out for.</summary>
    public string aiwuhje = "";

    private Routine? journey;

    public static Transform? GetTransformToDoor(string cellID)
    {
        if (FindWayTo(cellID) is { } way)
            return way.Transform;

        Log.Info($"Tried to GetTransformToDoor: {cellID} | But couldn't be found because {NoWayThere}");
        return null;
    }

    /// <summary>Makes the door to a cell the main target, and goes through once the tree has walked the NPC there.</summary>
    public void MoveToCell(string cellID)
    {
        if (FindWayTo(cellID) is not { } way)
        {
            Log.Info($"The AI can't get to Cell: {cellID} | Because {NoWayThere}");
            return;
        }

        doorIsReaching = way as Door;
        doorEnteredID = doorIsReaching.Live()?.linkedDoorObjRef ?? "";
        toDoorTransform = doorIsReaching.Live()?.groundPivot ?? way.Transform;
        (isReachingDoor, IsReachingCellID) = (true, cellID);
        SetTarget(toDoorTransform.Object);
        Restart(ref journey, MovingToCell(cellID, toDoorTransform.Position, (way as PersistentReference).Live()?.refID ?? ""));
    }

    public void MoveToCell(string cellID, Vector3 onceEnteredPos, Quaternion onceEnteredRot)
    {
        SetArrivalPose(onceEnteredPos, onceEnteredRot);
        MoveToCell(cellID);
    }

    /// <summary>Writes the NPC into a cell's records and takes it out of the world.</summary>
    public void TeleportToCell(string cellID)
    {
        purposeState.CompleteIfItClearsOn(PurposeClearTypes.ClearOnTeleportToCell, cellID);
        Saved.Unlist(CellID, entityID);
        Saved.Unlist(cellIDOfLastSaved, entityID);
        Saved.ListUnder(cellID, entityID);
        LeaveRegistries();

        var record = Saved.aiDictionary[entityID] = ToSaveData();
        (record.saveCellID, record.position, record.cellIDMovingTo) = (cellID, Vector3.Zero, "");
        if (CellInformation.activeCells.TryGetValue(cellID, out var cell))
            cell.AddToAIToInstantiateIfCached(entityID);
        Object.Destroy();
    }

    /// <summary>One who is on the way to a door when its cell goes counts as having got there.</summary>
    public void OnBeingUnloaded(CellInformation calledBy)
    {
        if (!isAlive || calledBy != myCellInfo || !teleportIfUnloadedWhileGoingToDoor || !isReachingDoor)
            return;

        (isReachingDoor, enteredInADoorLastTime) = (false, true);
        TeleportToCell(IsReachingCellID);
    }

    /// <summary>Brings a follower that was left behind in a cached cell to the player's side.</summary>
    public void FollowTargetOutsideOfCell()
    {
        if (!isAlive || !isInOfflineMode || !shouldFollowMainTarget || !myCellInfo.Exists())
            return;
        if (mainTarget.Live() is not { Object.Tag: Tags.Player } player)
            return;

        var center = WorldManager.instance?.currentCenterCell;
        if (center is null || center == myCellInfo.cell || !CellInformation.activeCells.TryGetValue(center.ID, out var cell))
            return;

        // It counts as offline until the world has loaded, and must not slide back to where it last saw the player.
        cachedMainTarget = false;
        MoveInto(cell);
        Transform.Position = player.Position + player.Forward + (Transform.Right * Dice.Range(-1, 1));
        onlineComponents.OnGoingOnline();
        SaveInOwnCell();
    }

    /// <summary>Sends the NPC to the cell <see cref="aiwuhje"/>; if that is the farmhouse, it roams once there.</summary>
    public void ae()
    {
        MoveToCell(aiwuhje);
        SetNewBehaviourTree(false, "BTP_FollowMainTargetOnly");
        SwitchBehaviourTree(false);
        AssignPurpose(
            this, mainTarget.Live()?.Object, PurposeClearTypes.ClearOnTeleportToCell, new("FarmHouseT"), "BTP_RoamRelax001");
    }

    /// <summary>The persistent reference listed for a cell; only if none is listed, a loaded door that leads there.</summary>
    private static Component? FindWayTo(string cellID)
    {
        var persistent = PersistentReferenceManager.instance;
        if (persistent.Exists() && persistent.cellsDoorsDictionary.TryGetValue(cellID, out var refID))
            return persistent.refs[refID, null].Live();

        return CellInformation.activeCells.Values
            .SelectMany(cell => cell.allDoors.Values)
            .FirstOrDefault(door => door.Exists() && door.teleports && door.toCell?.ID == cellID);
    }

    private void SetArrivalPose(Vector3 position, Quaternion rotation) =>
        (enteredInADoorLastTimeOverridePos, enteredDoorLastTimePos, enteredDoorLastTimeRot) = (true, position, rotation);

    private IEnumerator<Wait> MovingToCell(string cellID, Vector3 threshold, string doorID)
    {
        while (Transform.Position.DistanceTo(threshold) > stoppingDistance || m_isInCombat)
            yield return Wait.Frame;

        var clipsPlaying = m_Anim.CurrentState().ClipCount;
        PlayOpeningADoor();
        yield return Wait.Seconds(clipsPlaying);

        if (!doorIsReaching.Exists() && myCellInfo.Live()?.allDoors[doorID, null].Live() is { } door)
            (doorIsReaching, doorEnteredID) = (door, door.linkedDoorObjRef);
        (isReachingDoor, enteredInADoorLastTime, IsReachingCellID) = (false, true, "");
        SaveOnFile();
        TeleportToCell(cellID);
    }
}
