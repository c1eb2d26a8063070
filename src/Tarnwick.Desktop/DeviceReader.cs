/*
 * Polls the window library once per Read and passes on what it finds to the input feed. Keys and
 * buttons go through Report, which compares them with the set of held keys and sends changes
 * alone. Focus is checked first, so that a loss of it releases everything before the devices are
 * read. In touch mode the left mouse button stands in for a finger, and the mouse is not read
 * otherwise.
 */
using Raylib_cs;

namespace Tarnwick.Desktop;

/// <summary>Reports what keyboard, mouse and gamepad did since the last frame.</summary>
internal sealed class DeviceReader(InputFeed feed)
{
    private const int Pad = 0;
    private const float DeadZone = 0.2f;

    /// <summary>Capturing or freeing the cursor moves it, which shows as movement for this many frames.</summary>
    private const int FramesOfWarp = 2;

    /// <summary>
    /// This must match what the feed believes to be down, which is why ReleaseAll clears both.
    /// </summary>
    private readonly HashSet<Key> held = [];
    private readonly HashSet<KeyboardKey> struck = [];
    private Vector2 pointer;
    private bool hadFocus = true;
    private bool wasCaptured;
    private bool isFingerDown;
    private int warpFramesLeft = FramesOfWarp;

    public void Read()
    {
        var hasFocus = Raylib.IsWindowFocused();
        if (hadFocus && !hasFocus)
            ReleaseAll();

        hadFocus = hasFocus;
        ReadKeyboard();
        if (feed.TouchMode)
            ReadMouseAsFinger();
        else
            ReadMouse();

        // Keys and clicks only reach a window that has the focus, but a gamepad speaks to all.
        ReadGamepad(hasFocus && Raylib.IsGamepadAvailable(Pad));
    }

    /// <summary>
    /// The window library counts y from the top and the feed from the bottom: at a height of 1080,
    /// row 0 becomes 1079.
    /// </summary>
    private static Vector2 PointerNow() => new(Raylib.GetMouseX(), Display.Current.Height - 1 - Raylib.GetMouseY());

    private static Vector2 Stick(GamepadAxis across, GamepadAxis down)
    {
        var tilt = new Vector2(Raylib.GetGamepadAxisMovement(Pad, across), -Raylib.GetGamepadAxisMovement(Pad, down));
        // Strength is rescaled from the edge of the dead zone, so it does not jump there: a tilt
        // of 0.2 gives 0, 0.575 gives 0.5 and 0.95 gives 1.
        return tilt.Normalized * Maths.InverseLerp(DeadZone, 0.95f, tilt.Length());
    }

    private void ReleaseAll()
    {
        feed.ReleaseAll();
        held.Clear();
        isFingerDown = false;
    }

    private void ReadKeyboard()
    {
        // The queue also holds keys that went down and up again within one frame.
        struck.Clear();
        while (Raylib.GetKeyPressed() is not 0 and var code)
            struck.Add((KeyboardKey)code);

        while (Raylib.GetCharPressed() is not 0 and var character)
        {
            // A character beyond 16 bits does not fit in one char and is dropped.
            if (character <= char.MaxValue)
                feed.Type((char)character);
        }

        foreach (var (native, key) in KeyMap.Keyboard)
        {
            // A key tapped within one frame is reported down here and up just below; for a key
            // already held this does nothing.
            if (struck.Contains(native))
                Report(key, true);
            Report(key, Raylib.IsKeyDown(native));
        }
    }

    private void ReadMouse()
    {
        bool isCaptured = Raylib.IsCursorHidden();
        // The count is 2 in the frame of the change, 1 in the next and then 0, so two frames of
        // movement are dropped.
        warpFramesLeft = isCaptured == wasCaptured ? Math.Max(warpFramesLeft - 1, 0) : FramesOfWarp;
        wasCaptured = isCaptured;

        if (Raylib.GetMouseDelta() is var moved && moved != Vector2.Zero && warpFramesLeft == 0)
            feed.MoveMouse(moved with { Y = -moved.Y });
        if (!isCaptured && PointerNow() != pointer)
            feed.MovePointer(pointer = PointerNow());
        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
            feed.Scroll(notches);
        foreach (var (native, key) in KeyMap.Mouse)
            Report(key, Raylib.IsMouseButtonDown(native));
    }

    private void ReadMouseAsFinger()
    {
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        // The frame in which the finger lifts is still sent, with isDown false, or the touch would
        // never end.
        if (isDown || isFingerDown)
            feed.SetFinger(0, PointerNow(), isDown);
        isFingerDown = isDown;
    }

    private void ReadGamepad(bool isHeard)
    {
        // An unheard gamepad reports each button as up, so none stays pressed when it is unplugged
        // or the window loses focus.
        foreach (var (native, key) in KeyMap.Gamepad)
            Report(key, isHeard && Raylib.IsGamepadButtonDown(Pad, native));

        if (isHeard)
            feed.SetSticks(Stick(GamepadAxis.LeftX, GamepadAxis.LeftY), Stick(GamepadAxis.RightX, GamepadAxis.RightY));
        else
            feed.SetSticks(Vector2.Zero, Vector2.Zero);
    }

    private void Report(Key key, bool down)
    {
        if (down ? held.Add(key) : held.Remove(key))
            feed.SetKey(key, down);
    }
}
