namespace Tarnwick.Interface.Gamepad;

/// <summary>Shows its button hints only while a gamepad is in use.</summary>
public sealed class Gamepad_OnScreenCommands : Component
{
    public SceneObject[] commands = [];

    protected override void OnEnable()
    {
        foreach (var hint in commands)
            hint.SetActive(TarnInput.isUsingGamepad);
    }
}
