namespace Tarnwick.Foundation.Items;

/// <summary>Opens the doors that name it.</summary>
public sealed class KeyItem : Item
{
    public override ItemTypes itemType => ItemTypes.KeyItem;
}
