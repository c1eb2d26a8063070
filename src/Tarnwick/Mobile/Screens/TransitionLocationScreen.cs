/*
 * Stops time and keeps the door while the player decides. Both answers go through the private
 * Close and differ only in the action that follows the closing motion. Time runs again before that
 * action starts the travel.
 */
namespace Tarnwick.Mobile.Screens;

/// <summary>Asks before the player is taken to another place.</summary>
public sealed class TransitionLocationScreen : Singleton<TransitionLocationScreen>
{
    public required SceneObject _ui;
    public required SceneObject _screen;

    private Door? _door;
    private bool isClosing;

    public bool IsOpen => _ui.IsActive;

    public void Open(Door door)
    {
        Time.Scale = 0;
        _ui.SetActive(true);
        _door = door;
        ScreenMotion.Open(_screen);
    }

    public void Close() => Close(then: null);

    public void Transition() => Close(then: GoThroughDoor);

    protected override void ReportDuplicate() => Log.Info("The singleton pattern of 'TransitionLocationScreen' is broken.");

    private void Close(Action? then)
    {
        // A second press during the motion is dropped, so the first answer stands.
        if (!IsOpen || isClosing)
            return;

        isClosing = true;
        ScreenMotion.Close(_screen, () =>
        {
            (Time.Scale, isClosing) = (1, false);
            _ui.SetActive(false);
            then?.Invoke();
        });
    }

    private void GoThroughDoor()
    {
        // The door may have been destroyed since Open stored it.
        if (_door.Exists())
            WorldManager.Required.TravelThrough(_door);
    }
}
