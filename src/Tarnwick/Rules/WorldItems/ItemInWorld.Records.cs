namespace Tarnwick.Rules.WorldItems;

// An item has one of two records. One that content placed is kept by its identifier; one that was dropped, or has left the
// cell it was placed in, is a created item in the list of the cell where it lies.
public sealed partial class ItemInWorld
{
    private const float TouchedSpeed = 2;

    public string GUIDStr = "";
    public bool attemptedToLoad;
    public bool intentionalDestroy;

    /// <summary>It has moved since it was loaded, and its cell will save it.</summary>
    public bool hasBeenTouched;

    public bool isCreatedItem;
    public CreatedItemInWorldSaveData? createdData;

    /// <summary>The identifier of the item's cell, in spite of its name.</summary>
    public string worldspaceID = "";

    public bool delayedSetTouchedCalled;

    private static ItemsInWorldDictionary PlacedRecords => SaveSystemManager.Document.ItemsInWorldData.allItemsInWorld;

    private static CreatedItemsInWorldDictionary CreatedRecords =>
        SaveSystemManager.Document.CreatedItemsInWorldData.allCreatedItemsInWorld;

    private static bool IsWorldSettled =>
        WorldManager.instance is { IsQuiet: true } && GameStatus.instance is not { isPaused: true };

    /// <summary>Only for a placed item; a created one is restored by its cell.</summary>
    public bool TryLoadFromSavefile()
    {
        var record = isCreatedItem ? null : PlacedRecords[GUIDStr, null];
        if (record is { isPickedUp: true })
        {
            Object.Destroy();
            return false;
        }

        attemptedToLoad = true;
        if (record is null)
            return false;

        (rb.IsKinematic, metadata) = (record.isKinematic, record.metadata);
        Transform.SetPose(record.position, record.rotation);
        return true;
    }

    public void Restore(CreatedItemInWorldSaveData record)
    {
        (isCreatedItem, createdData, worldspaceID) = (true, record, record.WorldspaceID);
        (metadata, Amount, rb.IsKinematic) = (record.metadata, record.amount, record.isKinematic);
        Transform.SetPose(record.position, record.rotation);
    }

    public void SaveOnFile(bool hasBeenPickedUp)
    {
        var cellID = GetCenterCell()?.ID ?? worldspaceID;
        if (!isCreatedItem)
        {
            var hasLeft = cellID != worldspaceID;
            PlacedRecords[GUIDStr] = ToSaveData(hasBeenPickedUp || hasLeft);
            if (hasBeenPickedUp || !hasLeft)
                return;
            isCreatedItem = true;
        }

        if (cellID != worldspaceID)
            MoveInto(cellID);
        WriteCreatedRecord();
    }

    public ItemInWorldSaveData ToSaveData(bool hasBeenPickedUp) => new()
    {
        worldspaceID = worldspaceID,
        metadata = metadata,
        position = Transform.Position,
        rotation = Transform.Rotation,
        isPickedUp = hasBeenPickedUp,
        isKinematic = rb.IsKinematic,
    };

    /// <summary>A new record, which also becomes <see cref="createdData"/>.</summary>
    public CreatedItemInWorldSaveData ToCreatedItemSaveData() => createdData = new()
    {
        itemID = Item.ItemID,
        metadata = metadata,
        WorldspaceID = worldspaceID,
        amount = Amount,
        position = Transform.Position,
        rotation = Transform.Rotation,
        isKinematic = rb.IsKinematic,
    };

    public void DeleteCreatedRecord()
    {
        intentionalDestroy = true;
        RemoveCreatedRecord();
    }

    public Cell? GetCenterCell() => WorldManager.instance?.currentWorldspace is { IsExterior: true } exterior
        ? exterior.GetNearestCell(Transform.Position)
        : WorldManager.instance?.currentCenterCell;

    public void CheckForTouched()
    {
        if (rb.Velocity.Length() <= TouchedSpeed)
            return;

        if (IsWorldSettled)
            SetTouched();
        else if (!delayedSetTouchedCalled)
            Run(DelayedSetTouched());
    }

    public void SetTouched()
    {
        if (hasBeenTouched || !CellInformation.activeCells.TryGetValue(GetCenterCell()?.ID ?? "", out var registry))
            return;

        hasBeenTouched = true;
        registry.AddTouchedItem(this);
    }

    public void RegenerateGUIDStr() => GUIDStr = Dice.NewGuid();

    protected override void OnStart() => TryLoadFromSavefile();

    protected override void OnPhysicsStep()
    {
        if (attemptedToLoad && !hasBeenTouched)
            CheckForTouched();
        KeepInWorld();
    }

    // Caching the cell ends the waiting routine.
    protected override void OnDisable() => delayedSetTouchedCalled = false;

    private IEnumerator<Wait> DelayedSetTouched()
    {
        delayedSetTouchedCalled = true;
        do
            yield return Wait.FrameEnd;
        while (!IsWorldSettled);

        SetTouched();
        delayedSetTouchedCalled = false;
    }

    private void MoveInto(string cellID)
    {
        RemoveCreatedRecord();
        worldspaceID = cellID;
        if (!CellInformation.activeCells.TryGetValue(cellID, out var registry))
            return;

        Object.SetParent(registry.createdItemsT.Object);
        registry.AddTouchedItem(this);
    }

    private void WriteCreatedRecord()
    {
        if (!CreatedRecords.TryGetValue(worldspaceID, out var collection))
            CreatedRecords[worldspaceID] = collection = new();

        if (createdData is not null && collection.itemsInThis.IndexOf(createdData) is >= 0 and var index)
        {
            collection.itemsInThis[index] = ToCreatedItemSaveData();
            return;
        }

        RemoveCreatedRecord();
        collection.itemsInThis.Add(ToCreatedItemSaveData());
    }

    // Near a border, the list that holds the record need not be that of the item's cell.
    private void RemoveCreatedRecord()
    {
        foreach (var (_, collection) in CreatedRecords)
            collection.itemsInThis.RemoveAll(record => record == createdData);
    }
}
