namespace Tarnwick.Player;

/// <summary>The input component of the current scene's menus, and the name of its control scheme.</summary>
public static class TarnInput
{
    public const string GamepadScheme = "Gamepad";
    public const string KeyboardScheme = "Keyboard&Mouse";

    private static readonly PerRun<Holding> Held = new(() => new Holding());

    public static ActionInput? input { get => Held.Value.Input; set => Held.Value.Input = value; }

    public static string currentControlScheme { get => Held.Value.Scheme; set => Held.Value.Scheme = value; }

    /// <summary>Never raised in the game: the device adapter passes a gamepad off as the touch controls.</summary>
    public static bool isUsingGamepad { get => Held.Value.IsUsingGamepad; set => Held.Value.IsUsingGamepad = value; }

    public static void LoadInputSave() => currentControlScheme = GamepadScheme;

    public static void SetPlayerInputInstance(ActionInput? playerInput)
    {
        input = playerInput;
        SwitchTo(currentControlScheme);
    }

    public static void SetGamepadInput() => SwitchTo(GamepadScheme);

    public static void SetKeyboardInput() => SwitchTo(KeyboardScheme);

    private static void SwitchTo(string scheme)
    {
        currentControlScheme = scheme;
        input.Live()?.ControlScheme = scheme;
    }

    private sealed class Holding
    {
        public ActionInput? Input { get; set; }

        public string Scheme { get; set; } = "";

        public bool IsUsingGamepad { get; set; }
    }
}
