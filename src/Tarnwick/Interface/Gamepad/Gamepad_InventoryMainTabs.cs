/*
 * Right leads from R2Tab to DOUBLER2Tab and otherwise to R2Tab; left leads from DOUBLER2Tab to
 * R2Tab and otherwise to L2Tab.
 */
namespace Tarnwick.Interface.Gamepad;

/// <summary>Switches between the inventory's three pages.</summary>
public sealed class Gamepad_InventoryMainTabs() : GamepadPages("InventoryUI")
{
    public required Toggle DOUBLER2Tab;

    protected override Toggle Neighbour(int step) =>
        step > 0 ? (R2Tab.IsOn ? DOUBLER2Tab : R2Tab) : (DOUBLER2Tab.IsOn ? R2Tab : L2Tab);
}
