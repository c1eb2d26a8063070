namespace Tarnwick.Interface.Gamepad;

/// <summary>Clicks a button whenever a named action triggers, whatever the control scheme.</summary>
public sealed class Gamepad_UIButton : Component
{
    public required Button _button;
    public required string InputActionName;

    protected override void OnFrame()
    {
        // The last menu's input component is gone once the game has been loaded.
        var input = TarnInput.input.Live() ?? TarnPlayer.instance?.input.Live();
        if (input?.CurrentMap?.Find(InputActionName) is { Triggered: true })
            _button.Clicked.Raise();
    }
}
