/*
 * Goes round the looting tabs, starting from the screen's own selectedTab.
 */
namespace Tarnwick.Interface.Gamepad;

public sealed class Gamepad_LootingUITabs() : GamepadTabs("RightTab", "LeftTab", "LootingUI")
{
    protected override int SelectedTab => (int)LootingInventoryUI.Required.selectedTab;
}
