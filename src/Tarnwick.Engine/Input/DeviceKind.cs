namespace Tarnwick.Engine.Input;

public enum DeviceKind
{
    KeyboardAndMouse,
    Gamepad,
    Touch,
}
