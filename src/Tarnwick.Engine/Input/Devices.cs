using System.Runtime.InteropServices;

namespace Tarnwick.Engine.Input;

/// <summary>Keys, pointer, touches and sticks in this frame. Screen points are pixels from the bottom left corner.</summary>
public static class Devices
{
    public static Vector2 Pointer => State.Pointer;

    /// <summary>How far the mouse moved in this frame, in pixels, y up; also while the cursor is captured.</summary>
    public static Vector2 MouseDelta => State.MouseDelta;

    /// <summary>Notches of the wheel in this frame; positive is away from the player.</summary>
    public static float Scroll => State.Scroll;

    public static Vector2 LeftStick => State.LeftStick;

    public static Vector2 RightStick => State.RightStick;

    /// <summary>The fingers on the screen, oldest first.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(State.Touches);

    public static ReadOnlySpan<char> Typed => CollectionsMarshal.AsSpan(State.Typed);

    /// <summary>What the player is playing with, for prompts that name a control.</summary>
    public static DeviceKind InUse =>
        GameHost.Current.Input.TouchMode && State.LastUsed != DeviceKind.Gamepad ? DeviceKind.Touch : State.LastUsed;

    private static DeviceState State => GameHost.Current.Input.State;

    public static bool IsDown(Key key) => State.IsDown(key);

    public static bool WentDown(Key key) => State.Changed(key) && State.IsDown(key);

    public static bool WentUp(Key key) => State.Changed(key) && !State.IsDown(key);
}
