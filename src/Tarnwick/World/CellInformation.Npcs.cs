/*
 * Keeps aiInWorld, the cell's table of NPCs by entity identifier, in line with the scene and the
 * save's AI data. When the scene starts, FinishLoadCell calls AdmitPlacedNpcs, then
 * CreateNpcsThatMovedIn, and then restores everyone in the table, so these two only register. NPCs
 * queued while the cell is switched off, and newly spawned ones, take their own routes through
 * CreateQueuedNpcs and Spawn, which therefore call Restore themselves.
 */
namespace Tarnwick.World;

// How NPCs come to be in a cell: placed in its scene, moved in according to the save, or spawned.
public sealed partial class CellInformation
{
    private static AIData SavedNpcs => SaveSystemManager.Document.AIData;

    /// <summary>Writes only the record of a new NPC, who is created when that cell loads.</summary>
    public void SpawnAIInDistantCell(string templateID, string cellID, Vector3 position, Quaternion rotation) =>
        Spawn(templateID, cellID, position, rotation, parent: null)?.Object.Destroy();

    public TarnAI? SpawnNewAI(string templateID, Vector3 position, Quaternion rotation)
    {
        var npc = Spawn(templateID, cell.ID, position, rotation, aiContainer.Object);
        if (npc is not null)
            aiInWorld.Add(npc.entityID, npc);
        return npc;
    }

    public TarnAI? SpawnNewAIWhileCellIsCached(string templateID, Vector3 position, Quaternion rotation)
    {
        var npc = SpawnNewAI(templateID, position, rotation);
        npc?.onlineComponents.OnGoingOffline();
        return npc;
    }

    public void AddToAIToInstantiateIfCached(string id)
    {
        AIToInstantiateIfCached.Add(id);
        if (Object.IsActiveInHierarchy)
            CreateQueuedNpcs();
    }

    public void SaveTarnAI() => PresentNpcs().ForEach(npc => npc.SaveOnFile());

    public void UpdateCell() => SaveTarnAI();

    private static bool HasMoved(AISaveData record) => record.startingCellID != record.saveCellID;

    private static void Restore(TarnAI npc)
    {
        npc.DelayedStart();
        npc.TryLoadFromSavefile();
    }

    private static TarnAI? Create(string templateID, string cellID, Vector3 position, Quaternion rotation, SceneObject? parent)
    {
        if (AIDatabase.GetAI(templateID)?.Create(position, rotation, parent).Require<TarnAI>() is not { } npc)
            return null;

        (npc.hasBeenInstantiated, npc.runtimeStartingCell) = (true, cellID);
        return npc;
    }

    private static TarnAI? Spawn(string templateID, string cellID, Vector3 position, Quaternion rotation, SceneObject? parent)
    {
        if (Create(templateID, cellID, position, rotation, parent) is not { } npc)
            return null;

        (npc.startingCellID, npc.cellIDOfLastSaved) = ("", cellID);
        npc.Transform.SetPose(position, rotation);
        Restore(npc);
        // Saved as the last step, so that the record remains even if the caller destroys the
        // object, as SpawnAIInDistantCell does.
        npc.SaveOnFile_JustInstantaited();
        return npc;
    }

    /// <summary>
    /// A copy of the table, because NPCs can move to another cell's table while a caller goes
    /// through them.
    /// </summary>
    private List<TarnAI> PresentNpcs() => [.. aiInWorld.Values.Where(npc => npc.Exists() && npc.Object.IsActiveInHierarchy)];

    private void AdmitPlacedNpcs()
    {
        foreach (var child in aiContainer.Object.Children)
        {
            // NPCs made by CreateFromRecord or SpawnNewAI are children of the same container, and
            // may already be in the table.
            if (!child.TryGet<TarnAI>(out var npc) || aiInWorld[npc.entityID, null] == npc)
                continue;

            // An NPC that started in cell A and was saved in cell B is created from its record
            // there, so the copy placed in the scene must go. Without a record, the placed one is
            // admitted.
            if (SavedNpcs.aiDictionary.TryGetValue(npc.entityID, out var record) && HasMoved(record))
                child.Destroy();
            else
                aiInWorld.Add(npc.entityID, npc);
        }
    }

    private void CreateNpcsThatMovedIn()
    {
        foreach (var id in SavedNpcs.aiCellDictionary[cell.ID, null]?.allIDs.ToArray() ?? [])
        {
            // An NPC that has not moved is left to AdmitPlacedNpcs. One that has is created only
            // if no active cell, cached ones included, holds it already. An identifier without a
            // record goes on to CreateFromRecord just for the warning.
            if (SavedNpcs.aiDictionary[id, null] is not { } record || (HasMoved(record) && !TryToGetAI(id, out _)))
                CreateFromRecord(id);
        }
    }

    private void CreateQueuedNpcs()
    {
        string[] queued = [.. AIToInstantiateIfCached];
        AIToInstantiateIfCached.Clear();
        foreach (var id in queued)
        {
            if (CreateFromRecord(id) is not { } npc)
                continue;

            Log.Info($"Adding and instantiated: {npc.entityID}");
            Restore(npc);
        }
    }

    /// <summary>
    /// The identifier also serves as the template's. A missing record and an unknown template both
    /// end in the warning and null.
    /// </summary>
    private TarnAI? CreateFromRecord(string id)
    {
        var npc = SavedNpcs.aiDictionary[id, null] is { } record
            ? Create(id, cell.ID, record.position, record.rotation, aiContainer.Object)
            : null;
        if (npc is null)
            Log.Warning($"The saved NPC '{id}' of the cell {cell.ID} is unknown, and is left out.");
        else
            aiInWorld.Add(npc.entityID, npc);
        return npc;
    }
}
