namespace Tarnwick.Save.Records;

/// <summary>An item that was dropped while the game ran.</summary>
public sealed class CreatedItemInWorldSaveData
{
    public string itemID = "";
    public ItemMetadata metadata;

    /// <summary>The identifier of the item's cell, in spite of its name.</summary>
    public string WorldspaceID = "";

    public int amount;
    public Vector3 position;
    public Quaternion rotation;
    public bool isKinematic;
}
