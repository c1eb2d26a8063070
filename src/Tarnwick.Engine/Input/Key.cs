namespace Tarnwick.Engine.Input;

/// <summary>Everything that can be held down: keys by their place on a US keyboard, mouse buttons and gamepad buttons.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Space, Enter, Escape, Tab, Backspace, Delete, Home, End, PageUp, PageDown,
    Left, Right, Up, Down,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,

    MouseLeft, MouseRight, MouseMiddle,

    PadSouth, PadEast, PadWest, PadNorth,
    PadLeft, PadRight, PadUp, PadDown,
    PadLeftBumper, PadRightBumper, PadLeftTrigger, PadRightTrigger, PadLeftStick, PadRightStick,
    PadSelect, PadStart,
}
