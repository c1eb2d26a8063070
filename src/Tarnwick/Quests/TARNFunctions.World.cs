/*
 * Changes doors and mutables by ID, whether or not they are loaded. Each change looks for the live
 * object first and lets it do the work; failing that, the wanted state is written to the save
 * document.
 */
namespace Tarnwick.Quests;

public static partial class TARNFunctions
{
    /// <summary>
    /// Needs a current center cell whose ID is among the active cells; the "!" checks nothing at
    /// run time.
    /// </summary>
    private static CellInformation CenterCell => CellInformation.activeCells[WorldManager.Required.currentCenterCell!.ID];

    public static void LockDoor(string doorID, DoorLockLevel level)
    {
        if (CellInformation.TryToGetDoor(doorID, out var door))
        {
            door.LockDoor(level);
            return;
        }

        var record = RecordOfDoor(doorID);
        (record.isLocked, record.doorLockLevel) = (true, (int)level);
    }

    /// <summary>
    /// In a saved record only the flag is cleared, and the stored lock level stays.
    /// </summary>
    public static void UnlockDoor(string doorID)
    {
        if (CellInformation.TryToGetDoor(doorID, out var door))
            door.UnlockDoor();
        else
            RecordOfDoor(doorID).isLocked = false;
    }

    public static void MutateMutable(string guid, bool restore)
    {
        // Without a live object the saved entry is replaced whole: restore false stores isMutated
        // true.
        if (FindMutable(guid) is not { } mutable)
            Saved.MutablesData.allMutables[guid] = new MutableData(isMutated: !restore);
        else if (restore)
            mutable.RestoreToNormal();
        else
            mutable.Mutate();
    }

    public static CellInformation? GetCellInformation(Scene? scene) =>
        scene?.Roots.FirstOrDefault(static root => root.Tag == Tags.CellInfo).Live()?.Get<CellInformation>();

    public static SceneObject? GetChildWithName(SceneObject parent, string name) => parent.FindChild(name);

    /// <summary>
    /// Active cells are searched before the persistent references.
    /// </summary>
    private static Mutable? FindMutable(string guid) => CellInformation.TryToGetMutable(guid, out var mutable)
        ? mutable
        : PersistentReferenceManager.instance?.persistentMutableDictionary[guid, null].Live();

    /// <summary>
    /// A door without a record gets an unlocked one, stored at once, so callers can change the
    /// returned object in place.
    /// </summary>
    private static DoorSaveData RecordOfDoor(string doorID)
    {
        var doors = Saved.DoorData.allDoors;
        return doors[doorID, null] ?? (doors[doorID] = new DoorSaveData(doorID, isLocked: false));
    }
}
