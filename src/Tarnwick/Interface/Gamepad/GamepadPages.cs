/*
 * Gives the base switcher one fixed toggle for each direction, so a step leads to the same page
 * whichever is showing. Subclasses name the action maps.
 */
namespace Tarnwick.Interface.Gamepad;

/// <summary>Switches between a screen's left and right page.</summary>
public abstract class GamepadPages(params string[] mapNames) : GamepadSwitcher("RightPage", "LeftPage", mapNames)
{
    public required Toggle R2Tab;
    public required Toggle L2Tab;
    public SceneObject? R2Go;
    public SceneObject? L2Go;

    protected override (SceneObject? Right, SceneObject? Left) Hints => (R2Go, L2Go);

    protected override Toggle Neighbour(int step) => step > 0 ? R2Tab : L2Tab;
}
