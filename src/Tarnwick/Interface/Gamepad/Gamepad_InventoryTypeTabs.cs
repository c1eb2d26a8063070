/*
 * Goes round the tabs from selectedCharacterTab; naming no map, it listens in any.
 */
namespace Tarnwick.Interface.Gamepad;

public sealed class Gamepad_InventoryTypeTabs() : GamepadTabs("RightInventoryTab", "LeftInventoryTab")
{
    protected override int SelectedTab => (int)InventoryUI.Required.selectedCharacterTab;
}
