namespace Tarnwick.Save.Records;

/// <summary>The placed items that were moved or taken, by GUID text.</summary>
public sealed class ItemsInWorldData
{
    public ItemsInWorldDictionary allItemsInWorld = [];
}

public sealed class ItemsInWorldDictionary : SerializableDictionary<ItemInWorldSaveData>;
