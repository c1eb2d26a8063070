namespace Tarnwick.Save.Records;

/// <summary>What became of an item that content placed in the world.</summary>
public sealed class ItemInWorldSaveData
{
    /// <summary>The identifier of the item's cell, in spite of its name.</summary>
    public string worldspaceID = "";

    public ItemMetadata metadata;
    public Vector3 position;
    public Quaternion rotation;
    public bool isPickedUp;
    public bool isKinematic;
}
