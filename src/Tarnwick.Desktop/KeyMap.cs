/*
 * Pairs the window library's codes with the engine's keys, in one table per kind of device. The
 * keyboard table is computed from the values of Key below MouseLeft: digits by their distance from
 * Digit0, so Digit3 gives Zero + 3, which is Three, and the rest by parsing the same name. A key
 * name that the library lacks therefore throws as the class is initialised.
 */
using Raylib_cs;

namespace Tarnwick.Desktop;

/// <summary>The window library's name for each of the engine's keys and buttons.</summary>
internal static class KeyMap
{
    /// <summary>But for the digits, the two name their keys alike.</summary>
    public static readonly (KeyboardKey Native, Key Key)[] Keyboard =
    [
        .. Enum.GetValues<Key>().Where(key => key < Key.MouseLeft).Select(key => (
            key is >= Key.Digit0 and <= Key.Digit9 ? KeyboardKey.Zero + (key - Key.Digit0) : Enum.Parse<KeyboardKey>($"{key}"),
            key)),
    ];

    /// <summary>
    /// Key values from MouseLeft on are left out of the computed table, so their pairs are written
    /// by hand.
    /// </summary>
    public static readonly (MouseButton Native, Key Key)[] Mouse =
        [(MouseButton.Left, Key.MouseLeft), (MouseButton.Right, Key.MouseRight), (MouseButton.Middle, Key.MouseMiddle)];

    /// <summary>
    /// Trigger1 is the bumper and Trigger2 the trigger below it.
    /// </summary>
    public static readonly (GamepadButton Native, Key Key)[] Gamepad =
    [
        (GamepadButton.RightFaceDown, Key.PadSouth), (GamepadButton.RightFaceRight, Key.PadEast),
        (GamepadButton.RightFaceLeft, Key.PadWest), (GamepadButton.RightFaceUp, Key.PadNorth),
        (GamepadButton.LeftFaceLeft, Key.PadLeft), (GamepadButton.LeftFaceRight, Key.PadRight),
        (GamepadButton.LeftFaceUp, Key.PadUp), (GamepadButton.LeftFaceDown, Key.PadDown),
        (GamepadButton.LeftTrigger1, Key.PadLeftBumper), (GamepadButton.RightTrigger1, Key.PadRightBumper),
        (GamepadButton.LeftTrigger2, Key.PadLeftTrigger), (GamepadButton.RightTrigger2, Key.PadRightTrigger),
        (GamepadButton.LeftThumb, Key.PadLeftStick), (GamepadButton.RightThumb, Key.PadRightStick),
        (GamepadButton.MiddleLeft, Key.PadSelect), (GamepadButton.MiddleRight, Key.PadStart),
    ];
}
