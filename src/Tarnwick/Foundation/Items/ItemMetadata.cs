namespace Tarnwick.Foundation.Items;

/// <summary>What belongs to one stack of an item rather than to the item: its owner, its place in the grid, its rounds.</summary>
public struct ItemMetadata(bool isOwned, string ownerID, int position, int intProperty1)
{
    /// <summary>The <see cref="position"/> of an entry that takes the first free cell when a grid opens.</summary>
    public const int Unplaced = -1;

    /// <summary>The <see cref="position"/> of an entry that has no cell: gold, and what is shown as equipped.</summary>
    public const int OffGrid = -255;

    /// <summary>It belongs to somebody else. With an <see cref="ownerID"/>, this is the mark of stolen goods.</summary>
    public bool isOwned = isOwned;

    public string? ownerID = ownerID;

    /// <summary>The place in the drag-and-drop grid: page × page size + cell.</summary>
    public int position = position;

    /// <summary>A firearm keeps the rounds in its clip here.</summary>
    public int intProperty1 = intProperty1;

    /// <summary>Whether two stacks may join. Only the owned flags are compared.</summary>
    public readonly bool Equals(ItemMetadata other) => isOwned == other.isOwned;

    public void Clear() => (isOwned, ownerID, position) = (false, "", Unplaced);

    public readonly bool IsEmpty() => !isOwned && string.IsNullOrEmpty(ownerID);
}
