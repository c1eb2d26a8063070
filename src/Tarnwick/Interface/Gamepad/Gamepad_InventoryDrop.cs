namespace Tarnwick.Interface.Gamepad;

/// <summary>Drops the item of the row on its object by a gamepad button, while that row is selected.</summary>
public sealed class Gamepad_InventoryDrop : Component
{
    protected override void OnFrame()
    {
        if (Selection.Current == Object && GamepadActions.In("InventoryUI")?.Triggered("DropItem") == true)
            Require<ItemInInventoryUI>().OnClickForDrop();
    }
}
