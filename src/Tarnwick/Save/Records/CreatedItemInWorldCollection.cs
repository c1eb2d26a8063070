namespace Tarnwick.Save.Records;

/// <summary>The dropped items of one cell.</summary>
public sealed class CreatedItemInWorldCollection
{
    public List<CreatedItemInWorldSaveData> itemsInThis = [];
}
