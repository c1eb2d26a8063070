namespace Tarnwick.Save.Records;

/// <summary>The contents of containers and bodies, by container identifier.</summary>
public sealed class LootingPointsData
{
    public LootingPointsDictionary allLootingPoints = [];
}

public sealed class LootingPointsDictionary : SerializableDictionary<LootingPointSaveData>;
