namespace Tarnwick.Mobile.Controls;

/// <summary>The key and the gamepad button that stand in for one of the touch controls.</summary>
public sealed record Shortcut(Key Key, Key PadButton)
{
    public static Shortcut Jump { get; } = new(Key.Space, Key.PadSouth);

    public static Shortcut Crouch { get; } = new(Key.LeftControl, Key.PadEast);

    /// <summary>Also gets off a mount, and goes on to a conversation's next line.</summary>
    public static Shortcut Use { get; } = new(Key.E, Key.PadWest);

    public static Shortcut Attack { get; } = new(Key.MouseLeft, Key.PadRightTrigger);

    public static Shortcut Block { get; } = new(Key.MouseRight, Key.PadLeftTrigger);

    public static Shortcut Reload { get; } = new(Key.R, Key.PadNorth);

    public static Shortcut Cast { get; } = new(Key.Q, Key.PadLeftBumper);

    public static Shortcut Throw { get; } = new(Key.G, Key.PadRightBumper);

    public static Shortcut Inventory { get; } = new(Key.Tab, Key.PadUp);

    public static Shortcut Journal { get; } = new(Key.J, Key.PadSelect);

    public static Shortcut Pause { get; } = new(Key.Escape, Key.PadStart);

    public bool WentDown => Devices.WentDown(Key) || Devices.WentDown(PadButton);

    public bool IsDown => Devices.IsDown(Key) || Devices.IsDown(PadButton);

    /// <summary>What is printed on the key or button of the device in use; empty for touch.</summary>
    public string Caption => Devices.InUse switch
    {
        DeviceKind.KeyboardAndMouse => CaptionOf(Key),
        DeviceKind.Gamepad => CaptionOf(PadButton),
        _ => "",
    };

    public static string CaptionOf(Key key) => key switch
    {
        Key.LeftControl => "Ctrl",
        Key.Escape => "Esc",
        Key.MouseLeft => "LMB",
        Key.MouseRight => "RMB",
        Key.PadSouth => "A",
        Key.PadEast => "B",
        Key.PadWest => "X",
        Key.PadNorth => "Y",
        Key.PadLeftBumper => "LB",
        Key.PadRightBumper => "RB",
        Key.PadLeftTrigger => "LT",
        Key.PadRightTrigger => "RT",
        Key.PadUp => "Up",
        Key.PadSelect => "Select",
        Key.PadStart => "Start",
        _ => Enum.GetName(key) ?? "",
    };
}
