/*
 * Switches the pages while either the TradeUI or the DialogueUI map is current.
 */
namespace Tarnwick.Interface.Gamepad;

public sealed class Gamepad_TradeUIMainTabs() : GamepadPages("TradeUI", "DialogueUI");
