namespace Tarnwick.Interface.Belongings;

/// <summary>One row of an item list.</summary>
public abstract class ItemInInventoryUI : Component
{
    public abstract void OnClickForDrop();
}
