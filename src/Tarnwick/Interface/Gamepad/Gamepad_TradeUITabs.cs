/*
 * Goes round the trade tabs from selectedTab, in the trade or dialogue map.
 */
namespace Tarnwick.Interface.Gamepad;

public sealed class Gamepad_TradeUITabs() : GamepadTabs("RightTab", "LeftTab", "TradeUI", "DialogueUI")
{
    protected override int SelectedTab => (int)TradeSystemUI.Required.selectedTab;
}
