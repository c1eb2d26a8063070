namespace Tarnwick.Interface.Gamepad;

/// <summary>Goes round a row of tabs.</summary>
public abstract class GamepadTabs(string rightAction, string leftAction, params string[] mapNames)
    : GamepadSwitcher(rightAction, leftAction, mapNames)
{
    /// <summary>One for each of the tab values, in their order.</summary>
    public required Toggle[] tabs;
    public SceneObject? goRightImage;
    public SceneObject? goLeftImage;

    protected abstract int SelectedTab { get; }

    protected override (SceneObject? Right, SceneObject? Left) Hints => (goRightImage, goLeftImage);

    protected override Toggle Neighbour(int step) => tabs[(SelectedTab + step + tabs.Length) % tabs.Length];
}
