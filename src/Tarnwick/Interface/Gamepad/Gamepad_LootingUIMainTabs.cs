/*
 * Switches the looting screen's pages while the LootingUI map is current.
 */
namespace Tarnwick.Interface.Gamepad;

public sealed class Gamepad_LootingUIMainTabs() : GamepadPages("LootingUI");
