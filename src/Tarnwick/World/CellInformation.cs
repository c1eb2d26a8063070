using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.World;

/// <summary>
/// The registry of one cell's scene. It brings the cell in line with the save when the scene starts, and writes the cell
/// back before the scene is cached or unloaded. A cached cell stays among the active cells, so look-ups still find it.
/// </summary>
public sealed partial class CellInformation : Component
{
    /// <summary>The root that stays switched on in a cached cell, so that its NPCs carry on offline.</summary>
    public const string PeopleRootName = "AI_Container";

    private static readonly PerRun<Dictionary<string, CellInformation>> Active = new(() => []);

    public required Cell cell;
    public CellEntryTransform? cellEntry;
    public required Transform createdItemsT;
    public required Transform aiContainer;
    public AllActionPointsDictionary allActionPoints = [];
    public AllDoorsDictionary allDoors = [];

    /// <summary>NPCs that came in while the cell was cached, to be created when it is shown again.</summary>
    public readonly List<string> AIToInstantiateIfCached = [];

    public MutablesInWorldDictionary allMutables = [];
    public TargetableTransformInWorldDictionary allTargetables = [];
    public AIPathInWorldDictionary allAIPaths = [];
    public readonly List<ItemInWorld> touchedItemsInWorld = [];

    /// <summary>Who lives here now. NPCs move themselves from one cell's table to another's.</summary>
    public AIInWorldDictionary aiInWorld = [];

    public bool isCompletlyLoaded;

    /// <summary>False while the scene is cached.</summary>
    public bool isActiveInScene = true;

    /// <summary>By cell identifier.</summary>
    public static Dictionary<string, CellInformation> activeCells => Active.Value;

    public int touchedItemsInWorldCount => touchedItemsInWorld.Count;

    public static bool TryToGetAI(string id, [NotNullWhen(true)] out TarnAI? npc) =>
        TryFind(static cell => cell.aiInWorld, id, out npc);

    public static bool TryToGetDoor(string id, [NotNullWhen(true)] out Door? door) =>
        TryFind(static cell => cell.allDoors, id, out door);

    public static bool TryToGetPath(string id, [NotNullWhen(true)] out AICustomPath? path) =>
        TryFind(static cell => cell.allAIPaths, id, out path);

    public static bool TryToGetMutable(string id, [NotNullWhen(true)] out Mutable? mutable) =>
        TryFind(static cell => cell.allMutables, id, out mutable);

    public static bool AllActiveCellsLoaded()
    {
        foreach (var cell in activeCells.Values)
        {
            if (!cell.isCompletlyLoaded)
                return false;
        }
        return true;
    }

    public static void OnAnyCellGetsUnloaded()
    {
        foreach (var cell in activeCells.Values)
            cell.SaveTarnAI();
    }

    public void FinishLoadCell()
    {
        RestoreCreatedItems();
        AdmitPlacedNpcs();
        CreateNpcsThatMovedIn();
        foreach (var npc in aiInWorld.Values)
            Restore(npc);
        allMutables.LoadAll();
        isCompletlyLoaded = true;
    }

    /// <summary>Doors and mutables write their records as they change, so only items and NPCs are left to write.</summary>
    public void OnCellIsBeingUnloaded()
    {
        SaveTouchedItems();
        OnAnyCellGetsUnloaded();
        foreach (var npc in PresentNpcs())
            npc.OnBeingUnloaded(this);

        foreach (var item in touchedItemsInWorld)
            item.hasBeenTouched = false;
        touchedItemsInWorld.Clear();
    }

    public void AddTouchedItem(ItemInWorld? item)
    {
        if (item.Exists())
            touchedItemsInWorld.Add(item);
    }

    public void SaveTouchedItems()
    {
        // Nothing moves in a cached cell, and its items would take the player's new place for their own.
        if (!isActiveInScene)
            return;

        // An item that has crossed a border registers itself with its new cell as it is saved. One that was
        // taken in this frame still exists, and has written its last record.
        foreach (var item in touchedItemsInWorld.FindAll(item => item.Exists() && !item.hasBeenTaken))
        {
            try
            {
                item.SaveOnFile(false);
            }
            catch (Exception exception)
            {
                Log.Error($"The item {item} could not be saved", exception);
            }
        }
    }

    /// <summary>A random action point that nobody occupies; none if there is none.</summary>
    /// <param name="useTags">Whether its kind must be among the tags or, when they are excluded, must not be.</param>
    public NPCActionPoint? GetAnUnusedActionPoint(
        bool useTags = false, bool excludeTags = false, IReadOnlyCollection<TypeActionPoint>? tags = null)
    {
        var candidates = new List<NPCActionPoint>();
        foreach (var (_, point) in allActionPoints)
        {
            if (point.Exists())
                candidates.Add(point);
            else
                Log.Info($"There is a Not Assigned ActionPoint assigned to the CellInfo of the Cell: {cell.ID}");
        }

        while (candidates.Count > 0)
        {
            var point = Dice.Pick(candidates);
            if (!point.isOccupied && (!useTags || (tags?.Contains(point.actionType) ?? false) != excludeTags))
                return point;
            candidates.Remove(point);
        }
        return null;
    }

    public void DebugActiveCells()
    {
        foreach (var id in activeCells.Keys)
            Log.Info(id);
    }

    public void AssignEveryItemCellID() => Stage.FindAll<ItemInWorld>().ForEach(item => item.worldspaceID = cell.ID);

    protected override void OnCreate() => activeCells.Add(cell.ID, this);

    protected override void OnEnable()
    {
        WorldManager.instance?.ShowDistantModel(cell, false);
        CreateQueuedNpcs();
    }

    protected override void OnStart()
    {
        isCompletlyLoaded = false;
        FinishLoadCell();
    }

    protected override void OnDisable() => WorldManager.instance?.ShowDistantModel(cell, true);

    protected override void OnDestroy()
    {
        if (activeCells.GetValueOrDefault(cell.ID) == this)
            activeCells.Remove(cell.ID);
    }

    private static bool TryFind<T>(
        Func<CellInformation, SerializableDictionary<T>> tableOf, string id, [NotNullWhen(true)] out T? found)
        where T : class
    {
        foreach (var cell in activeCells.Values)
        {
            if (tableOf(cell).TryGetValue(id, out found))
                return true;
        }
        found = null;
        return false;
    }

    private void RestoreCreatedItems()
    {
        var dropped = SaveSystemManager.Document.CreatedItemsInWorldData.allCreatedItemsInWorld[cell.ID, null];
        foreach (var record in dropped?.itemsInThis ?? [])
        {
            if (ItemsDatabase.GetItem(record.itemID)?.itemInWorld is { } template)
                template.Create(record.position, record.rotation, createdItemsT.Object).Require<ItemInWorld>().Restore(record);
            else
                Log.Warning($"The saved item '{record.itemID}' of the cell {cell.ID} is unknown, and is left out.");
        }
    }
}
