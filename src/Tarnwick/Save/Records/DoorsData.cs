namespace Tarnwick.Save.Records;

/// <summary>The doors that have changed, by door reference.</summary>
public sealed class DoorsData
{
    public DoorsDataDictionary allDoors = [];
}

public sealed class DoorsDataDictionary : SerializableDictionary<DoorSaveData>;
