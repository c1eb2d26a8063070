namespace Tarnwick.Interface.Gamepad;

/// <summary>Turns a screen's toggles on by a pair of gamepad actions. The screen's own handlers do the rest.</summary>
public abstract class GamepadSwitcher(string rightAction, string leftAction, params string[] mapNames) : Component
{
    public bool useImages = true;

    /// <summary>The hints for going right and left.</summary>
    protected abstract (SceneObject? Right, SceneObject? Left) Hints { get; }

    /// <param name="step">1 for right, -1 for left.</param>
    protected abstract Toggle Neighbour(int step);

    protected override void OnFrame()
    {
        var map = GamepadActions.In(mapNames);
        if (useImages)
        {
            Hints.Right.Live()?.SetActive(map is not null);
            Hints.Left.Live()?.SetActive(map is not null);
        }

        var step = map is null ? 0 : map.Triggered(rightAction) ? 1 : map.Triggered(leftAction) ? -1 : 0;
        if (step != 0)
            Neighbour(step).IsOn = true;
    }
}
