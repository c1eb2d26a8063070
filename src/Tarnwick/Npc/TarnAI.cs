namespace Tarnwick.Npc;

/// <summary>A character that is not the player.</summary>
public class TarnAI : EntityFactionable
{
    public bool hasBeenInstantiated;
    public bool usesOfflineMode;
    public string startingCellID = "";
    public string runtimeStartingCell = "";
    public string cellIDOfLastSaved = "";

    public void DelayedStart() { }

    public void TryLoadFromSavefile() { }

    public void TryLoadFromSaveFileAsPersistentReference() { }

    public void SaveOnFile() { }

    public void SaveOnFile_JustInstantaited() { }

    public void SaveOnFileAsPersistentReference() { }

    public void OnBeingUnloaded(CellInformation cell) { }

    public void OnGoingOnline() { }

    public void OnGoingOffline() { }

    public void PRefCycleOnce() { }

    public IEnumerator<Wait> PRefCycle() { yield break; }
}

public enum TypeActionPoint { Rest }

public sealed class NPCActionPoint : Component
{
    public TypeActionPoint actionType;
    public bool isOccupied;
}

public sealed class AICustomPath : Component;
