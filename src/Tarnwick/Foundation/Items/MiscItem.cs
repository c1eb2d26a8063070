namespace Tarnwick.Foundation.Items;

/// <summary>Money, valuables and whatever else is only carried.</summary>
public sealed class MiscItem : Item
{
    public bool showInPlayerInventory = true;

    public override ItemTypes itemType => ItemTypes.MiscItem;
}
