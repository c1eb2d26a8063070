namespace Tarnwick.Playtest;

/// <summary>The mouse or one finger. Its acts take no frames, so several hands can act in the same one.</summary>
public readonly struct Hand(InputFeed input, int finger)
{
    /// <summary>Goes down at a screen point, or moves there if it is down already.</summary>
    public void Press(Vector2 point) => Set(point, down: true);

    public void Lift(Vector2 point) => Set(point, down: false);

    private void Set(Vector2 point, bool down)
    {
        if (finger != PointerEvent.Mouse)
        {
            input.SetFinger(finger, point, down);
            return;
        }

        input.MovePointer(point);
        input.SetKey(Key.MouseLeft, down);
    }
}
