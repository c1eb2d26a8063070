/*
 * Every update settles the canvases first, so that hits are tested against current rectangles,
 * then feeds the mouse, the touches and finally the keys and gamepad. Each pointer has its own
 * track, which keeps its hover and capture between frames. Directions pass through a repeat timer
 * before they reach the selection.
 */
namespace Tarnwick.Engine.Widgets;

/// <summary>Turns a frame's devices into widget events.</summary>
internal sealed class WidgetInput
{
    private const float FirstRepeat = 0.4f;
    private const float NextRepeat = 0.1f;
    private const float StickThreshold = 0.6f;

    private readonly PointerTrack mouse = new(PointerEvent.Mouse);
    private readonly Dictionary<int, PointerTrack> fingers = [];
    private MoveDirection? held;
    private float repeatAt;

    public void Update()
    {
        // The window may have changed its size since the last picture.
        Canvas.SettleAll();

        var isFree = !Display.Current.CursorCaptured;
        // A captured cursor or an idle mouse leaves, which drops its hover and any press it held.
        if (isFree && IsMouseInUse())
            mouse.Update(Devices.Pointer, Devices.WentDown(Key.MouseLeft), Devices.WentUp(Key.MouseLeft), Devices.Scroll);
        else
            mouse.Leave();

        foreach (var touch in Devices.Touches)
            Follow(touch);

        // The timer runs even while navigation is off, so a direction held across the switch does
        // not count as newly pressed.
        var move = NextMove();
        if (isFree && Selection.NavigationEnabled)
            Navigate(move);
    }

    // A mouse that lies idle during touch play must not keep something lit.
    private static bool IsMouseInUse() =>
        Devices.InUse != DeviceKind.Touch || Devices.MouseDelta != Vector2.Zero || Devices.Scroll != 0
        || Devices.IsDown(Key.MouseLeft) || Devices.WentUp(Key.MouseLeft);

    private static void Navigate(MoveDirection? move)
    {
        if (move is { } direction)
            Selection.MoveByPlayer(direction);
        // Submitting comes after the move, so if both happen in one frame it acts on the newly
        // selected element.
        if (Devices.WentDown(Key.Enter) || Devices.WentDown(Key.PadSouth))
            Selection.SubmitByPlayer();
    }

    /// <summary>
    /// Only one direction counts at a time: on a diagonal, up and down win over left and right.
    /// </summary>
    private static MoveDirection? HeldDirection() =>
        IsHeld(Key.Up, Key.PadUp, Devices.LeftStick.Y) ? MoveDirection.Up
        : IsHeld(Key.Down, Key.PadDown, -Devices.LeftStick.Y) ? MoveDirection.Down
        : IsHeld(Key.Left, Key.PadLeft, -Devices.LeftStick.X) ? MoveDirection.Left
        : IsHeld(Key.Right, Key.PadRight, Devices.LeftStick.X) ? MoveDirection.Right
        : null;

    private static bool IsHeld(Key key, Key pad, float tilt) =>
        Devices.IsDown(key) || Devices.IsDown(pad) || tilt > StickThreshold;

    private void Follow(Touch touch)
    {
        if (!fingers.TryGetValue(touch.Finger, out var track))
            fingers[touch.Finger] = track = new PointerTrack(touch.Finger);

        track.Update(touch.Position, touch.Phase == TouchPhase.Began, touch.Phase == TouchPhase.Ended, wheel: 0);
        // The update has already released the press, so this only ends the hover, which a lifted
        // finger would otherwise leave behind.
        if (touch.Phase == TouchPhase.Ended)
            track.Leave();
    }

    /// <summary>A direction moves once when it goes down, and repeats while it is held.</summary>
    private MoveDirection? NextMove()
    {
        var direction = HeldDirection();
        // A changed direction skips the wait. One held from second 10 moves at once, again at
        // about 10.4, and then every 0.1 seconds or so.
        if (direction == held && Time.RealNow < repeatAt)
            return null;

        repeatAt = Time.RealNow + (direction == held ? NextRepeat : FirstRepeat);
        return held = direction;
    }
}
