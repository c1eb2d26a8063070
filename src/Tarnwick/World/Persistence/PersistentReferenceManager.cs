/*
 * Maps refIDs to scene objects and moves each registered object under a parent chosen by its type.
 * RegisterPersistentReference fills refs, UnregisterPersistentReference removes from it, and
 * activating and disabling rest on the lookup in GetPersistentReference. References of type AI get
 * more: switching them can go through their online components, and the bulk methods load, save or
 * cycle them. WorldManager calls LoadPersistentAI once a saved game is quiet, and
 * CycleAllPRefsOnce when the worldspace changes.
 */
namespace Tarnwick.World.Persistence;

/// <summary>The registry of the objects that outlive the cells.</summary>
public sealed class PersistentReferenceManager : Singleton<PersistentReferenceManager>
{
    public required Transform tAI;
    public required Transform tLootingPoint;
    public required Transform tDoor;
    public required Transform tOther;
    /// <summary>
    /// Takes the objects that are unregistered without being destroyed; ParentFor does not return
    /// it.
    /// </summary>
    public required Transform tUnregistered;
    /// <summary>
    /// By refID. The first reference to claim an ID keeps it until it is unregistered.
    /// </summary>
    public PersistentReferencesDictionary refs = [];

    /// <summary>For a cell's identifier, the reference of a door that leads into it.</summary>
    public CellsDoorsDictionary cellsDoorsDictionary = [];

    public MutablesInWorldDictionary persistentMutableDictionary = [];

    protected override DuplicateRule Duplicates => DuplicateRule.KeepQuietly;

    public bool RegisterPersistentReference(PersistentReference? reference)
    {
        if (!reference.Exists() || !HasID(reference, "register a reference"))
            return false;

        if (!refs.TryAdd(reference.refID, reference))
        {
            Log.Warning($"Tried to register the RefID: {reference.refID} but it was already registered. Aborting...");
            return false;
        }

        // Reached only once the ID is taken, so a refused reference stays under the parent it had.
        reference.Object.SetParent(ParentFor(reference.type).Object);
        return true;
    }

    public bool UnregisterPersistentReference(PersistentReference? reference, bool destroy)
    {
        if (!reference.Exists() || !HasID(reference, "unregister a persistent reference"))
            return false;

        if (GetPersistentReference(reference.refID) is null)
        {
            Log.Warning($"Tried to unregister the persistent reference with ID {reference.refID} "
                + "but it wasn't registered in first place.");
            return false;
        }

        refs.Remove(reference.refID);
        if (destroy)
            reference.Object.DestroyAtOnce();
        else
            reference.Object.SetParent(tUnregistered.Object);
        Log.Info($"Persistent Reference with ID: {reference.refID} was successfully unregistered. (Destroyed: {destroy})");
        return true;
    }

    public PersistentReference? GetPersistentReference(string refID)
    {
        // An unknown ID and a reference that is no longer live both end as null, so callers need a
        // single test.
        var found = refs[refID, null].Live();
        if (found is null)
            Log.Info($"Tried to Get the Persistent Reference with ID: {refID}, but it isn't registered.");
        return found;
    }

    /// <summary>
    /// An ID that is not found also gives AI, so that answer does not prove that the reference is
    /// registered.
    /// </summary>
    public PersistentReferenceType GetPRefType(string refID) => GetPersistentReference(refID)?.type ?? PersistentReferenceType.AI;

    public void ActivatePersistentReference(string refID)
    {
        if (GetPersistentReference(refID) is not { } reference)
            return;

        // The object is switched on before its NPC goes online, and isLoaded is set last, for
        // DisablePersistentReference to read.
        reference.Object.SetActive(true);
        if (NpcOf(reference) is { usesOfflineMode: true } npc)
            npc.onlineComponents.OnGoingOnline();
        reference.isLoaded = true;
    }

    /// <summary>
    /// Switches the object and nothing else: OnGoingOnline is not called and isLoaded keeps its
    /// value. If that was false, a later DisablePersistentReference takes the plain
    /// SetActive(false) branch, even for an NPC with offline mode.
    /// </summary>
    public SceneObject? ActivatePersistentReferenceAndGetObject(string refID)
    {
        var found = GetPersistentReference(refID)?.Object;
        if (found is null)
            Log.Info($"Tried to Activate the Persistent Reference with ID: {refID}, but it isn't registered.");
        found?.SetActive(true);
        return found;
    }

    public void DisablePersistentReference(string refID)
    {
        if (GetPersistentReference(refID) is not { } reference)
            return;

        // An NPC goes offline through its components only if ActivatePersistentReference brought
        // it online before. In that case its object is not switched off here; that is left to
        // OnGoingOffline.
        if (reference.isLoaded && NpcOf(reference) is { usesOfflineMode: true } npc)
            npc.onlineComponents.OnGoingOffline();
        else
            reference.Object.SetActive(false);
        reference.isLoaded = false;
    }

    /// <summary>Brings the persistent NPCs up, once the world of a loaded game is quiet.</summary>
    public void LoadPersistentAI()
    {
        foreach (var npc in Npcs())
        {
            npc.Enabled = true;
            // The saved state is read before the cycle is started, so that the cycle sets out from
            // restored values.
            npc.TryLoadFromSaveFileAsPersistentReference();
            npc.Run(npc.PRefCycle());
        }
    }

    public void SaveAllPersistentAI() => Npcs().ForEach(npc => npc.SaveOnFileAsPersistentReference());

    public void CycleAllPRefsOnce() => Npcs().ForEach(npc => npc.PRefCycleOnce());

    public void LoadAllMutables() => persistentMutableDictionary.LoadAll();

    protected override void OnStart() => LoadAllMutables();

    /// <summary>
    /// Null for a reference of another type, even if its object carries a TarnAI.
    /// </summary>
    private static TarnAI? NpcOf(PersistentReference reference) =>
        reference.Exists() && reference.type == PersistentReferenceType.AI ? reference.Get<TarnAI>() : null;

    private static bool HasID(PersistentReference reference, string attempt)
    {
        if (reference.refID.Length > 0)
            return true;

        Log.Warning($"Tried to {attempt} of type: {reference.type} on the object {reference.Object.Name}. "
            + "But no RefID was provided.");
        return false;
    }

    /// <summary>
    /// Builds a new list, so refs may change while a caller walks through the NPCs. OfType drops
    /// the nulls that NpcOf gives for doors, looting points and the rest.
    /// </summary>
    private List<TarnAI> Npcs() => [.. refs.Values.Select(NpcOf).OfType<TarnAI>()];

    private Transform ParentFor(PersistentReferenceType type) => type switch
    {
        PersistentReferenceType.AI => tAI,
        PersistentReferenceType.LootingPoint => tLootingPoint,
        PersistentReferenceType.Door => tDoor,
        _ => tOther,
    };
}

public sealed class PersistentReferencesDictionary : SerializableDictionary<PersistentReference>;

public sealed class CellsDoorsDictionary : SerializableDictionary<string>;
