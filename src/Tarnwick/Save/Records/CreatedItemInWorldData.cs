namespace Tarnwick.Save.Records;

/// <summary>The dropped items, by cell identifier.</summary>
public sealed class CreatedItemInWorldData
{
    public CreatedItemsInWorldDictionary allCreatedItemsInWorld = [];
}

public sealed class CreatedItemsInWorldDictionary : SerializableDictionary<CreatedItemInWorldCollection>;
