/*
 * Goes round the inventory's tabs from selectedTab while the InventoryUI map is current.
 */
namespace Tarnwick.Interface.Gamepad;

public sealed class Gamepad_InventoryTabs() : GamepadTabs("RightInventoryTab", "LeftInventoryTab", "InventoryUI")
{
    protected override int SelectedTab => (int)InventoryUI.Required.selectedTab;
}
